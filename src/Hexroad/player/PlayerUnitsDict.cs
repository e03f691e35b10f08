using Hexroad.World.Characters;

namespace Hexroad.Player;

/// <summary>The two selectable heroes, in the order the character select lists them.</summary>
public sealed class PlayerUnitsDict
{
    public readonly Dictionary<Walker_Kinds, PlayerUnit> dict = [];

    public PlayerUnitsDict()
    {
        Add(new PlayerUnit(Walker_Kinds.Player_Male_1));
        Add(new PlayerUnit(Walker_Kinds.Player_Female_1));
    }

    void Add(PlayerUnit unit) => dict[unit.walker] = unit;
}
