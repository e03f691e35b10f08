using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>Every enemy walker next to the hero is webbed half a second after its cloud; dens are not.</summary>
public sealed class PerkCheckProc_Web : I_PerkCheckProc
{
    public static int radius = 1;

    public PerkCheckProc_Web() => perk = Perks_Kinds.Player_Web;

    public override bool IsConditions() => PerkCheckProc_Targets.GetEnemyWalkersAround(radius).Count > 0;

    public override void Do()
    {
        OnStartPerk();
        Play(Sounds.PlayerAttack);
        foreach (var walker in PerkCheckProc_Targets.GetEnemyWalkersAround(radius))
        {
            Cloud(walker.Cell.cell, BattleCloudKinds.Web);
            Later(OnFinishAnim, walker, EffectDelay);
        }
        FinishLater();
    }

    static void OnFinishAnim(Walker walker) => PollutionCommands.AddPollutionEffect(walker, PollutionKinds.Web);
}
