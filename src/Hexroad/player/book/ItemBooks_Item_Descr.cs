/*
 * Fills the item page's text and picture from the item's description. UpdateView sets everything
 * once per item, while the ON_ITEM_ADDED listener, held only between OnEnable and OnDisable,
 * refreshes just the stock line.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Player.Items;

namespace Hexroad.Player.Book;

/// <summary>The item's name, description, picture and stock line; the stock follows every addition while shown.</summary>
public sealed class ItemBooks_Item_Descr : I_ItemBook_Item_Comp
{
    public Label? tName;
    public Label? tDescr;
    public Label? tCount;
    public UIImage? image;
    /// <summary>Not read.</summary>
    public bool isNeedToUpdateBG;

    /// <summary>
    /// One delegate, made in the constructor, serves both adding and removing the listener.
    /// </summary>
    readonly Action<ItemKinds> onItemAdded;

    public ItemBooks_Item_Descr() => onItemAdded = OnItemAdded;

    protected override void OnEnable() => Events.AddListener(MessageKinds.ON_ITEM_ADDED, onItemAdded);

    protected override void OnDisable() => Events.RemoveListener(MessageKinds.ON_ITEM_ADDED, onItemAdded);

    public override void UpdateView(sItem item)
    {
        base.UpdateView(item);
        if (tName != null)
            tName.Text = item.descr.Name;
        if (tDescr != null)
            tDescr.Text = item.descr.Descr;
        if (image != null)
            image.Sprite = item.descr.sprite;
        UpdateCount();
    }

    /// <summary>
    /// The added kind is ignored: the shown item's count is simply read again from the warehouse.
    /// </summary>
    void OnItemAdded(ItemKinds kind) => UpdateCount();

    void UpdateCount()
    {
        // SItem is null until the first UpdateView, and an addition can be broadcast before that.
        if (tCount != null && SItem != null)
            tCount.Text = LSM.S(LocalStrings.Label_AtStock) + Player_Warehouse_Commands.GetCount(SItem.descr.itemKind) + LSM.S(LocalStrings.Label_AtStockPC);
    }

    public void UpdateBG() { }

    public void UpdateRecipesGroup() { }
}
