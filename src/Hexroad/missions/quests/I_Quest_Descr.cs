using Hexroad.Core.Texts;

namespace Hexroad.Missions.Quests;

/// <summary>One description variant of a quest, shown while its conditions hold.</summary>
public class I_Quest_Descr
{
    public LocalStrings descr;
    public List<I_Quest_Cond> conds;

    public I_Quest_Descr(LocalStrings descr, List<I_Quest_Cond> conds)
    {
        this.descr = descr;
        this.conds = conds;
    }

    public string Descr => LSM.S(descr);

    public bool IsCond() => I_Quest_Cond.All(conds);
}
