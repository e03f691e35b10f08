using Hexroad.Core;

namespace Hexroad.World.Characters;

public static class Walker_Commands_Exp
{
    public static int MaxLevel = 6;
    /// <summary>Entry n is the experience needed to rise from level n - 1 to level n.</summary>
    public static int[] levelCups = [0, 5, 7, 10, 12, 15, 20, 100, 100, 100];

    /// <summary>At most one level per gain; the surplus stays, even when it already reaches the next threshold.</summary>
    public static void ProcessExpAdd(Walker walker, int count)
    {
        if (IsMaxLevel(walker))
            return;
        var exp = walker.Exp;
        exp.exp += count;
        int cup = GetNextLevelCup(walker);
        if (exp.exp >= cup)
        {
            exp.exp -= cup;
            ProcessLevelUp(walker);
        }
        Events.Broadcast(MessageKinds.ON_PLAYER_EXP_CHANGED);
    }

    public static void ProcessLevelUp(Walker walker)
    {
        walker.Exp.level++;
        Events.Broadcast(MessageKinds.ON_WALKER_LEVEL_UP);
        Walker_Commands_Grade.ShowGradeDialog(walker);
    }

    public static int GetNextLevelCup(Walker walker) => IsMaxLevel(walker) ? 0 : levelCups[walker.Exp.level + 1];

    public static bool IsMaxLevel(Walker walker) => walker.Exp.level >= MaxLevel;
}
