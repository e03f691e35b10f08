using Hexroad.Core.Pools;

namespace Hexroad.World.Map.Cellcomps;

/// <summary>Base of everything that stands on a cell; at most one of each kind per cell.</summary>
public abstract class ICellComp : PoolObject
{
    public readonly CellComp_Kinds kind;
    public Cell cell = null!;

    protected ICellComp(CellComp_Kinds kind) => this.kind = kind;

    /// <summary>Gives the component back; the pooled kinds return to the plain-object pool.</summary>
    public virtual void Free() { }

    public virtual bool IsNeedView() => true;

    /// <summary>Whether the component keeps new contents (items, resources) off the cell.</summary>
    public virtual bool IsBlockingComp() => true;

    /// <summary>Pooled objects are not cleared: the next set-up writes the fields it needs.</summary>
    protected void ReturnToPool<T>(T self) where T : ICellComp => CellComp_Factory.Pool?.OnObjectFree(self);
}
