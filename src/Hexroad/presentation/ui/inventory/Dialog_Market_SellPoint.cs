/*
 * Flashes the gold coin picture each time ON_ITEM_SELLED is broadcast while the component is
 * enabled, whatever the item or price. The base class plays the animation and handles the help
 * button.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>The market's sell point: a coin flashes at each sale.</summary>
public sealed class Dialog_Market_SellPoint : DropPlace_Sign
{
    public GameObject? viewPort;

    /// <summary>
    /// Held in a field so that subscribing and unsubscribing hand over the same delegate.
    /// </summary>
    readonly Action<ItemKinds, int> onItemSelled;

    public Dialog_Market_SellPoint() => onItemSelled = OnItemSelled;

    protected override LocalStrings HelpText => LocalStrings.Message_MarketSell_Descr;

    protected override void OnEnable()
    {
        base.OnEnable();
        Events.AddListener(MessageKinds.ON_ITEM_SELLED, onItemSelled);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Events.RemoveListener(MessageKinds.ON_ITEM_SELLED, onItemSelled);
    }

    void OnItemSelled(ItemKinds item, int price) => Flash(ItemKinds.Gold_Coin);
}
