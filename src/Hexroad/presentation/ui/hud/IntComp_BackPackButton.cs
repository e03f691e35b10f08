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
        var camera = Camera.Main(Engine);
        var rt = message_Place.GetComponent<RectTransform>();
        if (camera != null && rt != null)
        {
            var at = camera.ScreenToWorld(rt.ScreenRect.Center);
            worldPlace.LocalPosition = new Vector3(at.X, at.Y, 0f);
        }
        var message = ItemChangeMessage.ShowAtPlace(worldPlace, new ItemCount(item, count));
        // The message stands on the place whatever the map's scale: its plate's foot on the bag's edge.
        if (message != null && camera != null && rt != null)
        {
            float foot = camera.ScreenToWorld(rt.ScreenRect.Center).Y;
            var p = message.GameObject.LocalPosition;
            message.GameObject.LocalPosition = new Vector3(p.X, p.Y + foot - message.image_BG.Bounds.Y, p.Z);
        }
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
