using Hexroad.Missions;
using Hexroad.World.Map;

namespace Hexroad.Player.Items;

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

    /// <summary>Puts or replaces the cell's item; the constructor also updates the cell's views.</summary>
    public static void CreateAtCell(Cell cell, ItemKinds kind) =>
        MapConstructorManager.I.cellComp_Constructor.Setup_CellComp_Item(cell, kind);

    /// <summary>With no suitable cell in the radius nothing happens.</summary>
    public static void CreateAtCellInRadius(int x, int y, int radius, List<SurfaceKinds> surfaces, ItemKinds kind)
    {
        if (GridGeometry.GetSectorForNewComp(x, y, radius, surfaces) is Cell cell)
            CreateAtCell(cell, kind);
    }

    /// <summary>Takes the item off the cell.</summary>
    public static void Clear(Cell cell) => CreateAtCell(cell, ItemKinds.None);
}
