/*
 * Saves the player's walkers in collection order and rebuilds them one slot at a time. LoadWalker
 * creates the walker on its cell, then writes level, experience, equipment, body and energy over
 * the new state, and refreshes the view at the end. The current walker is stored as a kind, not a
 * position, and SetCurWalker looks it up in the collection, so the walkers must be there before it
 * is called.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>The player's walkers with their cell, level, experience, equipment and body, and the current one.</summary>
public sealed class Save_PlayerWalkers : I_Live_PlayerWalkers
{
    public void SaveWalkers(l_PlayerWalkers section)
    {
        if (Player_Manager.I is not Player_Manager player)
            return;
        foreach (var walker in player.walkers.collection.list)
        {
            // A null slot means the section is full; the remaining walkers are left out, but the
            // current walker is still recorded below.
            if (section.AddWalker() is not l_PlayerWalker slot)
                break;
            Save(slot, walker);
        }
        var cur = player.curWalker.walker;
        // Without a missions manager the comparison is false, so outside a running mission
        // curWalker is stored as 0.
        bool running = MissionsManager.I?.curMission.state == CurMissionState.Mission;
        section.curWalker = running && cur?.Descr != null ? (int)cur.Descr.walkerKind : 0;
    }

    static void Save(l_PlayerWalker slot, Walker walker)
    {
        // A walker on no cell keeps the coordinates of the previous save.
        if (walker.Cell.cell is Cell cell)
            (slot.cell_X, slot.cell_Y) = (cell.coord.x, cell.coord.y);
        slot.walkerKind = (int)walker.Descr!.walkerKind;
        slot.health = walker.Pars.Par_Health.value;
        slot.level = walker.Exp.level;
        slot.exp = walker.Exp.exp;
        slot.energy = walker.Pars.Par_Energy.value;
        var inv = walker.Inventory;
        slot.invCell_Weapon.Save((int)inv.cell_Weapon.item, inv.cell_Weapon.count);
        slot.invCell_Armor.Save((int)inv.cell_Armor.item, inv.cell_Armor.count);
        slot.invCell_Artifact.Save((int)inv.cell_Artifact.item, inv.cell_Artifact.count);
        Walker_Body_Live.Save(slot, walker);
    }

    public void LoadWalker(l_PlayerWalker slot, Save_Checks checks)
    {
        // The slot's coordinates must already be known to name a cell, as no test for null is made
        // here.
        var cell = GridGeometry.GetCell(slot.cell_X, slot.cell_Y)!;
        var walker = Player_Commands.CreateWalker((Walker_Kinds)slot.walkerKind, cell);
        walker.Exp.level = slot.level;
        walker.Exp.exp = slot.exp;
        var inv = walker.Inventory;
        Equip(inv.cell_Weapon, slot.invCell_Weapon, checks);
        Equip(inv.cell_Armor, slot.invCell_Armor, checks);
        Equip(inv.cell_Artifact, slot.invCell_Artifact, checks);
        Walker_Body_Live.Load(slot, walker, slot.health, checks);
        // Energy is bounded by the maximum of the walker just built, which is why it waits until
        // the walker exists.
        Walker_Body_Live.SetWithinMax(nameof(l_PlayerWalker), walker.Pars.Par_Energy, slot.energy, checks);
        walker.LinkedView?.UpdateView();
    }

    // A walker wears one of each item.
    static void Equip(Inventory_Cell cell, l_InventoryCell? saved, Save_Checks checks)
    {
        // An empty, inactive or missing slot leaves the cell as the new walker has it. The range 1
        // to 1 turns a stored count of 3 into 1 and logs it.
        if (saved is { isActive: true, count: > 0 })
            cell.Setup((ItemKinds)saved.itemKind, checks.Hold($"{nameof(l_PlayerWalker)} {cell.kind} count", saved.count, 1, 1));
    }

    public void SetCurWalker(int walkerKind)
    {
        if (Player_Manager.I is not Player_Manager player)
            return;
        // A walker without a Descr compares as null and cannot match; when no walker has the kind,
        // the current one stays as it was.
        if (player.walkers.collection.list.Find(w => (int?)w.Descr?.walkerKind == walkerKind) is Walker walker)
            player.curWalker.Set(walker);
    }
}
