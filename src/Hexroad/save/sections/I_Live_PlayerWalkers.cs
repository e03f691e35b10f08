using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>The player side's part of the player-walkers section.</summary>
public interface I_Live_PlayerWalkers
{
    /// <summary>Each walker of the player's list into <c>section.AddWalker()</c>, then <c>curWalker</c>.</summary>
    void SaveWalkers(l_PlayerWalkers section);

    /// <summary>
    /// Creates a checked walker on its cell with its level, experience, equipment (active with a
    /// count above 0) and body, recomputes its parameters, then sets Health and Energy clamped to
    /// [0, maximum] and the level to at most the top level.
    /// </summary>
    void LoadWalker(l_PlayerWalker walker);

    /// <summary>Makes the walker of that kind current when the player has one.</summary>
    void SetCurWalker(int walkerKind);
}
