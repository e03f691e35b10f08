/*
 * Gives the current walker a bonus for a number of turns, stored as a food effect of the Bonus
 * kind, and does nothing without a walker.
 */
using Hexroad.World.Characters;

namespace Hexroad.Missions.Quests;

/// <summary>A timed bonus to one parameter of the walker.</summary>
public class Quest_Result_Buff : I_Quest_Result
{
    public Walker_Pars_Kinds par;
    public int count;
    /// <summary>In turns.</summary>
    public int duration;

    public Quest_Result_Buff(Walker_Pars_Kinds par, int count, int duration)
    {
        this.par = par;
        this.count = count;
        this.duration = duration;
    }

    public override void ProcessResult()
    {
        if (CurWalker is not Walker walker)
            return;
        Walker_Commands_FoodEffects.AddEffects_Bonus(walker, new sFoodUnitParEffect(FoodEffectKind.Bonus, par, count, duration));
        // Comes after the effect is added, so the recalculated parameters can include it.
        Walker_Commands.CalcPars(walker);
    }
}
