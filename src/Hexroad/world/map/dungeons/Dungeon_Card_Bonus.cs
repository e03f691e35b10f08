/*
 * Passes the effect it was built with to Dungeon_Commands.AddEffect for the walker, then runs the
 * base processing. The effect is fixed per card, not drawn.
 */
using Hexroad.Missions;
using Hexroad.World.Characters;

namespace Hexroad.World.Map.Dungeons;

/// <summary>A timed bonus, applied like a food effect.</summary>
public sealed class Dungeon_Card_Bonus(Dungeon_Card_Kinds kind, Mission_Kinds minMission, sFoodUnitParEffect effect) : I_Dungeon_Card(kind, minMission)
{
    public sFoodUnitParEffect effect = effect;

    public override void Process(Walker walker, Cell cell)
    {
        Dungeon_Commands.AddEffect(walker, effect);
        base.Process(walker, cell);
    }
}
