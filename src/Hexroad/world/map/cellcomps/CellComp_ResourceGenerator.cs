/*
 * Holds the settings of a resource generator on a cell: probability, radius, limit and item list.
 * It asks for no view of its own, but still blocks new contents by the base rule.
 */
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.World.Map.Cellcomps;

public class CellComp_ResourceGenerator : ICellComp
{
    /// <summary>The size of its item list in the save.</summary>
    public static int MaxCount = 10;

    public int resGenProb;
    public int radius;
    public int maxResources;
    public List<ItemCount> probs = new();

    public CellComp_ResourceGenerator() : base(CellComp_Kinds.ResourceGenerator) { }

    public void Setup(int resGenProb, int radius, int maxResources, ItemCount[] probs)
    {
        this.resGenProb = resGenProb;
        this.radius = radius;
        this.maxResources = maxResources;
        // Copied, so the caller's array and the list stay independent.
        this.probs = new List<ItemCount>(probs);
    }

    public override bool IsNeedView() => false;

    public override void Free() => ReturnToPool(this);
}
