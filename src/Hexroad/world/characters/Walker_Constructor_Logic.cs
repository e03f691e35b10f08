/*
 * The kind's table row decides the core, and the three typed methods meet in Create, which
 * attaches the components before SetupBaseSettings works out the numbers. Kinds are looked up in
 * the walkers' manager, so that must be built first.
 */
using Hexroad.Player;

namespace Hexroad.World.Characters;

/// <summary>Makes a whole walker of a kind: components, core, description, base grade, bonuses, full parameters.</summary>
public sealed class Walker_Constructor_Logic
{
    public Walker Create_Walker(Walker_Kinds kind)
    {
        var s = Walkers_Manager.I.dict.GetS(kind);
        // A type other than Player or Enemy falls through to the NPC core.
        return s.walkerType switch
        {
            Walker_Types.Player => Create_Walker_Player(s),
            Walker_Types.Enemy => Create_Walker_Enemy(s),
            _ => Create_Walker_NPC(s),
        };
    }

    public Walker Create_Walker_Player(sWalker s) => Create(s, w => new WalkerCore_PlayerUnit(w));

    public Walker Create_Walker_Enemy(sWalker s) => Create(s, w => new WalkerCore_Enemy(w));

    public Walker Create_Walker_NPC(sWalker s) => Create(s, w => new WalkerCore_NPC(w));

    static Walker Create(sWalker s, Func<Walker, I_WalkerCore> core)
    {
        var walker = new Walker();
        walker.Reset();
        walker.Add(core(walker));
        walker.Add(new Walker_Descr(walker, s.walkerKind));
        // Reads the type through walker.Descr, so the description has to be attached by now.
        SetupBaseSettings(walker);
        return walker;
    }

    public static void SetupBaseSettings(Walker walker)
    {
        Walker_Commands_Grade.SetupBaseGrade(walker);
        switch (walker.Descr!.S.walkerType)
        {
            case Walker_Types.Enemy:
                Walker_Commands_Pars.AddParsMissionEffects_Enemy(walker);
                Walker_Commands_Pars.AddParsDifEffects_Enemy(walker);
                Walker_Commands_Pars.AddPars_Overcupped_Enemy(walker);
                break;
            case Walker_Types.Player:
                Player_Progress_Commands.AddStartBonusesToPlayerWalker(walker);
                break;
        }
        // Grades and bonuses are in place by now, so the maximums include them. Health and energy
        // keep their value through a recomputation, hence the separate fill to the maximum
        // afterwards.
        Walker_Commands.CalcPars(walker);
        Walker_Commands_Pars.ResetValuesToMax(walker);
    }
}
