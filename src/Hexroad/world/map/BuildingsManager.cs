using Hexroad.Core;

namespace Hexroad.World.Map;

/// <summary>Owns the building table.</summary>
public sealed class BuildingsManager : Manager<BuildingsManager>
{}
