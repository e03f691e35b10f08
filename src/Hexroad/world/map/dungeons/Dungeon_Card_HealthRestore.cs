/*
 * Card effect whose two flags choose between healing with a pollution reset and an energy refill.
 * IsAv judges the current walker and keeps the card out of the draw when no chosen half would
 * change anything; Process applies the halves to the walker it is given.
 */
using Hexroad.Missions;
using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Map.Dungeons;

/// <summary>Heals and cleans the walker, refills its energy, or both.</summary>
public sealed class Dungeon_Card_HealthRestore(Dungeon_Card_Kinds kind, Mission_Kinds minMission, bool isNeedToHeal, bool isNeedToRestore)
    : I_Dungeon_Card(kind, minMission)
{
    public static float HealMessageDelay = 0.1f;

    public int heal = 20;
    public bool isNeedToHeal = isNeedToHeal;
    public bool isNeedToRestore = isNeedToRestore;

    /// <summary>
    /// One need is enough: with both flags set, an unhurt, clean walker at 3 of 10 energy still
    /// qualifies.
    /// </summary>
    public override bool IsAv() => base.IsAv() && CurWalker is Walker w
        && ((isNeedToHeal && (Walker_Commands_Battle.IsWounded(w) || w.Pollutions.HasPollutions()))
            || (isNeedToRestore && w.Pars.Par_Energy.value < w.Pars.Par_Energy.maxValue));

    public override void Process(Walker walker, Cell cell)
    {
        if (isNeedToHeal)
        {
            walker.Pollutions.Reset();
            Walker_Commands_Battle.Heal(walker, heal, HealMessageDelay);
        }
        if (isNeedToRestore)
            walker.Pars.Par_Energy.value = walker.Pars.Par_Energy.maxValue;
        base.Process(walker, cell);
    }
}
