using Hexroad.Core.Pools;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.Views;

/// <summary>The pooled view of one component of a cell.</summary>
public abstract class I_CellView_Comp : PrefabClass
{
    public Cell? cell;
    public CellComp_Kinds cellComp_Kind;

    public virtual void Set(Cell cell) => this.cell = cell;

    public virtual void UpdateView() { }

    public virtual void ProcessAdd() { }

    public virtual void Initialize() { }

    /// <summary>Back to the pool at once.</summary>
    public virtual void ProcessRemove() => Free();

    /// <summary>Drawn over the cell's view port rather than inside it: the fog hides a cell outside the known zone.</summary>
    public virtual bool OutsideViewPort => false;
}
