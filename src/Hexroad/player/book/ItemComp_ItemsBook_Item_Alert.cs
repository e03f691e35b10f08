using Hexroad.Platform;
using Hexroad.Player.Items;

namespace Hexroad.Player.Book;

/// <summary>The new-recipe badge on an item slot of the items page.</summary>
public sealed class ItemComp_ItemsBook_Item_Alert : Behaviour
{
    public ItemKinds kind;

    public void Setup(ItemKinds kind)
    {
        this.kind = kind;
        UpdateView();
    }

    public void UpdateView() => GameObject.SetActive(Items_AlertProcessor.I.HasNewRecipe(kind));
}
