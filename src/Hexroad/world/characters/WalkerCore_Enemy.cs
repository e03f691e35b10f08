/*
 * Keeps an enemy walker's role and its link to a home den; Reset and FreeFromDen drop only this
 * side of the link and leave the role as it was.
 */
using Hexroad.World.Map;
using Hexroad.World.Characters.AI;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Characters;

public sealed class WalkerCore_Enemy(Walker walker) : I_WalkerCore(walker)
{
    /// <summary>The enemy's home den, or none.</summary>
    public CellComp_Den? den;
    public AI_Roles role;

    public override void Reset() => den = null;

    public void SetupDen(CellComp_Den? den) => this.den = den;

    public void FreeFromDen() => den = null;

    public bool HasDen() => den != null;
}
