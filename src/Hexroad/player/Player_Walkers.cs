using Hexroad.World.Characters;

namespace Hexroad.Player;

/// <summary>The player's walkers; in play, the one hero of the running mission.</summary>
public sealed class Player_Walkers
{
    public readonly Walkers_Collection collection = new();
}
