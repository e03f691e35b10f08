using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;

namespace Hexroad.World.Characters.Battle;

/// <summary>
/// The fight rules and the one way every rule changes a walker's Health: hurt and heal with their
/// floating numbers and events, and the death of a walker with its consequences.
/// </summary>
public static class Walker_Commands_Battle
{
    /// <summary>The ordinary counter-attack, and the Health at or below which an attacker is never countered.</summary>
    public static int ContrattackBase = 1;
    /// <summary>The chance in percent that an attack's pollution is caught.</summary>
    public static int PolProbBase = 50;
    /// <summary>The vampire's heal.</summary>
    public static int HealBase = 1;
    public static int RangeDistance = 2;

    static readonly ItemCount NoSteal = new(ItemKinds.None, 0);

    /// <summary>An enemy attacks from range with its ranged perk; anyone else with a Distance weapon.</summary>
    public static Walker_AttackKind GetAttackKind(Walker walker)
    {
        if (walker.Descr?.S.walkerType == Walker_Types.Enemy)
            return walker.Perks.Contains(Perks_Kinds.Enemy_Attack_Walker_Range) ? Walker_AttackKind.Range : Walker_AttackKind.Melee;
        var weapon = walker.Inventory.cell_Weapon;
        return weapon.HasItem() && weapon.S_Item.M_Weapon?.weaponKind == WeaponKinds.Distance ? Walker_AttackKind.Range : Walker_AttackKind.Melee;
    }

    public static int GetRangeDistance(Walker walker) => RangeDistance;

    static Walker_Types? TypeOf(Walker walker) => walker.Descr?.S.walkerType;

    /// <summary>Only a player walker and an enemy are enemies of each other.</summary>
    public static bool IsEnemy(Walker w1, Walker w2) =>
        (TypeOf(w1), TypeOf(w2)) is (Walker_Types.Player, Walker_Types.Enemy) or (Walker_Types.Enemy, Walker_Types.Player);

    /// <summary>Non-player characters are everyone's friends.</summary>
    public static bool IsFriend(Walker w1, Walker w2) => !IsEnemy(w1, w2);

    public static bool IsAlive(Walker? walker) => walker != null && walker.Pars.Par_Health.value > 0;

    public static bool IsWounded(Walker walker) => walker.Pars.Par_Health.value < walker.Pars.Par_Health.maxValue;

    /// <summary>Standing on a map cell that still holds it.</summary>
    public static bool IsOnMap(Walker walker) => walker.Cell.cell?.comps.C_WalkPlace?.Walker == walker;

    // ---- The result of a fight, drawn in this order: pollution, ranged damage, theft. ----

    public static Battle_Result Get_Battle_Result(Walker wA, Walker wD)
    {
        var attackKind = GetAttackKind(wA);
        int wA_hurt = GetContrattack(wA, wD, attackKind);
        var wD_Pollution = GetPollution(wA, wD);
        int wA_heal = GetHeal(wA, wD);
        int wD_hurt = Math.Max(0, GetAttackHurt(wA, wD.Pars.Par_Defence.value, wD.Cell.cell, attackKind));
        var wD_steal = PerkCheckProc_Enemy_Thief.GetSteal(wD, wA);
        return new Battle_Result(wA_hurt, wD_hurt, attackKind, PollutionKinds.None, wD_Pollution, wA_heal, 0, wD_steal);
    }

    /// <summary>A den takes the attacker's Attack, or from range a draw from 1 to it.</summary>
    public static Battle_Result Get_Battle_Result_DenAttack(Walker wA, Cell cell)
    {
        var attackKind = GetAttackKind(wA);
        return new Battle_Result(0, GetAttackHurt(wA, 0, cell, attackKind), attackKind);
    }

    /// <summary>A building takes the whole Attack, from range too.</summary>
    public static Battle_Result Get_Battle_Result_BuildingAttack(Walker wA, Cell cell) =>
        new(0, wA.Pars.Par_Attack.value, GetAttackKind(wA));

    /// <summary>The first exemption that applies wins; a defender with FullContrattack strikes back with its whole Attack.</summary>
    public static int GetContrattack(Walker wA, Walker wD, Walker_AttackKind attackKind)
    {
        if (attackKind == Walker_AttackKind.Range)
            return 0;
        if (wA.Pars.Par_Health.value <= ContrattackBase)
            return 0;
        if (wA.Pars.Par_Defence.value >= wD.Pars.Par_Attack.value)
            return 0;
        if (wA.Perks.Contains(Perks_Kinds.Enemy_DefenceFromContrattack))
            return 0;
        if (wA.State.Contains(Walker_State_Kinds.ProtectionFromContrattack))
        {
            CloudLater(wA, BattleCloudKinds.Helmet);
            return 0;
        }
        if (wD.State.Contains(Walker_State_Kinds.FullContrattack))
        {
            CloudLater(wD, BattleCloudKinds.Ring);
            return wD.Pars.Par_Attack.value;
        }
        return ContrattackBase;
    }

    /// <summary>The attacker's first pollution perk decides; a protected defender shows its cloud and nothing is drawn.</summary>
    public static PollutionKinds GetPollution(Walker wA, Walker wD)
    {
        var pollution = wA.Perks.Contains(Perks_Kinds.Enemy_Sting) ? PollutionKinds.Poison
            : wA.Perks.Contains(Perks_Kinds.Enemy_Pollution_Web) ? PollutionKinds.Web
            : wA.Perks.Contains(Perks_Kinds.Enemy_Fire) ? PollutionKinds.Fire
            : PollutionKinds.None;
        if (pollution == PollutionKinds.None)
            return PollutionKinds.None;
        if (PollutionCommands.IsProtectionFrom(wD, pollution))
        {
            CloudLater(wD, pollution == PollutionKinds.Poison ? BattleCloudKinds.Gloves : BattleCloudKinds.MagicFire);
            return PollutionKinds.None;
        }
        return RandomCommands.CheckRand(PolProbBase) ? pollution : PollutionKinds.None;
    }

    public static int GetHeal(Walker wA, Walker wD) => wA.Perks.Contains(Perks_Kinds.Enemy_Vampire) ? HealBase : 0;

    /// <summary>Attack less defence; from range a draw from 1 to that when it is at least 1. The cell is not read.</summary>
    public static int GetAttackHurt(Walker wA, int defence, Cell? cell, Walker_AttackKind attackKind)
    {
        int d = wA.Pars.Par_Attack.value - defence;
        if (attackKind == Walker_AttackKind.Range && d >= 1)
            return RandomCommands.Range(1, d + 1);
        return d;
    }

    static void CloudLater(Walker walker, BattleCloudKinds kind)
    {
        if (walker.Cell.cell is Cell cell)
            Map_Effects.ShowAtCellWithDelay(cell, kind);
    }

    /// <summary>One side's share: theft, heal, hurt, then the pollution for a walker still alive.</summary>
    public static void ProcessBattleResult(Walker walker, Walker opponent, int hurt, PollutionKinds pollution, int heal, ItemCount steal)
    {
        if (steal.item != ItemKinds.None)
            PerkCheckProc_Enemy_Thief.ProcessSteal(opponent, steal);
        if (heal != 0)
            Heal(walker, heal, hurt > 0 ? 0.5f : 0f);
        if (hurt != 0)
            Hurt(walker, hurt);
        if (pollution != PollutionKinds.None && IsAlive(walker))
        {
            walker.LinkedView?.anims?.Play(AnimationKinds.Walker_Poisoned);
            PollutionCommands.AddPollutionEffect(walker, pollution);
        }
    }

    // ---- Hurting, healing and death. ----

    /// <summary>
    /// A walker off the map is not struck. The death consequences run only for the blow that takes the
    /// Health from above 0 to 0, so a second strike on a dead walker kills nothing twice.
    /// </summary>
    public static void Hurt(Walker walker, int n)
    {
        if (!IsOnMap(walker))
            return;
        var health = walker.Pars.Par_Health;
        bool wasAlive = health.value > 0;
        health.value = Math.Clamp(health.value - n, 0, Math.Max(0, health.maxValue));
        Events.Broadcast(MessageKinds.ON_WALKER_HURTED, walker, n);
        Events.Broadcast(MessageKinds.ON_WALKER_CHANGED_PARS, walker);
        Map_Effects.ShowHurtMessage(walker.Cell.cell!, n);
        if (wasAlive)
            CheckDeath(walker);
    }

    /// <summary>The walker on the cell, else its den; nothing otherwise.</summary>
    public static void Hurt(Cell cell, int n)
    {
        if (cell.comps.C_WalkPlace?.Walker is Walker walker)
            Hurt(walker, n);
        else if (cell.comps.C_Den != null)
            Den_Commands.Hurt(cell, n);
    }

    /// <summary>The number shown and broadcast is the amount asked for, not the change after clamping.</summary>
    public static void Heal(Walker walker, int n, float messageDelay)
    {
        walker.Pars.Par_Health.Restore(n);
        if (walker.Cell.cell is Cell cell && FinishCor_Manager.I is { } delays)
            delays.FinishDifWithWait(Map_Effects.ShowHealMessage, cell, n, messageDelay);
        Events.Broadcast(MessageKinds.ON_WALKER_HEALED, walker, n);
        Events.Broadcast(MessageKinds.ON_WALKER_CHANGED_PARS, walker);
    }

    public static void HealCompletely(Walker walker) => Heal(walker, 100, 0);

    /// <summary>
    /// A dead player walker or non-player character stays on its cell with the skull; a dead enemy may
    /// leave loot, gives its experience to the current player walker, whoever struck, and leaves the map.
    /// </summary>
    public static void CheckDeath(Walker walker)
    {
        if (IsAlive(walker))
            return;
        walker.ProcessDeath();
        if (TypeOf(walker) != Walker_Types.Enemy)
        {
            SoundCommands.Play(Sounds.PlayerDeath);
            walker.LinkedView?.UpdateView();
            return;
        }
        SoundCommands.Play(Sounds.EnemyDeath);
        var cell = walker.Cell.cell!;
        if (Awards_Commands.CheckAwardGeneration(cell))
            Awards_Commands.AddAward(cell, walker.Descr!.walkerKind);
        if (Player_Commands.GetCurWalker() is Walker cur)
            Walker_Commands_Exp.ProcessExpAdd(cur, walker.Descr!.S.expForKill);
        DelEnemyWalker(walker);
        Mission_Commands.CheckEndOfMission();
    }

    public static void DelEnemyWalker(Walker walker)
    {
        if (walker.Cell.cell is Cell cell)
            Walker_Commands.FreeWalker(cell);
    }
}
