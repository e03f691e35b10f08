/*
 * Base row: Setup stores the owning list, through which ListView_Commands.DeleteItemFromList later
 * removes the row before freeing it.
 */
using Hexroad.Core.Pools;

namespace Hexroad.Presentation.UI.Bag;

/// <summary>A pooled row of a list.</summary>
public class I_ListView_Item : PrefabClass
{
    public I_ListView? list;

    public virtual void Setup(I_ListView list, I_ListView_Item_Settings settings) => this.list = list;

    public virtual void OnStartWork() { }

    public virtual void OnFinishWork() { }
}
