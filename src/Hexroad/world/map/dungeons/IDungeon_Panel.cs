using Hexroad.World.Characters;

namespace Hexroad.World.Map.Dungeons;

/// <summary>
/// The dungeon card panel: it shuffles the drawn cards, lays each out face down after its
/// <see cref="I_Dungeon_Card.BeforeOpen"/>, applies the one the player chose and shows the actions again.
/// </summary>
public interface IDungeon_Panel
{
    void Show(Cell cell, Walker walker);
}
