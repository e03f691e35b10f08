using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Perks;

/// <summary>Every enemy walker next to the hero takes a roll of 1 to 3 at once, and is poisoned half a second later if it lives.</summary>
public sealed class PerkCheckProc_Poison : I_PerkCheckProc
{
    public static int radius = 1;
    public int attackMin = 1;
    public int attackMax = 3;

    public PerkCheckProc_Poison() => perk = Perks_Kinds.Player_Poison;

    public override bool IsConditions() => PerkCheckProc_Targets.GetEnemyWalkersAround(radius).Count > 0;

    public override void Do()
    {
        OnStartPerk();
        Play(Sounds.PlayerAttack);
        foreach (var walker in PerkCheckProc_Targets.GetEnemyWalkersAround(radius))
        {
            Cloud(walker.Cell.cell, BattleCloudKinds.Poison);
            Later(OnFinishAnim, walker, EffectDelay);
            Walker_Commands_Battle.Hurt(walker, Roll(attackMin, attackMax));
        }
        FinishLater();
    }

    static void OnFinishAnim(Walker walker)
    {
        if (Walker_Commands_Battle.IsAlive(walker))
            PollutionCommands.AddPollutionEffect(walker, PollutionKinds.Poison);
    }
}
