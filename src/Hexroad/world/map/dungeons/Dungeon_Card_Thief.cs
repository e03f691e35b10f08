using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;

namespace Hexroad.World.Map.Dungeons;

/// <summary>Takes a count in [min, max] of one item from the warehouse; never drawn against theft protection or an empty stock.</summary>
public sealed class Dungeon_Card_Thief(Dungeon_Card_Kinds kind, Mission_Kinds minMission, int min, int max, ItemKinds item)
    : I_Dungeon_Card(kind, minMission)
{
    public int min = min;
    public int max = max;
    public ItemKinds item = item;

    public override bool IsAv() => base.IsAv() && CurWalker is Walker w
        && !PerkCheckProc_Enemy_Thief.IsProtectionFromSteal(w) && Player_Warehouse_Commands.GetCount(item) >= 1;

    public override void Process(Walker walker, Cell cell)
    {
        Player_Warehouse_Commands.RemFromCell(item, RandomCommands.Range(min, max + 1));
        Walker_Commands_Inventory.CheckEquipmentAfterRemoveItem(item);
        base.Process(walker, cell);
    }
}
