using Hexroad.World.Characters;

namespace Hexroad.Player;

public static class Player_Progress_Commands
{
    public static Player_Progress GetProgress() => Player_Manager.I.progress;

    /// <summary>The bought start bonuses join a new hero's first grade; the progress shop fills this in.</summary>
    public static void AddStartBonusesToPlayerWalker(Walker walker) { }
}
