/*
 * Moves a chest's item, count and kind between a cell and a save slot, with the enumerations
 * stored as ints; the base class calls Save only after Holds has found a chest, and a restore
 * rebuilds it through Chest_Commands.AddChest.
 */
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

public sealed class Save_Chests : Save_Map_Content<l_Chest>
{
    protected override bool Holds(Cell cell) => cell.comps.C_Chest != null;

    protected override void Save(Cell cell, l_Chest slot)
    {
        var chest = cell.comps.C_Chest!;
        slot.item = (int)chest.item;
        slot.count = chest.count;
        slot.chestKind = (int)chest.chestKind;
    }

    protected override void Load(Cell cell, l_Chest slot, Save_Checks checks) =>
        Chest_Commands.AddChest(cell, (Chest_Kinds)slot.chestKind, (ItemKinds)slot.item, slot.count);
}
