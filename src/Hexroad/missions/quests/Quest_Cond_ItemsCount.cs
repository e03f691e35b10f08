using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Missions.Quests;

/// <summary>The warehouse holds at least the count of the item.</summary>
public class Quest_Cond_ItemsCount : I_Quest_Cond
{
    public ItemKinds item;
    public int count;

    public Quest_Cond_ItemsCount(ItemKinds item, int count)
    {
        this.item = item;
        this.count = count;
    }

    public override bool IsCond() => Player_Warehouse_Commands.GetCount(item) >= count;
}
