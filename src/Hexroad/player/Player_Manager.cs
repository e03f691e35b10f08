using Hexroad.Core;

namespace Hexroad.Player;

/// <summary>Owns the player's side: walkers, current walker, action points, warehouse and progress.</summary>
public sealed class Player_Manager : Manager<Player_Manager>
{
    public Player_Inventory inventory = new();
    public Player_Progress progress = new();
}
