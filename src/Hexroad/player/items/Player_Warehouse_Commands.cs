using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.World.Characters;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Book;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Items;

/// <summary>
/// The warehouse rules. A kind has at most one stack, of any size; the gold is the Gold_Coin stack.
/// </summary>
public static class Player_Warehouse_Commands
{
    /// <summary>Counts above this show as "∞".</summary>
    public static int MaxCounForView = 99;

    public static List<Inventory_Cell> Get_Inventory() => Player_Manager.I.inventory.cells;

    public static sItem S_Item(ItemKinds kind) => ItemsCommands.S(kind);

    public static ItemTypes Get_Item_Type(ItemKinds kind) => S_Item(kind).descr.itemType;

    public static Inventory_Cell? GetFreeCell() => Get_Inventory().Find(c => !c.HasItem());

    public static bool HasCell(ItemKinds kind) => Get_Inventory().Exists(c => c.HasItem() && c.item == kind);

    public static bool HasCellForItem(ItemKinds kind) => GetFreeCell() != null || HasCell(kind);

    /// <summary>The kind's stack, else the first free cell stamped with the kind (its count unchanged), else nothing.</summary>
    public static Inventory_Cell? GetCellForItem(ItemKinds kind)
    {
        var held = Get_Inventory().Find(c => c.HasItem() && c.item == kind);
        if (held != null)
            return held;
        var free = GetFreeCell();
        free?.Setup(kind);
        return free;
    }

    public static int GetCount(ItemKinds kind)
    {
        int sum = 0;
        foreach (var c in Get_Inventory())
            if (c.item == kind)
                sum += c.count;
        return sum;
    }

    /// <summary>Whether the items were stored; with no room the full-warehouse text shows and nothing changes.</summary>
    public static bool AddToCell(ItemKinds kind, int count)
    {
        if (!HasCellForItem(kind))
        {
            Player_Message_Commands.ShowMessageUp(LocalStrings.Message_Pathfinder_NoPlaceInInventory);
            return false;
        }
        var cell = GetCellForItem(kind)!;
        Recipes_Commands.KnowItem(kind, true);
        cell.Add(count);
        cell.UpdateView();
        Tutorial_Commands.CheckItemAdd();
        Events.Broadcast(MessageKinds.ON_ITEM_ADDED, kind);
        return true;
    }

    /// <summary>Towards one chosen warehouse cell; the items join the kind's stack wherever it is.</summary>
    public static bool AddToCell(Inventory_Cell cell, ItemKinds kind, int count)
    {
        var other = GetCellForItem(kind);
        bool stored;
        if (cell.HasItem() || (other != null && other.HasItem()))
            stored = AddToCell(kind, count);
        else
        {
            SetupCell(cell, kind, count);
            Events.Broadcast(MessageKinds.ON_ITEM_ADDED, kind);
            stored = true;
        }
        PlayItemUse(GetCellForItem(kind), kind, count);
        return stored;
    }

    /// <summary>Loading a saved cell: no event, the item is learnt without its alert.</summary>
    public static void SetupCell(Inventory_Cell cell, ItemKinds kind, int count)
    {
        cell.Setup(kind, count);
        Recipes_Commands.KnowItem(kind, false);
        cell.UpdateView();
    }

    /// <summary>No stock test; removing more than the stock empties the cell. With no cell to act on nothing happens.</summary>
    public static void RemFromCell(ItemKinds kind, int count)
    {
        var cell = GetCellForItem(kind);
        if (cell == null)
            return;
        cell.Remove(count);
        cell.UpdateView();
        Events.Broadcast(MessageKinds.ON_ITEM_REMMED, kind);
    }

    /// <summary>An item dragged onto the bin.</summary>
    public static void DropItem(ItemKinds kind)
    {
        SoundCommands.Play(Sounds.Inv_ItemDroped);
        Events.Broadcast(MessageKinds.ON_ITEM_GARBAGE, kind);
        RemFromCell(kind, 1);
        Walker_Commands_Inventory.CheckEquipmentAfterRemoveItem(kind);
    }

    public static int GetMoney() => GetCount(ItemKinds.Gold_Coin);

    public static void AddMoney(int count)
    {
        if (count > 0)
            AddToCell(ItemKinds.Gold_Coin, count);
    }

    public static void RemMoney(int count) => RemFromCell(ItemKinds.Gold_Coin, count);

    /// <summary>The double touch on a cell. A cell without an item has nothing to use.</summary>
    public static void UseItem(Inventory_Cell cell)
    {
        if (!cell.HasItem())
            return;
        if (cell.type == Inventory_Cell_Types.Warehouse && GameDialogs.IsOpened(PopUpDialogKinds.Game_Market))
            UseItem_Sell(cell);
        else if (cell.type == Inventory_Cell_Types.Warehouse && GameDialogs.IsOpened(PopUpDialogKinds.Game_WalkerInfo))
            UseItem_Warehouse(cell);
        else if (cell.type == Inventory_Cell_Types.Market_Sell)
            UseItem_Buy(cell);
    }

    public static void UseItem_Sell(Inventory_Cell cell) => Market_Commands.OnDropItemToSellCell(cell.item);

    public static void UseItem_Warehouse(Inventory_Cell cell)
    {
        var item = cell.S_Item;
        if (item.descr.itemType == ItemTypes.Food)
        {
            // A dead or missing walker eats nothing, so no food lifts a dead hero.
            var walker = Player_Commands.GetCurWalker();
            if (!Walker_Commands_Battle.IsAlive(walker))
                return;
            SoundCommands.Play(Sounds.Inv_ItemUsed);
            ShowAnim_Use(cell, -1);
            Walker_Commands_FoodEffects.ProcessEat(walker!, item);
            RemFromCell(item.descr.itemKind, 1);
        }
        else if (item.ContainsMatter(ItemMatters.Weapon) || item.ContainsMatter(ItemMatters.Armor) || item.ContainsMatter(ItemMatters.Artifact))
        {
            // Nobody to wear it.
            if (Player_Commands.GetCurWalker() is not Walker walker)
                return;
            ShowAnim_Use(cell, 1);
            Walker_Commands_Inventory.AddToInv(item, walker);
        }
        else
            Player_Message_Commands.ShowMessageUp(LocalStrings.Message_OnDoubleTouch_CantUse);
    }

    public static void UseItem_Buy(Inventory_Cell cell)
    {
        var to = GetCellForItem(cell.item);
        if (to == null)
            Player_Message_Commands.ShowMessageUp(LocalStrings.Message_Pathfinder_NoPlaceInInventory);
        else if (!Market_Commands.IsAvMoneyForPurchase(cell.item))
            Player_Message_Commands.ShowMessageUp(LocalStrings.Label_Building_NoMoney);
        else
            Market_Commands.ProcessBuy(cell, to);
    }

    public static void ShowAnim_Use(Inventory_Cell cell, int count) => PlayItemUse(cell, cell.item, count);

    /// <summary>The flourish is skipped for a cell without a view or a view without animations.</summary>
    public static void PlayItemUse(Inventory_Cell? cell, params object[] pars) =>
        cell?.view?.PlayItemUse(pars);
}
