using Hexroad.Missions;

namespace Hexroad.Player;

public static class ItemsCommands
{
    /// <summary>The catalogue record; the kind must be in the catalogue.</summary>
    public static sItem S(ItemKinds kind) => ItemsManager.I.itemsDict.GetSItem(kind);

    public static int PriceAdjForBuy => DifManager.I.CurDif.bonusPrice;

    public static int PriceAdjForSell => -DifManager.I.CurDif.bonusPrice;

    public static int GetPriceForBuy(ItemKinds kind) => S(kind).descr.price + PriceAdjForBuy;

    /// <summary>Never below 1: any sum below 2 becomes 1.</summary>
    public static int GetPriceForSell(ItemKinds kind)
    {
        int price = S(kind).descr.price + PriceAdjForSell;
        return price < 2 ? 1 : price;
    }
}
