/*
 * Shows one known item in the book's grid and opens its page on a click. The grid calls Setup on
 * each redraw, handing the same slot a new item or None, and None hides the slot. Make builds the
 * slot as a button with the picture, the craft flag and the badge laid over it.
 * PictureAndCraftFlag is shared with the recipe slots of the item page, so a change there alters
 * both.
 */
using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.UI.Book;

/// <summary>One slot of the book's grid: the item's picture, its craft flag and its new-recipe badge.</summary>
public sealed class IntComp_ItemsBook_Item : Behaviour
{
    public UIImage image = null!;
    public UIImage iFlagCraft = null!;
    public ItemComp_ItemsBook_Item_Alert alert = null!;
    public ItemKinds itemKind;

    public sItem S_Item => ItemsCommands.S(itemKind);

    public void Setup(ItemKinds kind)
    {
        itemKind = kind;
        // Set before the early return, so an emptied slot does not leave its badge on the previous
        // item.
        alert.kind = kind;
        GameObject.SetActive(kind != ItemKinds.None);
        // None leaves before S_Item is looked up; the slot is already hidden, so its old picture
        // does not matter.
        if (kind == ItemKinds.None)
            return;
        image.Sprite = S_Item.descr.sprite;
        ItemBooks_Item_Base_RecipeComp.UpdateFlagCraft(iFlagCraft, kind);
        alert.UpdateView();
    }

    public void OnClick()
    {
        if (itemKind == ItemKinds.None)
            return;
        SoundCommands.Play(Sounds.Click);
        ItemsBook_Commands.ShowItem(itemKind);
    }

    public static IntComp_ItemsBook_Item Make(Component parent, int i, float size)
    {
        // The click handler is null here because the view it belongs to is added to this very
        // button below.
        var slot = UiKit.Button(parent, "", ButtonKinds.Secondary, null, "Slot" + i);
        slot.RectTransform.SetSize(size, size);
        var view = slot.GameObject.AddComponent<IntComp_ItemsBook_Item>();
        slot.onClick += view.OnClick;
        (view.image, view.iFlagCraft) = PictureAndCraftFlag(slot);
        // The insets take 24 off the width and 24 off the height, so an 84 slot leaves a 60 by 60
        // picture.
        view.image.RectTransform.Stretch(12, 10, 12, 14);
        var badge = IntComp_ItemsBookButton.Badge(slot, 22, "New");
        badge.RectTransform.SetAnchor(0, 0).SetPosition(8, 8);
        view.alert = badge.GameObject.AddComponent<ItemComp_ItemsBook_Item_Alert>();
        return view;
    }

    /// <summary>An item's picture and its craft flag in the top right corner, for a book slot and a recipe slot alike.</summary>
    public static (UIImage image, UIImage flag) PictureAndCraftFlag(Component slot)
    {
        var image = UIFactory.CreateImage(slot, "Image");
        image.PreserveAspect = true;
        // Neither the picture nor the flag is a raycast target, so a click on them still reaches
        // the slot below.
        image.RaycastTarget = false;
        var flag = UIFactory.CreateImage(slot, "CanCraft", UiSprites.OkMark(slot.Engine, true));
        flag.RectTransform.SetAnchor(1, 0).SetSize(20, 20).SetPosition(-12, 12);
        flag.RaycastTarget = false;
        return (image, flag);
    }
}
