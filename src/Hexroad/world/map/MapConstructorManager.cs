using Hexroad.Core;

namespace Hexroad.World.Map;

/// <summary>Owns the map builder, the component constructor, the surface table and the editor settings.</summary>
public sealed class MapConstructorManager : Manager<MapConstructorManager>
{
    protected override bool SetsInstanceAfterBuild => true;
}
