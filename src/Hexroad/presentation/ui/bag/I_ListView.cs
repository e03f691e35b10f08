/*
 * Holds the rows of a scrolled list and leaves filling and emptying to ListView_Commands, which
 * calls back into AddItem and DeleteItem to keep items in step with the rows in use.
 */
using Hexroad.Core.Pools;
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Bag;

/// <summary>A list of pooled rows, one per setting its data provider gives, in a scroll view.</summary>
public class I_ListView : Behaviour
{
    public PrefabKinds itemPrefabKind;
    public RectTransform itemsPlace = null!;
    public I_ListView_DataProvider dataProvider = new();
    public readonly List<I_ListView_Item> items = new();
    public ScrollView? scrollRect;

    public virtual void Setup(I_ListView_DataProvider dataProvider) => this.dataProvider = dataProvider;

    public virtual void UpdateView() => ListView_Commands.UpdateList(this);

    public virtual void Clear() => ListView_Commands.Clear(this);

    /// <summary>
    /// Only drops the row from items; ListView_Commands.DeleteItemFromList calls this and then
    /// frees the row.
    /// </summary>
    public virtual void DeleteItem(I_ListView_Item item) => items.Remove(item);

    public virtual void DeleteItemData(I_ListView_Item item) { }

    public virtual void AddItem(I_ListView_Item item)
    {
        if (!items.Contains(item))
            items.Add(item);
    }

    public void FreezeScroll()
    {
        if (scrollRect == null)
            return;
        scrollRect.Enabled = false;
        // Ends movement already under way, so the content holds still from this moment.
        scrollRect.StopMovement();
    }

    public void RestoreScroll()
    {
        if (scrollRect != null)
            scrollRect.Enabled = true;
    }
}
