using Hexroad.World.Characters;

namespace Hexroad.Player;

public static class Player_Commands
{
    /// <summary>The player's current walker, or none; every rule that acts for the player asks this.</summary>
    public static Walker? GetCurWalker() => Player_Manager.I?.curWalker.walker;
}
