/*
 * Maps mission target kinds to the records that carry their display names. The constructor fills
 * the table through Add, and the lookups then read it in two ways. S and Contains serve callers
 * that need the record itself, while GetName goes straight to the text and tolerates a kind
 * without one. A new target kind shows no text until a record for it is added in the constructor.
 */
using Hexroad.Core.Texts;
using T = Hexroad.Missions.MissionTarget_Kinds;

namespace Hexroad.Missions;

/// <summary>The texts of the targets a mission shows; several kinds, None among them, have none.</summary>
public class MissionTargets_Dict
{
    public Dictionary<MissionTarget_Kinds, S_MissionTarget> dict = new();

    /// <summary>
    /// Each kind may be listed once: a repeated kind makes Add throw, so the whole table fails to
    /// construct. The order of the lines does not affect lookups.
    /// </summary>
    public MissionTargets_Dict()
    {
        Add(new S_MissionTarget(T.M_1_1_FindOssiwen, LocalStrings.Target_M_1_1_Q0_n));
        Add(new S_MissionTarget(T.M_1_1_QFinal, LocalStrings.Target_M_1_1_Final_n));
        Add(new S_MissionTarget(T.M_1_2_FindBaronDaughter, LocalStrings.Target_M_1_2_FindBaronDaughter_n));
        Add(new S_MissionTarget(T.M_1_2_FindCasino, LocalStrings.Target_M_1_2_FindCasino_n));
        Add(new S_MissionTarget(T.M_1_2_FindCamp, LocalStrings.Target_M_1_2_FindCamp_n));
        Add(new S_MissionTarget(T.M_1_2_QFinal, LocalStrings.Target_M_1_2_Final_n));
        Add(new S_MissionTarget(T.M_1_3_FindGoblin, LocalStrings.Target_M_1_3_FindGoblin));
        Add(new S_MissionTarget(T.M_1_3_CatchGoblin, LocalStrings.Target_M_1_3_CatchGoblin));
        Add(new S_MissionTarget(T.M_1_4_Q0, LocalStrings.Target_M_1_4_Q0_n));
        Add(new S_MissionTarget(T.M_1_4_Q1, LocalStrings.Target_M_1_4_Q1_n));
        Add(new S_MissionTarget(T.M_1_4_Q2, LocalStrings.Target_M_1_4_Q2_n));
        Add(new S_MissionTarget(T.M_1_4_Q3, LocalStrings.Target_M_1_4_Q3_n));
        Add(new S_MissionTarget(T.M_1_4_Q4, LocalStrings.Target_M_1_4_Q4_n));
        Add(new S_MissionTarget(T.M_1_4_Q5, LocalStrings.Target_M_1_4_Q5_n));
        Add(new S_MissionTarget(T.M_1_4_Q6, LocalStrings.Target_M_1_4_Q6_n));
        Add(new S_MissionTarget(T.M_1_4_Q7, LocalStrings.Target_M_1_4_Q7_n));
        Add(new S_MissionTarget(T.M_1_4_Q8, LocalStrings.Target_M_1_4_Q8_n));
        Add(new S_MissionTarget(T.M_1_4_QFinal, LocalStrings.Target_M_1_4_Final_n));
        Add(new S_MissionTarget(T.M_1_5_Q0, LocalStrings.Target_M_1_5_Q0_n));
        Add(new S_MissionTarget(T.M_1_5_Q1, LocalStrings.Target_M_1_5_Q1_n));
        Add(new S_MissionTarget(T.M_1_5_Q2, LocalStrings.Target_M_1_5_Q2_n));
        Add(new S_MissionTarget(T.M_1_5_Q3, LocalStrings.Target_M_1_5_Q3_n));
        Add(new S_MissionTarget(T.M_1_5_Q4, LocalStrings.Target_M_1_5_Q4_n));
        Add(new S_MissionTarget(T.M_1_5_Q5, LocalStrings.Target_M_1_5_Q5_n));
        Add(new S_MissionTarget(T.M_1_5_Q6, LocalStrings.Target_M_1_5_Q6_n));
        Add(new S_MissionTarget(T.M_1_5_Q7, LocalStrings.Target_M_1_5_Q7_n));
        Add(new S_MissionTarget(T.M_1_5_Q8, LocalStrings.Target_M_1_5_Q8_n));
        Add(new S_MissionTarget(T.M_1_5_QFinal, LocalStrings.Target_M_1_5_Final_n));
    }

    /// <summary>
    /// The key is taken from the record's own kind, so the two agree on entry. A kind already
    /// present throws an ArgumentException instead of replacing the earlier record.
    /// </summary>
    public void Add(S_MissionTarget target) => dict.Add(target.kind, target);

    /// <summary>Only kinds with a record are asked for.</summary>
    public S_MissionTarget S(MissionTarget_Kinds kind) => dict[kind];

    /// <summary>
    /// Test with this before calling S when a kind may lack a record, since S throws
    /// KeyNotFoundException then. For None this gives false and GetName gives an empty string; for
    /// M_1_1_QFinal it gives true.
    /// </summary>
    public bool Contains(MissionTarget_Kinds kind) => dict.ContainsKey(kind);

    /// <summary>The target panel's text: empty for None, and for a kind without a record.</summary>
    public string GetName(MissionTarget_Kinds kind) => dict.TryGetValue(kind, out var t) ? t.Name : "";
}
