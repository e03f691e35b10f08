using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Player.Items;

/// <summary>The markets' stock rolls, and buying and selling one item at a time with the warehouse's gold.</summary>
public static class Market_Commands
{
    /// <summary>Percent; only the turn re-roll reads it, which nothing calls.</summary>
    public static int MarketChangeProb = 10;
    /// <summary>The number of offers the save keeps.</summary>
    public static int MaxCount = 30;

    public static Market_SetupProcessor Proc => MissionsManager.I.market_SetupProcessor;

    public static void Setup(IEnumerable<Market_Offer> offers) => Proc.offers = [.. offers];

    /// <summary>
    /// Rolls the 12 slots in order. While slot i is rolled the later slots still hold the old stock, so an
    /// item standing there cannot be chosen for slot i: with few offers the same goods move one slot per opening.
    /// </summary>
    public static void ResetMarket(Cell cell)
    {
        var offers = Proc.offers;
        if (offers == null || cell.comps.C_Building?.core is not Building_Core_Market core)
            return;
        core.hasNewGoods = true;
        for (int i = 0; i < core.items.Length; i++)
            core.items[i] = RollSlot(offers, core.items);
    }

    // The highest roll in [1, prob) wins; a tie keeps the earlier offer. A weight of 1 or less rolls 1.
    static ItemKinds RollSlot(List<Market_Offer> offers, ItemKinds[] stock)
    {
        var winner = ItemKinds.None;
        int best = int.MinValue;
        foreach (var offer in offers)
        {
            if (!ItemsCommands.S(offer.itemKind).descr.isKnown || Array.IndexOf(stock, offer.itemKind) >= 0)
                continue;
            int roll = RandomCommands.Range(1, offer.prob);
            if (roll > best)
            {
                best = roll;
                winner = offer.itemKind;
            }
        }
        return winner;
    }

    public static bool HasNewGoods(Cell cell) =>
        cell.comps.C_Building is { buildingKind: BuildingKinds.Market, state: BuildingStates.Working, core: Building_Core_Market { hasNewGoods: true } };

    /// <summary>A turn re-roll of every working market; nothing calls it.</summary>
    public static void ProcessTurn()
    {
        foreach (var cell in GridGeometry.Cells)
            if (cell.comps.C_Building is { buildingKind: BuildingKinds.Market, state: BuildingStates.Working } && IsNeedToReset(cell))
                ResetMarket(cell);
    }

    public static bool IsNeedToReset(Cell cell) => RandomCommands.CheckRand(MarketChangeProb);

    public static bool IsAvMoneyForPurchase(ItemKinds kind) => Player_Warehouse_Commands.GetMoney() >= ItemsCommands.GetPriceForBuy(kind);

    /// <summary>Callers test the gold and the cell first; an item that finds no room is neither paid nor taken from the stock.</summary>
    public static void ProcessBuy(Inventory_Cell from, Inventory_Cell to)
    {
        SoundCommands.Play(Sounds.Inv_ItemBuyed);
        var kind = from.item;
        int price = ItemsCommands.GetPriceForBuy(kind);
        if (!Player_Warehouse_Commands.AddToCell(to, kind, 1))
            return;
        from.Clear();
        from.UpdateView();
        Player_Warehouse_Commands.PlayItemUse(CoinCell(), ItemKinds.Gold_Coin);
        Events.Broadcast(MessageKinds.ON_MONEY_CHANCHED, -price);
        Player_Warehouse_Commands.PlayItemUse(from, kind);
        Player_Warehouse_Commands.RemMoney(price);
        Events.Broadcast(MessageKinds.ON_ITEM_BUY, from, to);
        Events.Broadcast(MessageKinds.CLOSE_INFO_DIALOGS);
    }

    /// <summary>Selling the last worn item asks first.</summary>
    public static void OnDropItemToSellCell(ItemKinds kind)
    {
        if (Walker_Commands_Inventory.IsItemUsed(kind) && Player_Warehouse_Commands.GetCount(kind) == 1)
            GameDialogs.Open(PopUpDialogKinds.Game_Message_YesNo, OnAgreeLastUsedInventoryItemQuestion, null,
                LSM.S(LocalStrings.Label_Question_LastEquSell), kind);
        else
            ProcessSell(kind);
    }

    public static void OnAgreeLastUsedInventoryItemQuestion(object[] pars) => ProcessSell((ItemKinds)pars[1]);

    public static void ProcessSell(ItemKinds kind)
    {
        SoundCommands.Play(Sounds.Inv_ItemSelled);
        int price = ItemsCommands.GetPriceForSell(kind);
        Player_Warehouse_Commands.RemFromCell(kind, 1);
        Events.Broadcast(MessageKinds.ON_MONEY_CHANCHED, price);
        Player_Warehouse_Commands.AddMoney(price);
        Player_Warehouse_Commands.PlayItemUse(CoinCell(), ItemKinds.Gold_Coin, price);
        Walker_Commands_Inventory.CheckEquipmentAfterRemoveItem(kind);
        Events.Broadcast(MessageKinds.ON_ITEM_SELLED, kind, price);
    }

    // The coin stack's cell, without stamping a free cell when there is no stack.
    static Inventory_Cell? CoinCell() =>
        Player_Warehouse_Commands.HasCell(ItemKinds.Gold_Coin) ? Player_Warehouse_Commands.GetCellForItem(ItemKinds.Gold_Coin) : null;
}
