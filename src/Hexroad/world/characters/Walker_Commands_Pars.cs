/*
 * Strengthens enemies according to the mission, the difficulty and the current hero's power, and
 * builds the parameter texts and pop-ups the player reads. The three methods that add enemy
 * bonuses write into the walker's first grade, so that grade must exist before they run, and the
 * new maxima appear only at the next Walker_Commands.CalcPars. ResetValuesToMax belongs after that
 * recomputation. The text methods read parameters, pollutions and food effects without changing
 * them, and ShowParDescrDetails joins their pieces into one dialog.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform.Graphics;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Characters;

public static class Walker_Commands_Pars
{
    /// <summary>Difficulty bonuses apply only while the mission has at most this many turns left.</summary>
    public static int StartTurnsTillEnd_ForDifEnemyBonuses = 100;
    /// <summary>The overcupped bonus applies only while the mission has at most this many turns left.</summary>
    public static int StartTurnsTillEnd_ForOvercuppeEffects = 90;

    static CurMission? Cur => MissionsManager.I?.curMission;
    /// <summary>
    /// With no current mission this is 0, which passes both turn limits above.
    /// </summary>
    static int TurnsTillEnd => Cur?.turnsTillEnd ?? 0;

    public static List<Mission_Bonus_Walker> GetEnemyBonuses() => InForce(Cur?.mission?.bonuses_Enemies);

    public static List<Mission_Bonus_Walker> GetEnemyDifBonuses() => InForce(DifManager.I?.CurDif.bonusesPar);

    /// <summary>
    /// A bonus comes into force when the turns left fall to its turnsTillEndStart: with a start of
    /// 40 it is dropped at 41 turns left and kept at 40. A missing list gives an empty one, so
    /// callers loop without a check.
    /// </summary>
    static List<Mission_Bonus_Walker> InForce(List<Mission_Bonus_Walker>? bonuses) =>
        bonuses == null ? [] : bonuses.Where(b => b.turnsTillEndStart >= TurnsTillEnd).ToList();

    /// <summary>Enemy bonuses join the first grade, so they count in every later recomputation and are saved with it.</summary>
    public static void AddParsMissionEffects_Enemy(Walker walker)
    {
        foreach (var bonus in GetEnemyBonuses())
            AddToBaseGrade(walker, bonus.GetParBonus());
    }

    public static void AddParsDifEffects_Enemy(Walker walker)
    {
        // This limit comes on top of each bonus's own start: at 101 turns left even a bonus with a
        // start of 120 is not added, at 100 it is.
        if (TurnsTillEnd > StartTurnsTillEnd_ForDifEnemyBonuses)
            return;
        foreach (var bonus in GetEnemyDifBonuses())
            AddToBaseGrade(walker, bonus.GetParBonus());
    }

    /// <summary>Strengthens an enemy the current hero outclasses; the chance is drawn only when the comparison holds.</summary>
    public static void AddPars_Overcupped_Enemy(Walker walker)
    {
        var hero = Player_Commands.GetCurWalker();
        if (hero == null || TurnsTillEnd > StartTurnsTillEnd_ForOvercuppeEffects)
            return;
        // Bonuses already written to the base grade reach the maxima only through this
        // recomputation, so it must precede the comparisons. Those added below wait for the next
        // one.
        Walker_Commands.CalcPars(walker);
        // Equality counts: a hero's Attack of 4 against a maximum Health of 4 goes on to the draw,
        // against 5 it does not.
        if (hero.Pars.Par_Attack.value >= walker.Pars.Par_Health.maxValue && IsNeedOvercuppedProb())
            AddToBaseGrade(walker, new WalkerParPair(Walker_Pars_Kinds.Health, GetOvercuppedBuff()));
        // Judged with a draw of its own, so an enemy may gain both bonuses, one or neither.
        if (hero.Pars.Par_Defence.value >= walker.Pars.Par_Attack.value && IsNeedOvercuppedProb())
            AddToBaseGrade(walker, new WalkerParPair(Walker_Pars_Kinds.Attack, GetOvercuppedBuff()));
    }

    /// <summary>
    /// False without a DifManager, which also keeps callers from reaching GetOvercuppedBuff, where
    /// the manager is used unchecked.
    /// </summary>
    public static bool IsNeedOvercuppedProb() => DifManager.I != null && RandomCommands.CheckRand(DifManager.I.CurDif.overcuppedBuff_Prob);

    // [1, max): an empty range gives 1.
    static int GetOvercuppedBuff() => RandomCommands.Range(1, DifManager.I.CurDif.overcuppedBuff_Max);

    /// <summary>
    /// Needs Walker_Commands_Grade.SetupBaseGrade to have run, since an empty grade list throws
    /// here. If a negative value is added, CalcGradeEffects still holds the Health, Energy and
    /// Attack maxima at 1 or more.
    /// </summary>
    static void AddToBaseGrade(Walker walker, WalkerParPair pair) =>
        walker.Grades.grades[0].bonuses.Add(new Walker_Par_Bonus(pair.par, pair.value));

    /// <summary>
    /// Restores every parameter, where RechargeConstantPars touches only the Constant ones; run
    /// before CalcPars, it would work from outdated maxima.
    /// </summary>
    public static void ResetValuesToMax(Walker walker)
    {
        foreach (var par in walker.Pars.values.Values)
            par.Restore();
    }

    public static Sprite? GetParIcon(Walker? walker, Walker_Pars_Kinds parKind) =>
        walker == null ? null : Walkers_Manager.I.pars_Assets.GetParIcon(walker, parKind);

    /// <summary>
    /// Gives an empty text for no walker or a parameter the walker lacks. A parameter shown as Cur
    /// gives its value alone, any other reads like "3/5".
    /// </summary>
    public static string GetWalkerParValuegDescr(Walker? walker, Walker_Pars_Kinds parKind)
    {
        var par = walker?.Pars.GetPar(parKind);
        if (walker == null || par == null)
            return "";
        if (par.S_Par.show_Kind == Walker_Pars_Show_Kinds.Cur)
        {
            // A ranged attacker with Attack 4 reads "1-4", a melee one "4"; the prefix is display
            // only.
            bool ranged = parKind == Walker_Pars_Kinds.Attack && Walker_Commands_Battle.GetAttackKind(walker) == Walker_AttackKind.Range;
            return (ranged ? "1-" : "") + par.value;
        }
        return par.value + "/" + par.maxValue;
    }

    static string ParText(Walker_Pars_Kinds par)
    {
        var s = Walkers_Manager.I.pars_Dict.S(par);
        return s.Name + " " + s.Descr + "\n\n ";
    }

    public static void ShowParDescr(Walker_Pars_Kinds par) => GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, ParText(par));

    public static void ShowParDescrDetails(Walker_Pars_Kinds par)
    {
        var text = ParText(par);
        var extra = "";
        var walker = Player_Commands.GetCurWalker();
        if (walker != null)
        {
            var pollutions = walker.Pollutions;
            if (par == Walker_Pars_Kinds.Health)
            {
                // Poison takes precedence: a hero both poisoned and burning sees only the poison
                // block.
                if (pollutions.Contains(PollutionKinds.Poison))
                    extra += PollutionBlock(walker, PollutionKinds.Poison);
                else if (pollutions.Contains(PollutionKinds.Fire))
                    extra += PollutionBlock(walker, PollutionKinds.Fire);
            }
            else if (par == Walker_Pars_Kinds.Energy && pollutions.Contains(PollutionKinds.Web))
                extra += PollutionBlock(walker, PollutionKinds.Web);
            // Stands outside the pollution branches, so a poisoned hero with a food bonus on
            // Health gets both blocks, pollution first.
            if (walker.FoodEffects.Contains(par))
                extra += GetFoodEffectDescr(walker, par);
        }
        // The dialog kind depends on whether any block was added; without a current hero it is the
        // same plain pop-up as in ShowParDescr.
        if (extra.Length > 0)
            GameDialogs.Open(PopUpDialogKinds.Game_Message, text + extra);
        else
            GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, text);
    }

    static string PollutionBlock(Walker walker, PollutionKinds kind) =>
        "\n\n" + LSM.S(LocalStrings.Label_Pollutions) + "\n\n" + GetPollutionDescr(walker, kind);

    /// <summary>The remaining turns are those of the current hero's effect, whichever walker is asked about.</summary>
    public static string GetPollutionDescr(Walker walker, PollutionKinds pollution)
    {
        var (name, descr) = PollutionTexts(pollution);
        // No current hero, or a hero without this pollution, gives 0 turns.
        int turns = Player_Commands.GetCurWalker()?.Pollutions.Get(pollution)?.duration ?? 0;
        return LSM.S(name) + " - " + LSM.S(descr) + "\n" + LSM.S(LocalStrings.Label_Turns) + turns;
    }

    // The pollution records' name and description keys.
    static (LocalStrings, LocalStrings) PollutionTexts(PollutionKinds kind) => kind switch
    {
        PollutionKinds.Poison => (LocalStrings.Pollution_Poison_n, LocalStrings.Pollution_Poison_d),
        PollutionKinds.Web => (LocalStrings.Pollution_Web_n, LocalStrings.Pollution_Web_d),
        PollutionKinds.Ice => (LocalStrings.Pollution_Ice_n, LocalStrings.Pollution_Ice_d),
        PollutionKinds.Fire => (LocalStrings.Pollution_Fire_n, LocalStrings.Pollution_Fire_d),
        _ => (LocalStrings.None, LocalStrings.None),
    };

    /// <summary>
    /// Call it only once FoodEffects.Contains(par) holds, as ShowParDescrDetails does, because the
    /// effect is read without a null check.
    /// </summary>
    public static string GetFoodEffectDescr(Walker walker, Walker_Pars_Kinds par)
    {
        var effect = walker.FoodEffects.GetEffect(par);
        return "\n\n" + LSM.S(LocalStrings.Label_Bonus_Bonus) + effect.value + "\n" + LSM.S(LocalStrings.Label_Bonus_Turns) + effect.duration;
    }

}
