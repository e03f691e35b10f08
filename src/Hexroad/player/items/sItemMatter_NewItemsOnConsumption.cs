namespace Hexroad.Player.Items;

/// <summary>One of each of these goes to the warehouse when the item is eaten.</summary>
public sealed class sItemMatter_NewItemsOnConsumption : I_sItemMatter
{
    public List<ItemKinds> items;

    public sItemMatter_NewItemsOnConsumption(List<ItemKinds> items) : base(ItemMatters.NewItemsOnConsumption) => this.items = items;
}
