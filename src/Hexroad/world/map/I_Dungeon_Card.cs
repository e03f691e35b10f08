namespace Hexroad.World.Map;

/// <summary>One card drawn when a dungeon is opened.</summary>
public abstract class I_Dungeon_Card
{
}
