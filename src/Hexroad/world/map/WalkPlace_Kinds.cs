namespace Hexroad.World.Map;

/// <summary>The zone of a row: not yet in play, playable, leaving the map.</summary>
public enum WalkPlace_Kinds
{
    New = 0,
    Player = 1,
    Old = 2,
}
