using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Missions;

public static class TurnState_Commands
{
    /// <summary>The map's interface may be used: the player's turn, and no fight on screen.</summary>
    public static bool IsAvMapUI() =>
        GameManager.I?.turnState.state == TurnStates.Player && !Walker_Commands_Battle_Anim.IsActiveFight;
}
