/*
 * Names the item whose recipe a good gives; IsAllBaseItemsKnowed matches it against recipe
 * components to find their giver.
 */
using Hexroad.Core.Texts;
using Hexroad.Player.Items;

namespace Hexroad.Player.Shop;

/// <summary>A recipe known at every mission start.</summary>
public sealed class Shop_Good_Matter_Recipe(ItemKinds item) : I_Shop_Good_Matter(Shop_Good_Matter_Kinds.Recipe)
{
    public ItemKinds item = item;

    public override string GetTypeDescr() => LSM.S(LocalStrings.ProgressShopItem_Type_Recipe_n);
}
