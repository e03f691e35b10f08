using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Missions.Quests;

/// <summary>One of the entries, drawn uniformly; its floating message only when it was stored.</summary>
public class Quest_Result_RandomItem : I_Quest_Result
{
    public List<ItemCount> itemsAdd;

    public Quest_Result_RandomItem(List<ItemCount> itemsAdd) => this.itemsAdd = itemsAdd;

    public override void ProcessResult()
    {
        if (itemsAdd.Count == 0)
            return;
        var e = itemsAdd[RandomCommands.Range(0, itemsAdd.Count)];
        if (Player_Warehouse_Commands.AddToCell(e.item, e.count))
            Events.Broadcast(MessageKinds.SHOW_BACKBACK_ITEM_MESSAGE, e.item, e.count, 0f);
    }
}
