using Hexroad.Core;

namespace Hexroad.World.Map;

/// <summary>Owns the pollution table.</summary>
public sealed class PollutionsManager : Manager<PollutionsManager>
{}
