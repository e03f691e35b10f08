using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Missions.Quests;

/// <summary>
/// Gives, then takes, items, each with its floating message in turn. When not every gift can be
/// stored nothing is given and nothing taken, so an answer never takes its price for a lost gift.
/// </summary>
public class Quest_Result_Items : I_Quest_Result
{
    /// <summary>The backpack button shows the messages this far apart.</summary>
    public static float MESSAGE_DELAY = 0.7f;

    public List<ItemCount> itemsAdd;
    public List<ItemCount> itemsRem;

    public Quest_Result_Items(List<ItemCount> itemsAdd, List<ItemCount> itemsRem)
    {
        this.itemsAdd = itemsAdd;
        this.itemsRem = itemsRem;
    }

    public override void ProcessResult()
    {
        if (!IsRoomFor(itemsAdd))
        {
            Player_Message_Commands.ShowMessageUp(LocalStrings.Message_Pathfinder_NoPlaceInInventory);
            return;
        }
        for (int i = 0; i < itemsAdd.Count; i++)
        {
            Player_Warehouse_Commands.AddToCell(itemsAdd[i].item, itemsAdd[i].count);
            Events.Broadcast(MessageKinds.SHOW_BACKBACK_ITEM_MESSAGE, itemsAdd[i].item, itemsAdd[i].count, MESSAGE_DELAY * i);
        }
        for (int j = 0; j < itemsRem.Count; j++)
        {
            Player_Warehouse_Commands.RemFromCell(itemsRem[j].item, itemsRem[j].count);
            Events.Broadcast(MessageKinds.SHOW_BACKBACK_ITEM_MESSAGE, itemsRem[j].item, -itemsRem[j].count, MESSAGE_DELAY * (itemsAdd.Count + j));
        }
    }

    /// <summary>Every kind already held joins its stack; each new kind needs a free cell of its own.</summary>
    public static bool IsRoomFor(List<ItemCount> items)
    {
        var newKinds = items.Select(e => e.item).Distinct().Count(k => !Player_Warehouse_Commands.HasCell(k));
        return newKinds <= Player_Warehouse_Commands.Get_Inventory().Count(c => !c.HasItem());
    }
}
