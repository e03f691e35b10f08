/*
 * Paints the craft button by whether the shown item can be crafted, and passes a tap on to
 * ItemsBook_Commands.OnClick_Craft.
 */
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Player.Items;

namespace Hexroad.Player.Book;

/// <summary>Always shown: active while the item can be crafted now; a tap crafts or tells why not.</summary>
public sealed class ItemBooks_Item_ButtonCraft : I_ItemBook_Item_Comp
{
    public Sprite? sActive;
    public Sprite? sPassive;
    public UIImage? image;
    public UIImage? icon;
    public I_NewItemMessagePlace? newItemMessagePlace;

    public override void UpdateView(sItem item)
    {
        base.UpdateView(item);
        bool av = ItemsBook_Commands.IsAvCraft(item);
        var a = ItemsManager.I.inventoryCells_Assets;
        if (icon != null && a != null)
            icon.Color = av ? a.C_Craft_A : a.C_Craft_P;
        if (image != null)
            image.Sprite = av ? sActive : sPassive;
    }

    public void OnClick()
    {
        // OnClick_Craft tests the item again, so the look set by the last UpdateView decides
        // nothing; the message appears only after a real craft, with the recipe's yield.
        if (SItem != null && ItemsBook_Commands.OnClick_Craft(SItem))
            newItemMessagePlace?.ShowMessage(SItem.descr.itemKind, SItem.M_Recipe.countRes);
    }
}
