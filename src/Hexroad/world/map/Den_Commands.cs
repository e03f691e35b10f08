using Hexroad.Core;
using Hexroad.Missions;

namespace Hexroad.World.Map;

/// <summary>
/// The den rules a fight reaches: its hurt and its destruction. The den table, spawns, rewards and
/// the home-den links come with the dens.
/// </summary>
public static class Den_Commands
{
    public static bool IsAlive(Cell cell) => cell.comps.C_Den is CellComp_Den den && den.health > 0;

    /// <summary>Health falls, not below 0; a den that dies is destroyed.</summary>
    public static void Hurt(Cell cell, int n)
    {
        if (cell.comps.C_Den is not CellComp_Den den)
            return;
        den.health = Math.Max(0, den.health - n);
        Map_Effects.ShowHurtMessage(cell, n);
        Events.Broadcast(MessageKinds.ON_DEN_PARS_CHANGED, cell);
        if (!IsAlive(cell))
            Destroy(cell);
    }

    public static void Destroy(Cell cell)
    {
        MapConstructorManager.I.cellComp_Constructor.Setup_CellComp_Den(cell, Den_Kinds.None, []);
        Mission_Commands.CheckEndOfMission();
    }
}
