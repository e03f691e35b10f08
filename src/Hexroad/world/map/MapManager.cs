using Hexroad.Core;

namespace Hexroad.World.Map;

/// <summary>Owns the grid of rows and cells.</summary>
public sealed class MapManager : Manager<MapManager>
{
    protected override bool SetsInstanceAfterBuild => true;
}
