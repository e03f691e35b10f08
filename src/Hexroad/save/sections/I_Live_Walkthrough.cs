using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>The game flow's part of the walkthrough section.</summary>
public interface I_Live_Walkthrough
{
    /// <summary>
    /// The flow's values, the running mission's turns, zone, kind and target when it has a
    /// definition, and every mission of the table into <c>AddMissionState</c>.
    /// </summary>
    void SaveWalkthrough(l_WalkthroughState section);

    /// <summary>
    /// Prepares the load (map, new game, player reset), applies the checked flow and, when
    /// <c>isRunning</c>, rebuilds the mission from its definition without the start inventory and
    /// start items, with <c>turnsTillEnd</c> capped at the mission's turns.
    /// </summary>
    void LoadWalkthrough(Walkthrough_Restore flow);

    /// <summary>The same in parts, in order, for a start-up that spreads it over frames; the whole of it by default.</summary>
    IEnumerable<Action> LoadWalkthroughSteps(Walkthrough_Restore flow) => [() => LoadWalkthrough(flow)];

    /// <summary>A mission of the table that the file names.</summary>
    void SetMissionState(int missionKind, int state, int finishedCount);
}
