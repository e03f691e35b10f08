using Hexroad.Core;

namespace Hexroad.World.Map;

/// <summary>Owns the dungeon and dungeon card tables.</summary>
public sealed class Dungeon_Manager : Manager<Dungeon_Manager>
{}
