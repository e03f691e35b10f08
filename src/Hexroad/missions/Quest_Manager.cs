using Hexroad.Core;

namespace Hexroad.Missions;

/// <summary>Owns the quests and the quest state.</summary>
public sealed class Quest_Manager : Manager<Quest_Manager>
{}
