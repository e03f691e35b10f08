using Hexroad.Presentation.Views;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Input;

/// <summary>A tap on a walker, while the map takes input. Under fog the player sees only the fog, so the tap is the fog's.</summary>
public sealed class WalkerView_OnTouch : TouchProcessor
{
    public Walker_View view = null!;

    public override void OnTouch()
    {
        if (view.walker?.Cell.cell is { } cell && CellView_Comp_Fog.Covers(cell))
            CellZones_Commands.OnClickFog(cell);
        else if (Walkers_Touch_Processor.IsAvMapUI && view.walker != null)
            Walkers_Touch_Processor.ProcessTouch(view.walker);
    }
}
