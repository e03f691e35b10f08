using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.World.Map.Buildings;

/// <summary>A market's stock of goods, rolled again at every opening.</summary>
public sealed class Building_Core_Market : I_Building_Core
{
    public const int MaxCellsCount = 12;

    public bool hasNewGoods;
    public readonly ItemKinds[] items = new ItemKinds[MaxCellsCount];

    public Building_Core_Market() => Reset();

    public override void Reset()
    {
        hasNewGoods = true;
        Array.Fill(items, ItemKinds.None);
    }
}
