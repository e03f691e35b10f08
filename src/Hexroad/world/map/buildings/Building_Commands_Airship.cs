namespace Hexroad.World.Map.Buildings;

/// <summary>The airship: a building that can move to another cell. Nothing creates one during play.</summary>
public static class Building_Commands_Airship
{
    public static float MoveDelay = 0.5f;

    // A cache of the airship's cell; searched again once it no longer holds one.
    [ThreadStatic] static Cell? cell_AirShip;

    public static Cell? Cell_AirShip
    {
        get
        {
            // The cache must also be a cell of the running map, not one left from an earlier game.
            if (cell_AirShip != null && HasAirship(cell_AirShip) && GridGeometry.Cells.Contains(cell_AirShip))
                return cell_AirShip;
            cell_AirShip = GridGeometry.Cells.FirstOrDefault(HasAirship);
            return cell_AirShip;
        }
    }

    public static bool HasAirship(Cell cell) => cell.comps.C_Building?.buildingKind == BuildingKinds.Airship;

    public static bool IsAirshipOnMap() => Cell_AirShip != null;

    public static bool IsWorkingAirshipOnMap() => Cell_AirShip?.comps.C_Building?.state == BuildingStates.Working;

    public static void MoveAirship(Cell newCell, Action? After)
    {
        if (Cell_AirShip == null)
            return;
        if (Core.FinishCor_Manager.I is { } delays)
            delays.FinishDifWithWait(FinishMoveAirship, newCell, After, MoveDelay);
        else
            FinishMoveAirship(newCell, After);
    }

    public static void FinishMoveAirship(Cell newCell, Action? After)
    {
        var old = Cell_AirShip;
        int health = old?.comps.C_Building?.health ?? 0;
        BuildingCommands.Create(newCell, BuildingKinds.Airship, BuildingStates.Working);
        newCell.comps.C_Building!.health = health;
        newCell.view?.UpdateView();
        if (old != null)
            MapConstructorManager.I.cellComp_Constructor.Setup_CellComp_Building(old, BuildingKinds.None, BuildingStates.Working);
        After?.Invoke();
        cell_AirShip = newCell;
    }
}
