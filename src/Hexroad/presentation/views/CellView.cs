using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.Views;

/// <summary>The view of one map cell: its ground, its component views and the anchors of its effects.
/// Linked once to its model cell; the links never change, since rows and row views rotate alike.</summary>
public sealed class CellView : PrefabClass, ICellView
{
    public CellViewBG bg = null!;
    public Cell? cell;
    public CellView_MessagePlace messagePlace = null!;
    public CellView_ViewPort viewPort = null!;
    public Cell_View_Comps comps = null!;

    public void Initialize() => comps.Initialize();

    public void Set(Cell cell) => this.cell = cell;

    public void UpdateView()
    {
        comps.UpdateView();
        viewPort.UpdateVisibility();
    }

    public void CheckComps() => comps.CheckComps();

    public void UpdateBG() => bg.UpdateBG();

    public void UpdateVisibility() => viewPort.UpdateVisibility();

    /// <summary>The animations of the view of one of the cell's components, or none; a building's are on its holder.</summary>
    public IAnimPlayer? CompAnims(CellComp_Kinds kind) => comps.GetComp(kind) switch
    {
        CellView_Comp_Building b => b.anim.controller,
        CellView_Comp_Faded f => f.animationController,
        CellView_Comp_Trap t => t.anim,
        _ => null,
    };
}
