using Hexroad.Core;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player;

/// <summary>
/// Base of the perk processors: one shared object per perk kind, which also holds that kind's
/// cooldown, so two heroes owning the same perk share one rest. A kind fills its hooks.
/// </summary>
public class I_PerkCheckProc
{
    /// <summary>Never read.</summary>
    public static int CooldownMax = 3;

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

    public void ProcessTurn()
    {
        if (cooldown <= 0)
            return;
        cooldown--;
        Events.Broadcast(MessageKinds.ON_PERK_COOLDOWN_CHANGED);
    }
}
