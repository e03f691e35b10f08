namespace Hexroad.World.Characters;

/// <summary>One character on the map: the player's hero, an enemy or a non-player character.</summary>
public class Walker
{
}
