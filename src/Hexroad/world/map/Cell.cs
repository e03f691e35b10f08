using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map;

/// <summary>One of the 24 map cells: made once with the map and recycled for the whole run.</summary>
public class Cell
{
    public Coord coord;
    public ICellView? view;
    public readonly CellSurface surface;
    public readonly CellComps comps;

    public Cell()
    {
        surface = new CellSurface(this);
        comps = new CellComps(this);
    }

    public void SetView(ICellView? view) => this.view = view;

    public override string ToString() => $"Cell{coord}";
}
