using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Actions;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Perks;

/// <summary>
/// Base of the perk processors: one shared object per perk kind, which also holds that kind's
/// cooldown, so two heroes owning the same perk share one rest. A kind fills its hooks.
/// </summary>
public class I_PerkCheckProc
{
    /// <summary>Never read.</summary>
    public static int CooldownMax = 3;
    /// <summary>A use's effect lands this long after its clouds.</summary>
    public static float EffectDelay = 0.5f;
    /// <summary>A use ends this long after its start.</summary>
    public static float FinishDelay = 1f;

    /// <summary>Turns left before the perk can be used again; 0 = ready.</summary>
    public int cooldown;
    public Perks_Kinds perk;

    /// <summary>Whether an automatic perk applies now.</summary>
    public virtual bool CheckPerk(Walker walker, Cell? cell) => true;

    public virtual bool IsAutoPerk() => false;

    /// <summary>The bar may start the perk: rested, and a living current walker with an action point.</summary>
    public virtual bool IsActive()
    {
        var walker = Player_Commands.GetCurWalker();
        return cooldown == 0 && walker != null && walker.Pars.Par_Energy.value >= 1 && Walker_Commands_Battle.IsAlive(walker);
    }

    public virtual void DoAuto(Walker walker) { }

    public virtual void OnStartPerk()
    {
        ActionCommands.HideActions();
        cooldown = Perks_Commands.S(perk)?.cooldown ?? 0;
        Player_Manager.I.actionPoints.Spend(1);
        Events.Broadcast(MessageKinds.ON_PERK_COOLDOWN_CHANGED);
    }

    public virtual void Do()
    {
        OnStartPerk();
        OnFinishPerk();
    }

    public virtual void OnFinishPerk() => ActionCommands.ShowActionsForCur();

    /// <summary>The perk has something to act on now.</summary>
    public virtual bool IsConditions() => true;

    /// <summary>A chance in percent: 100 always passes, below 0 never.</summary>
    public bool CheckRand(int prob) => RandomCommands.CheckRand(prob);

    public void Reset()
    {
        cooldown = 0;
        Events.Broadcast(MessageKinds.ON_PERK_COOLDOWN_CHANGED);
    }

    // ---- What the kinds share. Every kind acts for the current walker, who may be gone by a late step. ----

    protected static Walker? Cur => Player_Commands.GetCurWalker();

    protected static Cell? CurCell => Cur?.Cell.cell;

    protected static void Play(Sounds sound) => SoundCommands.Play(sound);

    protected static void Cloud(Cell? cell, BattleCloudKinds kind)
    {
        if (cell != null)
            Map_Effects.ShowAtCell(cell, kind);
    }

    /// <summary>A later step of the use; without the delayed calls it runs at once, so no use stalls.</summary>
    protected static void Later(Action step, float delay) => Action_Finish_Cor_Proc.FinishAction(step, delay);

    protected static void Later<T>(Action<T> step, T arg, float delay) => Action_Finish_Cor_Proc.FinishAction(step, arg, delay);

    /// <summary>The end of the use, <see cref="FinishDelay"/> after its start.</summary>
    protected void FinishLater() => Later(FinishPerk, FinishDelay);

    protected virtual void FinishPerk() => OnFinishPerk();

    /// <summary>A whole number from min to max, both included.</summary>
    protected static int Roll(int min, int max) => RandomCommands.Range(min, max + 1);

    public void ProcessTurn()
    {
        if (cooldown <= 0)
            return;
        cooldown--;
        Events.Broadcast(MessageKinds.ON_PERK_COOLDOWN_CHANGED);
    }
}
