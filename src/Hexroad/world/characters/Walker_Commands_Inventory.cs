using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;

namespace Hexroad.World.Characters;

/// <summary>The three equipment slots and what the equipped items give at each recomputation.</summary>
public static class Walker_Commands_Inventory
{
    public static bool IsAvForWalker(sItem item, Walker walker) =>
        item.descr.requPerk == Perks_Kinds.None || walker.Perks.Contains(item.descr.requPerk);

    public static Inventory_Cell? GetCellForItem(sItem? item, Walker? walker)
    {
        if (item == null || walker == null)
            return null;
        if (item.ContainsMatter(ItemMatters.Weapon))
            return walker.Inventory.cell_Weapon;
        if (item.ContainsMatter(ItemMatters.Armor))
            return walker.Inventory.cell_Armor;
        if (item.ContainsMatter(ItemMatters.Artifact))
            return walker.Inventory.cell_Artifact;
        return null;
    }

    /// <summary>Replaces what the slot held. Only equipment has a slot; anything else is left alone.</summary>
    public static void AddToInv(sItem item, Walker walker)
    {
        var cell = GetCellForItem(item, walker);
        if (cell == null)
            return;
        cell.Setup(item.descr.itemKind, 1);
        ProcessChangeInventory(walker);
    }

    public static void RemFromInv(sItem item, Walker walker)
    {
        var cell = GetCellForItem(item, walker);
        if (cell == null)
            return;
        cell.Setup(ItemKinds.None, 0);
        ProcessChangeInventory(walker);
    }

    public static void ProcessChangeInventory(Walker walker)
    {
        Walker_Commands.CalcPars(walker);
        Events.Broadcast(MessageKinds.ON_WALKER_INVENTORY_CHANGED);
    }

    /// <summary>Weapon, armour, artifact, in this order; after the grades, before the food effects.</summary>
    public static void CalcInventoryEffects(Walker walker)
    {
        var inv = walker.Inventory;
        if (inv.cell_Weapon.HasItem())
            AddEffects_Weapon(walker, inv.cell_Weapon.S_Item);
        if (inv.cell_Armor.HasItem())
            AddEffects_Armor(walker, inv.cell_Armor.S_Item);
        if (inv.cell_Artifact.HasItem())
            AddEffects_Artifact(walker, inv.cell_Artifact.S_Item);
    }

    public static void AddEffects_Weapon(Walker walker, sItem item)
    {
        walker.Pars.Par_Attack.maxValue += item.M_Weapon?.attack ?? 0;
        AddPerksEffect(walker, item);
    }

    public static void AddEffects_Armor(Walker walker, sItem item)
    {
        walker.Pars.Par_Defence.maxValue += item.M_Armor?.defence ?? 0;
        AddPerksEffect(walker, item);
    }

    /// <summary>An artifact gives its state only: no perks, no parameter bonus.</summary>
    public static void AddEffects_Artifact(Walker walker, sItem item)
    {
        if (item.M_Artifact is { } artifact)
            walker.State.Add(artifact.state);
    }

    public static void AddPerksEffect(Walker walker, sItem item)
    {
        if (item.M_Perks is { } perks)
            foreach (var perk in perks.perks)
                walker.Perks.Add(perk);
    }

    /// <summary>The current hero has exactly this kind in the slot for the item's matter.</summary>
    public static bool IsItemUsed(ItemKinds itemKind)
    {
        var walker = Player_Commands.GetCurWalker();
        if (walker == null || itemKind == ItemKinds.None)
            return false;
        var cell = GetCellForItem(ItemsCommands.S(itemKind), walker);
        return cell != null && cell.item == itemKind;
    }

    /// <summary>After anything takes items out of the warehouse: the last one of an equipped kind is unequipped.</summary>
    public static void CheckEquipmentAfterRemoveItem(ItemKinds itemKind)
    {
        var walker = Player_Commands.GetCurWalker();
        if (walker != null && IsItemUsed(itemKind) && Player_Warehouse_Commands.GetCount(itemKind) <= 0)
            RemFromInv(ItemsCommands.S(itemKind), walker);
    }
}
