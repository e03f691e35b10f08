using Hexroad.World.Map;

namespace Hexroad.Missions.Setup;

/// <summary>
/// Every cell with a surface that has no way to the central cell loses its surface. No mission makes
/// one; on a map without a central cell it changes nothing, as no way could be tested.
/// </summary>
public class Mission_Setup_CheckNoWaySectors : I_Mission_Setup
{
    public Mission_Setup_CheckNoWaySectors() : base(Mission_Setup_Kinds.CheckHoles) { }

    public override void Setup()
    {
        if (GridGeometry.GetCentralSector() is not Cell center)
            return;
        foreach (var cell in GridGeometry.Cells)
            if (cell != center && cell.surface.surfaceKind != SurfaceKinds.None
                && !Mission_Setup_CheckNoWaySectors_Processor.IsWayToCenter(cell, center))
                SurfaceCommands.Setup(cell, SurfaceKinds.None);
    }
}
