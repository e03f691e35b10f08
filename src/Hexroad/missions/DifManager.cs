using Hexroad.Core;

namespace Hexroad.Missions;

/// <summary>Owns the difficulty table.</summary>
public sealed class DifManager : Manager<DifManager>
{}
