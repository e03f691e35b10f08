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
}
