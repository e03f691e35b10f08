using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map;

/// <summary>What the map rules ask of a cell's view. A cell without a view (headless) skips them.</summary>
public interface ICellView
{
    /// <summary>Adds and removes component views to match the cell's components, then redraws them.</summary>
    void CheckComps();

    /// <summary>Redraws the whole cell view.</summary>
    void UpdateView();

    /// <summary>Redraws the cell's background after a surface change.</summary>
    void UpdateBG();

    /// <summary>Shows the content only on a cell with a surface whose zone is known.</summary>
    void UpdateVisibility();

    /// <summary>The animations of the view of one of the cell's components, or none.</summary>
    Core.IAnimPlayer? CompAnims(CellComp_Kinds kind) => null;
}
