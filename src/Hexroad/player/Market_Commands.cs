using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.World.Characters;

namespace Hexroad.Player;

/// <summary>Buying and selling one item at a time with the warehouse's gold.</summary>
public static class Market_Commands
{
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
