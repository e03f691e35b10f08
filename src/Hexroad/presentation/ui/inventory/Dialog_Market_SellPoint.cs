using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>The market's sell point: a coin flashes at each sale; its help button steps away while an item is dragged.</summary>
public sealed class Dialog_Market_SellPoint : Behaviour, AnimationController_Owner
{
    public AnimationController animationController = null!;
    public SmoothlyShowControl? smoothly;
    public GameObject clickButton = null!;
    public GameObject? viewPort;
    public bool isInit;

    readonly Action<Inventory_Cell> onItemDrag;
    readonly Action<ItemKinds, int> onItemSelled;

    public Dialog_Market_SellPoint()
    {
        onItemDrag = OnItemDrag;
        onItemSelled = OnItemSelled;
    }

    protected override void OnEnable()
    {
        if (!isInit)
        {
            smoothly?.Initialize();
            animationController.Initialize(this);
            isInit = true;
        }
        Events.AddListener(MessageKinds.ON_ITEM_DRAG, onItemDrag);
        Events.AddListener(MessageKinds.ON_ITEM_DROP, OnItemDrop);
        Events.AddListener(MessageKinds.ON_ITEM_SELLED, onItemSelled);
    }

    protected override void OnDisable()
    {
        Events.RemoveListener(MessageKinds.ON_ITEM_DRAG, onItemDrag);
        Events.RemoveListener(MessageKinds.ON_ITEM_DROP, OnItemDrop);
        Events.RemoveListener(MessageKinds.ON_ITEM_SELLED, onItemSelled);
    }

    void OnItemDrag(Inventory_Cell from) => clickButton.SetActive(false);

    void OnItemDrop() => clickButton.SetActive(true);

    void OnItemSelled(ItemKinds item, int price) => animationController.Play(AnimationKinds.ItemUse, ItemKinds.Gold_Coin);

    public void OnCLick() => GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, LSM.S(LocalStrings.Message_MarketSell_Descr));
}
