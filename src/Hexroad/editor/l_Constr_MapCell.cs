/*
 * Copies one map cell's coordinates, surface kind (as its integer value) and walk-place zone into
 * plain fields.
 */
using Hexroad.World.Map;

namespace Hexroad.Editor;

public class l_Constr_MapCell
{
    public int x;
    public int y;
    public int surface;
    public int zone;

    public void Setup(Cell cell)
    {
        x = cell.coord.x;
        y = cell.coord.y;
        surface = (int)cell.surface.surfaceKind;
        zone = cell.comps.C_WalkPlace.zone;
    }
}
