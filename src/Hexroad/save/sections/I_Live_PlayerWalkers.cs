using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>The player side's part of the player-walkers section.</summary>
public interface I_Live_PlayerWalkers
{
    /// <summary>Each walker of the player's list into <c>section.AddWalker()</c>, then <c>curWalker</c>.</summary>
    void SaveWalkers(l_PlayerWalkers section);

    /// <summary>
    /// Creates a checked walker on its cell with its level, experience, equipment (active with a
    /// count above 0, one of each worn) and body, recomputes its parameters, then holds Health and
    /// Energy to [0, maximum] through the checks.
    /// </summary>
    void LoadWalker(l_PlayerWalker walker, Save_Checks checks);

    /// <summary>Makes the walker of that kind current when the player has one.</summary>
    void SetCurWalker(int walkerKind);
}
