using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Characters;

public static class Walker_Commands_Grade
{
    /// <summary>Offers per level-up.</summary>
    public static int MaxCountVarsPerGrade = 2;
    /// <summary>The parameter bonus of an offer.</summary>
    public static int ParDeltaForGrade = 1;
    /// <summary>Caps on the summed grade bonuses of Energy and Defence, beyond which they are not offered.</summary>
    public static int MaxEnergyGrade = 3;
    public static int MaxDefenceGrade = 4;

    public static void SetupBaseGrade(Walker walker) => Do(walker, GetAvGrades(walker, 0)[0]);

    public static List<Walker_Grade_Kinds> GetAvGrades(Walker walker, int level) => GetGradeMap(walker).GetGrade(level);

    public static Walkers_Grade_Map GetGradeMap(Walker walker) => Walkers_Manager.I.grade_Maps.GetGradeMap(walker.Descr!.walkerKind);

    public static void Do(Walker walker, Walker_Grade_Kinds kind) => Do(walker, GetSGrade(kind));

    /// <summary>Appends a copy; does not recompute.</summary>
    public static void Do(Walker walker, S_WalkerGrade grade) => walker.Grades.Add(grade.Copy());

    public static S_WalkerGrade GetSGrade(Walker_Grade_Kinds kind) => Walkers_Manager.I.grades_Dict.Get_S(kind);

    public static void ProcessLevelUpGradeSelect(Walker walker, S_WalkerGrade grade)
    {
        Do(walker, grade);
        Walker_Commands.CalcPars(walker);
    }

    /// <summary>What the level-up panel does with the variant chosen: the grade, then a complete heal.</summary>
    public static void ProcessLevelUpChoice(Walker walker, S_WalkerGrade offer)
    {
        ProcessLevelUpGradeSelect(walker, offer);
        Walker_Commands_Battle.HealCompletely(walker);
    }

    public static void CalcGradeEffects(Walker walker)
    {
        foreach (var grade in walker.Grades.grades)
        {
            AddGradeEffects_Perks(walker, grade);
            AddGradeEffects_Pars(walker, grade);
        }
    }

    public static void AddGradeEffects_Perks(Walker walker, S_WalkerGrade grade)
    {
        foreach (var perk in grade.perks)
            walker.Perks.Add(perk);
    }

    /// <summary>Health, Energy and Attack never drop below 1; Defence may stay at 0 or below.</summary>
    public static void AddGradeEffects_Pars(Walker walker, S_WalkerGrade grade)
    {
        foreach (var bonus in grade.bonuses)
        {
            var par = walker.Pars.GetPar(bonus.kind);
            if (par == null)
                continue;
            par.maxValue += bonus.value;
            if (bonus.kind != Walker_Pars_Kinds.Defence && par.maxValue < 1)
                par.maxValue = 1;
        }
    }

    /// <summary>The level-up offers: at most two, each one perk and +1 to one parameter.</summary>
    public static List<S_WalkerGrade> GetAvRandomGrades(Walker walker, int level)
    {
        var perks = GetAvPerksForLevel(walker, level);
        var pars = GetAvParsForLevel(walker, level);
        var offers = new List<S_WalkerGrade>();
        for (int i = 0; i < perks.Count; i++)
            offers.Add(new S_WalkerGrade(Walker_Grade_Kinds.None, [perks[i]], [new(pars[i], ParDeltaForGrade)]));
        return offers;
    }

    public static List<Perks_Kinds> GetAvPerksForLevel(Walker walker, int level)
    {
        var kind = walker.Descr!.walkerKind;
        var list = Walkers_Manager.I.perks_Dict.dict.Values
            .Where(p => p.levelMin <= level && level <= p.levelMax && p.avWalkers.Contains(kind) && !walker.Perks.Contains(p.kind))
            .Select(p => p.kind)
            .ToList();
        TrimAtRandom(list);
        return Shuffle_Commands.GetShuffled(list);
    }

    /// <summary>Two of the parameters still open to a bonus, in their listed order; the level is not used.</summary>
    public static List<Walker_Pars_Kinds> GetAvParsForLevel(Walker walker, int level)
    {
        var list = GetAvBonusParsKinds(walker);
        TrimAtRandom(list);
        return list;
    }

    public static List<Walker_Pars_Kinds> GetAvBonusParsKinds(Walker walker)
    {
        var list = new List<Walker_Pars_Kinds> { Walker_Pars_Kinds.Attack, Walker_Pars_Kinds.Health };
        if (!IsMaxGradeValue(walker, Walker_Pars_Kinds.Defence))
            list.Add(Walker_Pars_Kinds.Defence);
        if (!IsMaxGradeValue(walker, Walker_Pars_Kinds.Energy))
            list.Add(Walker_Pars_Kinds.Energy);
        return list;
    }

    static void TrimAtRandom<T>(List<T> list)
    {
        while (list.Count > MaxCountVarsPerGrade)
            list.RemoveAt(RandomCommands.Range(0, list.Count));
    }

    public static bool IsMaxGradeValue(Walker walker, Walker_Pars_Kinds par) => par switch
    {
        Walker_Pars_Kinds.Energy => GetCurGradeValue(walker, par) >= MaxEnergyGrade,
        Walker_Pars_Kinds.Defence => GetCurGradeValue(walker, par) >= MaxDefenceGrade,
        _ => false,
    };

    public static int GetCurGradeValue(Walker walker, Walker_Pars_Kinds par) =>
        walker.Grades.grades.SelectMany(g => g.bonuses).Where(b => b.kind == par).Sum(b => b.value);

    /// <summary>
    /// Opens the level-up panel at once only in the player's calm turn with the walker alive; otherwise
    /// the level-up waits for <see cref="CheckPendingGradeDialog"/>, so a fight in progress is never
    /// interrupted and a dead hero is never healed by the panel.
    /// </summary>
    public static void ShowGradeDialog(Walker walker)
    {
        var manager = Walkers_Manager.I;
        if (IsCalmFor(walker) && !IsPanelShown())
            OpenGradeDialog(walker);
        else
            manager.pendingGradeDialogs.Add(walker);
    }

    /// <summary>
    /// Opens the first waiting level-up of the current walker once the turn is the player's again,
    /// the walker is alive and no level-up panel is open. Called at the end of every return to the action icons.
    /// </summary>
    public static void CheckPendingGradeDialog()
    {
        var manager = Walkers_Manager.I;
        var cur = Player_Commands.GetCurWalker();
        if (cur == null || !IsCalmFor(cur) || IsPanelShown())
            return;
        int i = manager.pendingGradeDialogs.IndexOf(cur);
        if (i < 0)
            return;
        manager.pendingGradeDialogs.RemoveAt(i);
        OpenGradeDialog(cur);
    }

    public static bool HasPendingGradeDialog(Walker walker) => Walkers_Manager.I.pendingGradeDialogs.Contains(walker);

    static bool IsCalmFor(Walker walker) =>
        GameManager.I?.turnState.state == TurnStates.Player && Walker_Commands_Battle.IsAlive(walker);

    static bool IsPanelShown() => Walkers_Manager.I.walkerUpgrade?.IsShown == true;

    // With nothing to offer the panel stays closed and the walker is healed as a choice would heal it.
    static void OpenGradeDialog(Walker walker)
    {
        var offers = GetAvRandomGrades(walker, walker.Exp.level);
        var panel = Walkers_Manager.I.walkerUpgrade;
        if (offers.Count == 0 || panel == null)
        {
            if (offers.Count == 0)
                Walker_Commands_Battle.HealCompletely(walker);
            return;
        }
        panel.Show(walker, offers);
    }
}
