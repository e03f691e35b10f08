namespace Hexroad.Missions.Quests;

/// <summary>Enough of every yes-entry in the warehouse, and fewer than the count of every no-entry.</summary>
public class Quest_Cond_Items : I_Quest_Cond
{
    public List<Quest_Cond_ItemsCount> yesItems;
    public List<Quest_Cond_ItemsCount> noItems;

    public Quest_Cond_Items(List<Quest_Cond_ItemsCount> yesItems, List<Quest_Cond_ItemsCount> noItems)
    {
        this.yesItems = yesItems;
        this.noItems = noItems;
    }

    public override bool IsCond() => yesItems.TrueForAll(e => e.IsCond()) && !noItems.Exists(e => e.IsCond());
}
