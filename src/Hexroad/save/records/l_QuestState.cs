/*
 * Stores quest variables as a flat array of ints in which 0 marks an empty slot. The live quest
 * state fills it through Add during a save, and a load passes each known, non-zero variable back
 * in array order.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>The quest variables set in the running mission, in the quest state's order.</summary>
public sealed class l_QuestState : I_Save_Class
{
    static readonly int MaxCount = 100;
    static readonly int Quest_Vars_None = 0;

    public int[] vars = null!;

    /// <summary>
    /// Tracks how far the array has been filled, so Reset clears only that many entries instead of
    /// the full 100.
    /// </summary>
    readonly Save_Mark maxChangedElQuestEl = new();

    public override void Initialize() => vars = new int[MaxCount];

    public override void Reset()
    {
        for (int i = 0, n = maxChangedElQuestEl.BeginSave(); i < n; i++)
            vars[i] = Quest_Vars_None;
    }

    public override void Save(Save_Live live)
    {
        base.Save(live);
        live.questState?.SaveVars(this);
    }

    /// <summary>
    /// The result tells the caller whether the variable was stored.
    /// </summary>
    public bool Add(int questVar) => maxChangedElQuestEl.Put(vars, questVar);

    public override void Load(Save_Live live, Save_Checks checks)
    {
        var seam = live.questState;
        // A missing live side or a missing array ends the loop before its first pass, so nothing
        // is restored.
        for (int i = 0; seam != null && vars != null && i < vars.Length; i++)
        {
            if (vars[i] != Quest_Vars_None && checks.Pass(nameof(l_QuestState), i, Save_Checks.Kind(checks.Tables.questVar, vars[i], "quest variable")))
                seam.AddVar(vars[i]);
        }
    }

    public override void Trim() => vars = Save_Checks.Cut(vars, MaxCount)!;

    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(vars) => xml.Ints(out vars),
        _ => false,
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        xml.Ints(nameof(vars), vars);
    }
}
