using Hexroad.Core;

namespace Hexroad.Missions;

/// <summary>Owns the quests and the quest state.</summary>
public sealed class Quest_Manager : Manager<Quest_Manager>
{
    public Quest_State state = new();

    protected override void Build() => state = new Quest_State();

    /// <summary>Every new mission and every restore starts with no flag set; a restore then adds the saved ones.</summary>
    public void OnStartNewGame() => state.Reset();
}
