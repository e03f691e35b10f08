namespace Hexroad.World.Map.Buildings;

/// <summary>What the drag rules ask of the farm. The farm side panel sets the flag while it is open.</summary>
public static class Buildnig_Farm_Commands
{
    /// <summary>The farm panel is open and was opened by a walker; no game flow opens it yet.</summary>
    [ThreadStatic] public static bool isOpenedByWalker;

    public static bool IsAvCeedPlaceInFarm() => isOpenedByWalker;

    public static void TakeHarvest(Cell cell) => cell.view?.UpdateView();

    /// <summary>Beds do not grow: nothing calls this.</summary>
    public static void ProcessTurn() { }
}
