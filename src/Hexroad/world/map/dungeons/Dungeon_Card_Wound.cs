/*
 * Card effect that hurts the walker by a set amount and then completes the card; only the base
 * mission condition limits its draw.
 */
using Hexroad.Missions;
using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Map.Dungeons;

public sealed class Dungeon_Card_Wound(Dungeon_Card_Kinds kind, Mission_Kinds minMission, int wound) : I_Dungeon_Card(kind, minMission)
{
    public int wound = wound;

    public override void Process(Walker walker, Cell cell)
    {
        Walker_Commands_Battle.Hurt(walker, wound);
        base.Process(walker, cell);
    }
}
