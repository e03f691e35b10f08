/*
 * Lists the items and counts that a good gives, one kind or several.
 */
using Hexroad.Core.Texts;
using Hexroad.Player.Items;

namespace Hexroad.Player.Shop;

/// <summary>Items put into the warehouse at every mission start.</summary>
public sealed class Shop_Good_Matter_StartItem : I_Shop_Good_Matter
{
    public List<ItemCount> items;

    public Shop_Good_Matter_StartItem(ItemKinds item, int count) : this(new ItemCount(item, count)) { }

    /// <summary>
    /// Copies the array, so the caller's later changes to it do not alter the list.
    /// </summary>
    public Shop_Good_Matter_StartItem(params ItemCount[] items) : base(Shop_Good_Matter_Kinds.StartItem) => this.items = [.. items];

    public override string GetTypeDescr() => LSM.S(LocalStrings.ProgressShopItem_Type_StartItem_n);
}
