using System.Numerics;
using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Panels.Side;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Bag;

/// <summary>One item-type tab: its type's active or inactive picture, raised while it is the current tab.</summary>
public sealed class UI_Panel_Bag_ItemType_Tab : Behaviour
{
    public ItemTypes itemType;
    public UI_Panel_Bag_ItemType_Tabs_Selector selector = null!;
    public UIImage? image;
    public float z_Inactive, z_Active = -1f;

    public sItemType? S_ItemType => ItemsManager.I?.itemTypesDict?.S(itemType);

    public void OnClick()
    {
        SoundCommands.Play(Sounds.Click);
        selector.OnSelectTab(itemType);
    }

    public void UpdateView(bool isCurrent)
    {
        if (image != null)
            image.Sprite = isCurrent ? S_ItemType?.image_Active : S_ItemType?.image_Inactive;
        // The pictures of a type differ only a little; the current tab also takes the bright face.
        if (GetComponent<Button>() is { } button)
            ButtonFace.Set(button, UiSprites.Button(Engine, isCurrent ? ButtonKinds.Primary : ButtonKinds.Secondary, pressed: false));
        var p = GameObject.LocalPosition;
        GameObject.LocalPosition = new Vector3(p.X, p.Y, isCurrent ? z_Active : z_Inactive);
    }
}
