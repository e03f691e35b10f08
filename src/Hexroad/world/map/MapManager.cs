using Hexroad.Core;

namespace Hexroad.World.Map;

/// <summary>Owns the grid of rows and cells.</summary>
public sealed class MapManager : Manager<MapManager>
{
    public GridStructure grid = new();
    /// <summary>The clouds and floating messages over cells, set by the scene; none without an interface.</summary>
    public IMap_Effects? effects;
    /// <summary>The row views that animate the scroll, set by the scene; none without an interface.</summary>
    public IGridRows_View? gridRows_View;

    protected override bool SetsInstanceAfterBuild => true;

    /// <summary>An empty store: no cells, no rows, no array until the first map reset builds them.</summary>
    protected override void Build() => grid = new GridStructure();
}
