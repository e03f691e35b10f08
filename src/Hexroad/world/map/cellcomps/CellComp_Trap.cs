/*
 * Holds a trap's attack on a cell; it does not block new contents there.
 */
namespace Hexroad.World.Map.Cellcomps;

public class CellComp_Trap : ICellComp
{
    public int attack;

    public CellComp_Trap() : base(CellComp_Kinds.Trap) { }

    public void Setup(int attack) => this.attack = attack;

    public override bool IsBlockingComp() => false;

    public override void Free() => ReturnToPool(this);
}
