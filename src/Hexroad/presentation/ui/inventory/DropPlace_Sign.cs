using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.Presentation.Views.Templates;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Inventory;

/// <summary>
/// The picture and help button of a drop place that is not a cell (the waste bin, the sell point): the
/// picture flashes when the place takes an item, and the help button steps away while an item is dragged.
/// </summary>
public abstract class DropPlace_Sign : Behaviour, AnimationController_Owner
{
    public AnimationController animationController = null!;
    public SmoothlyShowControl? smoothly;
    public GameObject clickButton = null!;
    /// <summary>The place's own picture, back after each flash.</summary>
    public UIImage? image;
    public Platform.Graphics.Sprite? picture;
    public bool isInit;

    readonly Action<Inventory_Cell> onItemDrag;
    readonly Action restorePicture;

    protected DropPlace_Sign()
    {
        onItemDrag = OnItemDrag;
        restorePicture = RestorePicture;
    }

    protected abstract Core.Texts.LocalStrings HelpText { get; }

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
    }

    protected override void OnDisable()
    {
        Events.RemoveListener(MessageKinds.ON_ITEM_DRAG, onItemDrag);
        Events.RemoveListener(MessageKinds.ON_ITEM_DROP, OnItemDrop);
    }

    void OnItemDrag(Inventory_Cell from) => clickButton.SetActive(false);

    void OnItemDrop() => clickButton.SetActive(true);

    protected void Flash(ItemKinds item) => animationController.Play(AnimationKinds.ItemUse, restorePicture, item);

    void RestorePicture()
    {
        if (image != null)
            image.Sprite = picture;
    }

    public void OnCLick() => Player_Message_Commands.ShowMessageUp(HelpText);

    /// <summary>A picture at the place's left end that flashes, and a help button at its right end.</summary>
    public static T Add<T>(UIImage place, Platform.Graphics.Sprite? picture) where T : DropPlace_Sign, new()
    {
        var sign = place.GameObject.AddComponent<T>();
        var glow = UIFactory.CreateImage(place, "Glow", UiSprites.Glow(place.Engine));
        glow.RectTransform.SetAnchor(0, 0.5f).SetSize(72, 72).SetPosition(-12, 0);
        glow.RaycastTarget = false;
        glow.GameObject.SetActive(false);
        var image = sign.image = UIFactory.CreateImage(place, "Picture", picture);
        sign.picture = picture;
        image.RectTransform.SetAnchor(0, 0.5f).SetSize(36, 36).SetPosition(6, 0);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        var flash = UIFactory.Create(place, "Anims").Stretch().GameObject;
        ItemUseTemplates.Add(flash, glow, image);
        sign.animationController = flash.AddComponent<AnimationController>();
        var help = UiKit.Button(place, "?", ButtonKinds.Secondary, sign.OnCLick, "Help");
        help.RectTransform.SetAnchor(1, 0.5f).SetSize(40, 40).SetPosition(-2, 0);
        // So small a button takes its corners at half size, or the stretched edge strips show as a cross through it.
        ((UIImage)help.TargetGraphic!).PixelsPerUnitMultiplier = 2f;
        sign.clickButton = help.GameObject;
        return sign;
    }
}
