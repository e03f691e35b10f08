using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map;

public static class CellZones_Commands
{
    /// <summary>The highest zone the map editor paints; a mission opens no zone beyond the map's.</summary>
    public static int MaxZone = 9;

    /// <summary>A clear cell is known; a fogged one when the mission's zone reaches the cell's zone.</summary>
    public static bool IsKnowedZone(Cell cell) =>
        !cell.comps.Contains(CellComp_Kinds.Fog) || MissionsManager.I.curMission.zone >= cell.comps.C_WalkPlace.zone;

    public static void Setup(Cell cell, int zone)
    {
        cell.comps.C_WalkPlace.zone = zone;
        cell.view?.UpdateView();
    }

    /// <summary>
    /// A tap or a long press on fog ends the player's turn; at any other time nothing. With the current
    /// walker dead it does what the end-turn button does then, reopening the revival decision, so the
    /// rows cannot carry the dead hero off the map.
    /// </summary>
    public static void OnClickFog(Cell cell)
    {
        var game = GameManager.I;
        if (game?.turnState.state != TurnStates.Player)
            return;
        if (Player_Commands.GetCurWalker() is Walker cur && !Walker_Commands_Battle.IsAlive(cur))
        {
            Player_Reburn_Commands.CheckNeedForReburn();
            return;
        }
        game.FinishPlayerTurn();
    }
}
