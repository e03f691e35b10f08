using Hexroad.Core;

namespace Hexroad.Player;

/// <summary>Owns the action table and the processors that show and select actions.</summary>
public sealed class Actions_Manager : Manager<Actions_Manager>
{}
