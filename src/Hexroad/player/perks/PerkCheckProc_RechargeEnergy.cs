using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>The hero's Energy back to its maximum; the point the use spends comes back with the rest.</summary>
public sealed class PerkCheckProc_RechargeEnergy : I_PerkCheckProc
{
    public PerkCheckProc_RechargeEnergy() => perk = Perks_Kinds.Player_RechargeEnergy;

    public override bool IsConditions() => Cur is { } walker && walker.Pars.Par_Energy.value < walker.Pars.Par_Energy.maxValue;

    public override void Do()
    {
        Play(Sounds.Perk_Heal);
        OnStartPerk();
        Cloud(CurCell, BattleCloudKinds.RechargeEnergy);
        Later(FinishPerk, EffectDelay);
    }

    /// <summary>The rest is set once more, with its broadcast, after the recharge.</summary>
    protected override void FinishPerk()
    {
        Player_Manager.I.actionPoints.Recharge();
        cooldown = Perks_Commands.S(perk)?.cooldown ?? 0;
        Events.Broadcast(MessageKinds.ON_PERK_COOLDOWN_CHANGED);
        OnFinishPerk();
    }
}
