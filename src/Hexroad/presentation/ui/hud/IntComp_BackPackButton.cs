using Hexroad.Core;
using Hexroad.Player;
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Presentation.Views;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>The backpack: opens the walker window, and is where the item messages of quests rise.</summary>
public sealed class IntComp_BackPackButton : InterfaceComp
{
    public static float MESSAGE_DELAY = 0.7f;

    /// <summary>Where the messages rise on the interface; <see cref="worldPlace"/> follows it in the map's world,
    /// since the messages are world sprites.</summary>
    public GameObject? message_Place;
    public GameObject? worldPlace;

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
        if (message_Place == null || message_Place.IsDestroyed || !IsActiveAndEnabled)
            return;
        worldPlace ??= new GameObject("BackPack Messages") { KeepAlive = true };
        if (Camera.Main(Engine) is { } camera && message_Place.GetComponent<RectTransform>() is { } rt)
        {
            var at = camera.ScreenToWorld(rt.ScreenRect.Center);
            worldPlace.LocalPosition = new Vector3(at.X, at.Y, 0f);
        }
        ItemChangeMessage.ShowAtPlace(worldPlace, new ItemCount(item, count));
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
