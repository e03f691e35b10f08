using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.World.Map;
using Hexroad.Missions.Tutorial;
using Hexroad.World.Map.Buildings;

namespace Hexroad.World.Characters.Battle;

/// <summary>
/// The fight on screen: the attacker walks to (or shoots at) the target and back, and each animation's
/// end applies one side's share. One fight at a time: its state lives in these static fields, and the
/// last fight's values stay after it ends.
/// </summary>
public static class Walker_Commands_Battle_Anim
{
    /// <summary>Tutorial lessons of a fight come this long after it starts.</summary>
    public static float LessonDelay = 1f;

    [ThreadStatic] public static Walker? wA;
    /// <summary>Not set by den and building fights.</summary>
    [ThreadStatic] public static Walker? wD;
    [ThreadStatic] public static Action? AfterBattle;
    [ThreadStatic] public static Battle_Result battle_Result;
    [ThreadStatic] public static Cell? attackedCell;
    /// <summary>True from a fight's start to its end; the map's controls wait for it.</summary>
    [ThreadStatic] public static bool IsActiveFight;

    enum Target { Walker, Den, Building }

    [ThreadStatic] static Target target;

    /// <summary>A fight with a walker no longer on the map does nothing; the caller's step still runs, so a chain goes on.</summary>
    public static void ProcessBattle(Walker wA, Walker wD, Action? AfterBattle)
    {
        if (!Walker_Commands_Battle.IsOnMap(wA) || !Walker_Commands_Battle.IsOnMap(wD))
        {
            AfterBattle?.Invoke();
            return;
        }
        Start(wA, wD.Cell.cell!, AfterBattle, Target.Walker);
        Walker_Commands_Battle_Anim.wD = wD;
        if (Walker_Commands_Battle.GetAttackKind(wA) == Walker_AttackKind.Range)
            ProcessBattle_Range();
        else
            ProcessBattle_Melee();
    }

    public static void ProcessBattle_Den(Walker wA, Cell cell, Action? AfterBattle) =>
        ProcessAgainst(wA, cell, AfterBattle, Target.Den, Walker_Commands_Battle.Get_Battle_Result_DenAttack(wA, cell),
            ProcessBattle_Den_Range, ProcessBattle_Den_Melee);

    public static void ProcessBattle_Building(Walker wA, Cell cell, Action? AfterBattle) =>
        ProcessAgainst(wA, cell, AfterBattle, Target.Building, Walker_Commands_Battle.Get_Battle_Result_BuildingAttack(wA, cell),
            ProcessBattle_Building_Range, ProcessBattle_Building_Melee);

    static void ProcessAgainst(Walker attacker, Cell cell, Action? after, Target kind, Battle_Result result, Action range, Action melee)
    {
        Start(attacker, cell, after, kind);
        battle_Result = result;
        if (result.attackKind == Walker_AttackKind.Range)
            range();
        else
            melee();
    }

    static void Start(Walker attacker, Cell cell, Action? after, Target kind)
    {
        IsActiveFight = true;
        wA = attacker;
        wD = null;
        attackedCell = cell;
        AfterBattle = after;
        target = kind;
    }

    public static void ProcessBattle_Range()
    {
        Tutorial_Commands.CheckLessonBroadcast(Tutorial_Lesson_Kinds.FightRange, LessonDelay);
        battle_Result = Walker_Commands_Battle.Get_Battle_Result(wA!, wD!);
        Shoot(AfterAnimGoToTarget);
    }

    public static void ProcessBattle_Melee()
    {
        Tutorial_Commands.CheckLessonBroadcast(Tutorial_Lesson_Kinds.FightMelee, LessonDelay);
        battle_Result = Walker_Commands_Battle.Get_Battle_Result(wA!, wD!);
        Lunge(AfterAnimGoToTarget);
    }

    public static void ProcessBattle_Den_Range() => Shoot(AfterAnimGoToTarget_Den);

    public static void ProcessBattle_Den_Melee() => Lunge(AfterAnimGoToTarget_Den);

    public static void ProcessBattle_Building_Range() => Shoot(AfterAnimGoToTarget_Building);

    public static void ProcessBattle_Building_Melee() => Lunge(AfterAnimGoToTarget_Building);

    // The cloud goes first: a view may complete the animation inside the play.
    static void Shoot(Action after)
    {
        var cell = attackedCell!;
        Map_Effects.ShowAtCell(cell, BattleCloudKinds.BattleRange);
        AnimPlayer_Commands.PlayOrGoOn(wA!.LinkedView?.anims, AnimationKinds.Walker_AttackRange, after, cell, wA);
    }

    static void Lunge(Action after)
    {
        var cell = attackedCell!;
        Map_Effects.ShowAtCell(cell, BattleCloudKinds.Battle);
        AnimPlayer_Commands.PlayOrGoOn(wA!.LinkedView?.anims, AnimationKinds.Walker_Move, after, cell, wA);
    }

    /// <summary>
    /// The attacker reached the target: the defender's share, then the walk back. The share comes before
    /// the walk back starts, since a walk that completes at once would run the attacker's share first.
    /// </summary>
    public static void AfterAnimGoToTarget()
    {
        var r = battle_Result;
        Walker_Commands_Battle.ProcessBattleResult(wD!, wA!, r.wD_hurt, r.wD_Pollution, r.wD_heal, r.wD_steal);
        GoBack();
    }

    public static void AfterAnimGoToTarget_Den()
    {
        Den_Commands.Hurt(attackedCell!, battle_Result.wD_hurt);
        GoBack();
    }

    public static void AfterAnimGoToTarget_Building()
    {
        var cell = attackedCell!;
        Map_Effects.ShowHurtMessage(cell, battle_Result.wD_hurt);
        BuildingCommands.Hurt(cell, battle_Result.wD_hurt);
        GoBack();
    }

    // An attacker with no cell of its own (already taken off the map) has nowhere to walk to.
    static void GoBack()
    {
        // The attacker keeps facing the target on the way back.
        if (wA!.Cell.cell is Cell own)
            AnimPlayer_Commands.PlayOrGoOn(wA.LinkedView?.anims, AnimationKinds.Walker_Move, AfterAnimGoToOwnCell, own, wA, false);
        else
            AfterAnimGoToOwnCell();
    }

    /// <summary>The attacker's share, also when the defender died; then the caller's step, then the fight ends.</summary>
    public static void AfterAnimGoToOwnCell()
    {
        var r = battle_Result;
        if (target == Target.Walker)
            Walker_Commands_Battle.ProcessBattleResult(wA!, wD!, r.wA_hurt, r.wA_Pollution, r.wA_heal, default);
        AfterBattle?.Invoke();
        IsActiveFight = false;
    }

    /// <summary>
    /// The whirlwind: every walker next to the attacker who is no friend takes a full blow at once, with
    /// no animation, no counter-attack, no heal and no theft; the running fight is not touched.
    /// </summary>
    public static void ProcessAttackNeibhs(Walker wA)
    {
        if (wA.Cell.cell is not Cell own)
            return;
        var targets = GridGeometry.GetNeighbours(own, 1)
            .Select(c => c.comps.C_WalkPlace?.Walker)
            .Where(w => w != null && !Walker_Commands_Battle.IsFriend(wA, w))
            .Select(w => w!).ToList();
        foreach (var target in targets)
        {
            var r = Walker_Commands_Battle.Get_Battle_Result(wA, target);
            if (target.Cell.cell is Cell cell)
                Map_Effects.ShowAtCell(cell, BattleCloudKinds.Battle);
            Walker_Commands_Battle.ProcessBattleResult(target, wA, r.wD_hurt, r.wD_Pollution, r.wD_heal, default);
        }
    }
}
