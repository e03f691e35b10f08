using Hexroad.Core;
using Hexroad.World.Map;

namespace Hexroad.Missions.Setup;

/// <summary>The random surfaces of the rows: a weighted draw per cell, then no mountain crowds.</summary>
public class Mission_Setup_Surfaces : I_Mission_Setup
{
    /// <summary>Cells within this many steps count as crowding a mountain.</summary>
    public static int NoWayRadius = 2;

    public List<Mission_Setup_Surfaces_Surface> surfaces;

    /// <summary>The radius is not kept: no rule reads it.</summary>
    public Mission_Setup_Surfaces(int radius, params Mission_Setup_Surfaces_Surface[] surfaces) : base(Mission_Setup_Kinds.SurfacesSetup)
        => this.surfaces = new List<Mission_Setup_Surfaces_Surface>(surfaces);

    /// <summary>Every entry rolls in [1, prob); the strictly highest roll wins, ties keep the earlier entry.</summary>
    public SurfaceKinds GetRandomSurface()
    {
        var best = 0;
        var result = SurfaceKinds.None;
        foreach (var s in surfaces)
        {
            var roll = RandomCommands.Range(1, s.prob);
            if (roll > best)
            {
                best = roll;
                result = s.surface;
            }
        }
        return result;
    }

    public void SetupRandomSurfaces(GridRow row)
    {
        foreach (var cell in row.cells)
        {
            var surface = GetRandomSurface();
            if (surface != SurfaceKinds.None)
                SurfaceCommands.Setup(cell, surface);
        }
        CheckNoWay(row);
    }

    /// <summary>Cells are tested in order, so each change counts for the next.</summary>
    void CheckNoWay(GridRow row)
    {
        foreach (var cell in row.cells)
            if (IsNoWaySurface(cell) && GetNeibhsNoWayCount(cell) > 1)
                SurfaceCommands.Setup(cell, SurfaceKinds.Forest);
    }

    /// <summary>No mountain on the player's start row or the row above it.</summary>
    public void CheckFirstRowsOnMountains()
    {
        foreach (var cell in GridGeometry.Cells)
        {
            var row = cell.comps.C_WalkPlace.row;
            if (IsNoWaySurface(cell) && (row == GridRows_Commands.StartRow_PlayerUnit || row == GridRows_Commands.StartRow_PlayerUnit - 1))
                SurfaceCommands.Setup(cell, SurfaceKinds.Forest);
        }
    }

    public static bool IsNoWaySurface(Cell cell) => cell.surface.surfaceKind == SurfaceKinds.Mountain;

    public static int GetNeibhsNoWayCount(Cell cell) => GridGeometry.GetNeighbours(cell, NoWayRadius).Count(IsNoWaySurface);
}
