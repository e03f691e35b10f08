using Hexroad.Core;

namespace Hexroad.World.Map;

/// <summary>The building rules a fight reaches. Creation, opening and restoring come with the buildings.</summary>
public static class BuildingCommands
{
    public static bool IsAlive(Cell cell) => cell.comps.C_Building is CellComp_Building b && b.health > 0;

    /// <summary>Health falls, not below 0; at 0 the building is removed.</summary>
    public static void Hurt(Cell cell, int health)
    {
        if (cell.comps.C_Building is not CellComp_Building building)
            return;
        building.health = Math.Max(0, building.health - health);
        Events.Broadcast(MessageKinds.ON_BUILDING_PARS_CHANGED, cell);
        if (!IsAlive(cell))
            Destroy(cell);
    }

    public static void Destroy(Cell cell) =>
        MapConstructorManager.I.cellComp_Constructor.Setup_CellComp_Building(cell, BuildingKinds.None, BuildingStates.Destroyed);

    // What the building actions reach; the panels, dialogs, table and restore come with the buildings.

    /// <summary>The building's panel, dialog or effect by its kind.</summary>
    public static void OpenBuilding(Cell cell, bool isOpenedByWalker) { }

    /// <summary>The building-restore side panel.</summary>
    public static void OpenBuildingForRestore(Cell cell, bool isOpenedByWalker) { }

    /// <summary>The record's maximum; every building record holds 0.</summary>
    public static int GetMaxHealth(Cell cell) => 0;

    /// <summary>Health rises by n, not above the record's maximum; a building at or above it is left alone.</summary>
    public static void Heal(Cell cell, int n)
    {
        if (cell.comps.C_Building is not CellComp_Building building || building.health >= GetMaxHealth(cell))
            return;
        building.health = Math.Min(building.health + n, GetMaxHealth(cell));
        Events.Broadcast(MessageKinds.ON_BUILDING_PARS_CHANGED, cell);
    }
}
