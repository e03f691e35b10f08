using Hexroad.Core;

namespace Hexroad.Missions;

/// <summary>Owns the game and turn flow.</summary>
public sealed class GameManager : Manager<GameManager>
{}
