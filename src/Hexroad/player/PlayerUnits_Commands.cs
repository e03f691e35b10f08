/*
 * Reads the selectable heroes held by Player_Manager; GetUnit throws on an unlisted kind,
 * GetAvUnits returns a new list.
 */
using Hexroad.World.Characters;

namespace Hexroad.Player;

public static class PlayerUnits_Commands
{
    public static PlayerUnit GetUnit(Walker_Kinds kind) => Player_Manager.I.playerUnits.dict[kind];

    public static List<PlayerUnit> GetAvUnits() => [.. Player_Manager.I.playerUnits.dict.Values];
}
