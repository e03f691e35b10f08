/*
 * Gives the walker the fixed experience the card was built with, then runs the base card's
 * processing.
 */
using Hexroad.Missions;
using Hexroad.World.Characters;

namespace Hexroad.World.Map.Dungeons;

public sealed class Dungeon_Card_AddExp(Dungeon_Card_Kinds kind, Mission_Kinds minMission, int exp) : I_Dungeon_Card(kind, minMission)
{
    public int exp = exp;

    public override void Process(Walker walker, Cell cell)
    {
        Walker_Commands_Exp.ProcessExpAdd(walker, exp);
        base.Process(walker, cell);
    }
}
