/*
 * Marks a cell as fogged by presence alone, without blocking new contents.
 */
namespace Hexroad.World.Map.Cellcomps;

public class CellComp_Fog : ICellComp
{
    public CellComp_Fog() : base(CellComp_Kinds.Fog) { }

    public override bool IsBlockingComp() => false;

    public override void Free() => ReturnToPool(this);
}
