using Hexroad.World.Characters;

namespace Hexroad.World.Map;

/// <summary>The non-player character rules the talk action reaches. The finish scene comes with the characters.</summary>
public static class NPC_Commands
{
    /// <summary>Whatever the character says, it then leaves the map at once.</summary>
    public static void ProcessInteraction(Walker npc)
    {
        if (npc.Cell.cell is Cell cell && cell.comps.C_WalkPlace?.Walker == npc)
            Walker_Commands.FreeWalker(cell);
    }
}
