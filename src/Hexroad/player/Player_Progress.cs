using Hexroad.Missions;

namespace Hexroad.Player;

/// <summary>The player's lasting progress.</summary>
public sealed class Player_Progress
{
    /// <summary>The won missions, a kind once per win.</summary>
    public List<Mission_Kinds> missions = [];
    /// <summary>The unlocked items; no rule fills it.</summary>
    public List<ItemKinds> items = [];
}
