using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map.Buildings;

/// <summary>What a building of a kind does beyond standing there; the base does nothing.</summary>
public class I_Building_Core
{
    public CellComp_Building cellComp = null!;

    public virtual void Reset() { }
}
