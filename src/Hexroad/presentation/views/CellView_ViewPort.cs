using Hexroad.Platform;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views;

/// <summary>What of a cell is shown only on a cell with a ground whose zone is known.</summary>
public sealed class CellView_ViewPort : Behaviour
{
    public CellView cellView = null!;

    public void UpdateVisibility()
    {
        var cell = cellView.cell;
        bool on = cell != null && cell.surface.surfaceKind != SurfaceKinds.None && CellZones_Commands.IsKnowedZone(cell);
        if (GameObject.ActiveSelf != on)
            GameObject.SetActive(on);
    }
}
