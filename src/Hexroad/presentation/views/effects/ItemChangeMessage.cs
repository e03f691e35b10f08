using System.Numerics;
using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Player;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.Views;

/// <summary>
/// A floating item message: the item's icon and its signed count on a good or bad background. It
/// ends with its animation, or when the info dialogs close: then its animation is stopped, and the
/// completion frees it once.
/// </summary>
public sealed class ItemChangeMessage : PrefabClass, AnimationController_Owner
{
    public static Vector3 Place = new(0f, 0f, -10f);

    public ItemCount itemCount;
    public AnimationController animationController = null!;
    public SpriteRenderer image_BG = null!;
    public SpriteRenderer image_Item = null!;
    public SpriteText tValue = null!;
    public Sprite? S_BG_Good;
    public Sprite? S_BG_Bad;
    readonly Action afterShow;
    readonly Action onCloseInfoDialogs;
    bool listening;

    public ItemChangeMessage()
    {
        afterShow = AfterShow;
        onCloseInfoDialogs = OnCloseInfoDialogs;
    }

    /// <returns>The message shown, for a caller that lines it up with what it belongs to.</returns>
    public static ItemChangeMessage? ShowAtPlace(GameObject anchor, ItemCount itemCount)
    {
        var message = PrefabsManager.I.prefabsPool.GetPrefab<ItemChangeMessage>(PrefabKinds.IetmChangeMessage);
        if (message == null)
            return null;
        message.animationController.Initialize(message);
        EffectPlacing.PlaceUnder(message, anchor, Place);
        message.Play(itemCount);
        return message;
    }

    public static void ShowAtCell(Cell cell, ItemCount itemCount)
    {
        if (cell.view is CellView view)
            ShowAtPlace(view.viewPort.GameObject, itemCount);
    }

    public void Play(ItemCount itemCount)
    {
        if (!listening)
        {
            Events.AddListener(MessageKinds.CLOSE_INFO_DIALOGS, onCloseInfoDialogs);
            listening = true;
        }
        this.itemCount = itemCount;
        UpdateView();
        animationController.Play(AnimationKinds.ItemChange, afterShow);
    }

    public void UpdateView()
    {
        image_Item.Sprite = ItemsCommands.S(itemCount.item).descr.sprite;
        tValue.Text = itemCount.count > 0 ? "+" + itemCount.count : itemCount.count.ToString();
        image_BG.Sprite = itemCount.count > 0 ? S_BG_Good : S_BG_Bad;
    }

    void AfterShow() => Free();

    void OnCloseInfoDialogs() => animationController.Stop(AnimationKinds.ItemChange);

    public override void Free()
    {
        if (listening)
        {
            Events.RemoveListener(MessageKinds.CLOSE_INFO_DIALOGS, onCloseInfoDialogs);
            listening = false;
        }
        base.Free();
    }
}
