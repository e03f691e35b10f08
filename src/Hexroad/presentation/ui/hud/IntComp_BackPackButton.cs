using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Platform;
using Hexroad.Presentation.Views;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>The backpack: opens the walker window, and is where the item messages of quests rise.</summary>
public sealed class IntComp_BackPackButton : InterfaceComp
{
    public static float MESSAGE_DELAY = 0.7f;

    public GameObject? message_Place;

    protected override void OnEnable() => Events.AddListener<ItemKinds, int, float>(MessageKinds.SHOW_BACKBACK_ITEM_MESSAGE, OnShowItemMessage);

    protected override void OnDisable() => Events.RemoveListener<ItemKinds, int, float>(MessageKinds.SHOW_BACKBACK_ITEM_MESSAGE, OnShowItemMessage);

    void OnShowItemMessage(ItemKinds item, int count, float delay)
    {
        if (FinishCor_Manager.I is { } delays)
            delays.FinishDifWithWait(ShowMessage, item, count, delay);
        else
            ShowMessage(item, count);
    }

    // A delayed call may find the screen gone.
    void ShowMessage(ItemKinds item, int count)
    {
        if (message_Place != null && !message_Place.IsDestroyed)
            ItemChangeMessage.ShowAtPlace(message_Place, new ItemCount(item, count));
    }

    public override void UpdateView() => HudRules.ShowOutsideEditor(this);

    public void OnClick()
    {
        if (!HudRules.IsPlayerTurn || Player_Manager.I is not { } player)
            return;
        if (!player.curWalker.HasCurWalker())
            player.curWalker.SetFirstWalker();
        GameDialogs.Open(PopUpDialogKinds.Game_WalkerInfo);
    }
}
