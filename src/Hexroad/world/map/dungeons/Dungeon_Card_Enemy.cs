using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.World.Characters;

namespace Hexroad.World.Map.Dungeons;

/// <summary>Enemies appear around the walker: the first that finds a cell always, every later one by chance.</summary>
public sealed class Dungeon_Card_Enemy(Dungeon_Card_Kinds kind, Mission_Kinds minMission, Walker_Kinds[] enemies, int probGen)
    : I_Dungeon_Card(kind, minMission)
{
    public List<Walker_Kinds> enemies = [.. enemies];
    /// <summary>In percent.</summary>
    public int probGen = probGen;

    public override void Process(Walker walker, Cell cell)
    {
        bool first = true;
        foreach (var enemy in enemies)
        {
            // The cell is drawn before the chance.
            if (GetFreeCell(walker) is not Cell place)
                continue;
            if (first || RandomCommands.CheckRand(probGen))
                Den_EnemySide.I?.CreateWalker(place, enemy);
            first = false;
        }
        base.Process(walker, cell);
    }

    /// <summary>A free neighbour of the walker on the playable rows, drawn uniformly; or none.</summary>
    public static Cell? GetFreeCell(Walker walker)
    {
        if (walker.Cell.cell is not Cell centre)
            return null;
        return RandomCommands.Pick(GridGeometry.GetNeighbours(centre, 1).Where(Actions_Cell_Commands.IsCellFreeForMove).ToList());
    }
}
