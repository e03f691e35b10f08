namespace Hexroad.Missions.Quests;

/// <summary>Base of the quest conditions; the base always holds.</summary>
public class I_Quest_Cond
{
    public virtual bool IsCond() => true;

    /// <summary>Every condition of the list holds; an empty or missing list holds.</summary>
    public static bool All(List<I_Quest_Cond>? conds) => conds == null || conds.TrueForAll(c => c.IsCond());
}
