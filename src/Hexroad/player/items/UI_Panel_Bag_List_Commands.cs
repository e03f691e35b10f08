using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using DS = Hexroad.Player.Items.Inventory_Cell_DragStates;
using T = Hexroad.Player.Items.Inventory_Cell_Types;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Player.Items;

/// <summary>
/// Where a dragged item may be dropped, what an accepted drop does and why a refused one is refused.
/// An accepted drop never sells: selling goes through the sell point.
/// </summary>
public static class UI_Panel_Bag_List_Commands
{
    /// <summary>The state of <paramref name="to"/> while the item of <paramref name="from"/> is dragged.</summary>
    public static DS GetDragState(Inventory_Cell from, Inventory_Cell to)
    {
        if (from == to || !from.HasItem())
            return DS.Normal;
        var item = from.S_Item;
        return to.type switch
        {
            T.Walker_Inventory => from.type == T.Warehouse && IsUsedByCurWalker(item) && IsAvForCellKind(to, item) ? DS.Av_For_Drag : DS.Not_Av_For_Drag,
            T.Warehouse => GetDragStateToWarehouse(from, to),
            T.CeedBed => from.type == T.Warehouse && Buildnig_Farm_Commands.IsAvCeedPlaceInFarm() && item.ContainsMatter(ItemMatters.Ceed) ? DS.Av_For_Drag : DS.Not_Av_For_Drag,
            T.Player_Walker_Panel when from.type == T.Warehouse =>
                item.ContainsMatter(ItemMatters.Food) && Walker_Commands_Battle.IsAlive(to.walker) ? DS.Av_For_Drag : DS.Normal,
            _ => DS.Not_Av_For_Drag,
        };
    }

    static DS GetDragStateToWarehouse(Inventory_Cell from, Inventory_Cell to)
    {
        switch (from.type)
        {
            case T.Warehouse:
                return DS.Av_For_Drag;
            case T.Walker_Inventory:
                return !to.HasItem() || to.item == from.item ? DS.Av_For_Drag : DS.Not_Av_For_Drag;
            case T.Market_Sell:
                if (to.HasItem() && to.item != from.item)
                    return DS.Not_Av_For_Drag;
                return Market_Commands.IsAvMoneyForPurchase(from.item) ? DS.Av_For_Drag : DS.Not_Av_For_Drag;
            default:
                return DS.Not_Av_For_Drag;
        }
    }

    /// <summary>Applies a drop on a cell that was marked available, then redraws both cells.</summary>
    public static void PlaceItemToCell(Inventory_Cell from, Inventory_Cell to)
    {
        if (!from.HasItem())
            return;
        var item = from.S_Item;
        var walker = Player_Commands.GetCurWalker();
        switch (to.type, from.type)
        {
            case (T.Walker_Inventory, T.Warehouse):
                if (walker != null)
                    Walker_Commands_Inventory.AddToInv(item, walker);
                break;
            case (T.Warehouse, T.Warehouse):
                var (kind, count) = (to.item, to.count);
                to.Setup(from.item, from.count);
                from.Setup(kind, count);
                break;
            case (T.Warehouse, T.Walker_Inventory):
                Walker_Commands_Inventory.CheckEquipmentAfterRemoveItem(item.descr.itemKind);
                if (walker != null)
                    Walker_Commands_Inventory.RemFromInv(item, walker);
                break;
            case (T.Warehouse, T.Market_Sell):
                Market_Commands.ProcessBuy(from, to);
                break;
        }
        from.UpdateView();
        to.UpdateView();
    }

    /// <summary>Shows why a drop was refused, when there is a reason to tell.</summary>
    public static void ProcessNotAvToDrag(Inventory_Cell from, Inventory_Cell to)
    {
        var text = GetNotAvText(from, to);
        if (text.Length > 0)
            Player_Message_Commands.ShowMessageUp(text);
    }

    /// <summary>The refusal text of a drop, empty when none is told.</summary>
    public static string GetNotAvText(Inventory_Cell from, Inventory_Cell to)
    {
        if (!from.HasItem())
            return "";
        var item = from.S_Item;
        string text = from == to || IsAvForCellKind(to, item) ? "" : LSM.S(LocalStrings.Messages_CellNotAv_ForCellType);
        switch (to.type)
        {
            case T.Buy:
                text = "";
                break;
            case T.Warehouse when from.type == T.Market_Sell:
                text = LSM.S(Market_Commands.IsAvMoneyForPurchase(from.item) ? LocalStrings.Messages_CellNotAv_ForCellType : LocalStrings.Label_Building_NoMoney);
                break;
            case T.Walker_Inventory when !IsUsedByCurWalker(item):
                text += (text.Length > 0 ? "\n\n" : "") + LSM.S(LocalStrings.Messages_CellNotAv_ForWalker);
                break;
        }
        return text;
    }

    /// <summary>
    /// Whether the cell's filter takes the item: the type first, then the slot kind's matter. A warehouse
    /// cell (filter None) takes nothing by this test, since no item is of type None.
    /// </summary>
    public static bool IsAvForCellKind(Inventory_Cell cell, sItem item)
    {
        if (cell.itemType != item.descr.itemType)
            return false;
        return cell.kind switch
        {
            Inventory_Cell_Kinds.None or Inventory_Cell_Kinds.Common => true,
            Inventory_Cell_Kinds.Weapon => item.ContainsMatter(ItemMatters.Weapon),
            Inventory_Cell_Kinds.Armor => item.ContainsMatter(ItemMatters.Armor),
            Inventory_Cell_Kinds.Artifact => item.ContainsMatter(ItemMatters.Artifact),
            Inventory_Cell_Kinds.Ceed => item.ContainsMatter(ItemMatters.Ceed),
            _ => false,
        };
    }

    // The current walker may wear it: the item needs no perk, or the walker has it.
    static bool IsUsedByCurWalker(sItem item) =>
        Player_Commands.GetCurWalker() is { } walker && Walker_Commands_Inventory.IsAvForWalker(item, walker);

    /// <summary>Binds warehouse cell i to view i, for every i below both counts.</summary>
    public static void LoadInventory(I_Bag_List bag_List)
    {
        var cells = Player_Warehouse_Commands.Get_Inventory();
        for (int i = 0; i < cells.Count && i < bag_List.ViewsCount; i++)
            bag_List.SetupView(i, cells[i]);
    }

    /// <summary>Every two views compare equal; the bag list sorts with it once.</summary>
    public static int ComparerCellsViewByNum(object c1, object c2) => 0;

    /// <summary>Used only by the farm bed view.</summary>
    public static void Remove(Inventory_Cell cell)
    {
        cell.Remove(1);
        cell.UpdateView();
    }
}
