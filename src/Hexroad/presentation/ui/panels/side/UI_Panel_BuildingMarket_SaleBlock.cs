/*
 * Shows the player's gold and, during a drag, what the dragged item would sell for. The gold is
 * read when UpdateView is called, while the price follows the drag and drop events. A sale event
 * refreshes the whole window through panel, not just this block.
 */
using System.Globalization;
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Inventory;
using Hexroad.World.Map;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>The market window's sale place: the gold held, and the sell price of an item while it is dragged.</summary>
public sealed class UI_Panel_BuildingMarket_SaleBlock : Behaviour
{
    public Label tMoney = null!;
    public UI_Panel_BuildingMarket? panel;
    public Inventory_Cell_View cellSaleView = null!;
    public GameObject go_Price = null!;
    public Label tPrice = null!;
    public Cell? cell;

    public void UpdateView() => tMoney.Text = Player_Warehouse_Commands.GetMoney().ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        // These three pairs must match the ones in OnDisable, or a disabled block would go on
        // reacting to events.
        Events.AddListener<Inventory_Cell>(MessageKinds.ON_ITEM_DRAG, OnDrag);
        Events.AddListener(MessageKinds.ON_ITEM_DROP, OnDrop);
        Events.AddListener<ItemKinds, int>(MessageKinds.ON_ITEM_SELLED, OnSell);
    }

    protected override void OnDisable()
    {
        Events.RemoveListener<Inventory_Cell>(MessageKinds.ON_ITEM_DRAG, OnDrag);
        Events.RemoveListener(MessageKinds.ON_ITEM_DROP, OnDrop);
        Events.RemoveListener<ItemKinds, int>(MessageKinds.ON_ITEM_SELLED, OnSell);
    }

    void OnDrag(Inventory_Cell dragged)
    {
        // With no walker at the market, or an empty cell dragged, no price is shown.
        if (panel is not { isOpenedByWalker: true } || !dragged.HasItem())
            return;
        tPrice.Text = ItemsCommands.GetPriceForSell(dragged.item).ToString(CultureInfo.InvariantCulture);
        go_Price.SetActive(true);
    }

    /// <summary>
    /// A drop hides the price wherever it lands, since the event carries no target.
    /// </summary>
    void OnDrop() => go_Price.SetActive(false);

    void OnSell(ItemKinds item, int price) => panel?.UpdateView();
}
