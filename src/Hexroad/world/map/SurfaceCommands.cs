namespace Hexroad.World.Map;

public static class SurfaceCommands
{
    /// <summary>A new kind with a new sprite variant, then the background and the content visibility redrawn.</summary>
    public static void Setup(Cell cell, SurfaceKinds surface)
    {
        cell.surface.Setup(surface);
        cell.view?.UpdateBG();
        cell.view?.UpdateVisibility();
    }
}
