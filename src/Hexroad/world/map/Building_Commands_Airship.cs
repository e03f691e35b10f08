namespace Hexroad.World.Map;

/// <summary>The airship rules the call-airship action reaches; nothing creates an airship yet, so none is ever found.</summary>
public static class Building_Commands_Airship
{
    public static bool IsWorkingAirshipOnMap() => false;

    /// <summary>With no airship on the map nothing happens.</summary>
    public static void MoveAirship(Cell newCell, Action? After) { }
}
