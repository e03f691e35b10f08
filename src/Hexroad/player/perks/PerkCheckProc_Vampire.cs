using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Perks;

/// <summary>
/// Every opponent next to the hero loses 2 half a second after the tap; at the end the hero heals by
/// what was drained, at most 2 from each and never more than a target had.
/// </summary>
public sealed class PerkCheckProc_Vampire : I_PerkCheckProc
{
    public static int radius = 1;
    public static int attack = 2;
    public static int heal = 2;

    /// <summary>The Health drained by the running use.</summary>
    int drained;

    public PerkCheckProc_Vampire() => perk = Perks_Kinds.Player_Vampire;

    public override bool IsConditions() => PerkCheckProc_Targets.GetOpponentCellsAround(radius).Count > 0;

    public override void Do()
    {
        OnStartPerk();
        drained = 0;
        Play(Sounds.PlayerAttack);
        Play(Sounds.Perk_Heal);
        foreach (var cell in PerkCheckProc_Targets.GetOpponentCellsAround(radius))
        {
            Cloud(cell, BattleCloudKinds.Vampire);
            drained += Math.Min(heal, cell.comps.C_WalkPlace.Walker!.Pars.Par_Health.value);
            Later(OnFinishAnim, cell, EffectDelay);
        }
        FinishLater();
    }

    static void OnFinishAnim(Cell cell)
    {
        if (cell.comps.C_WalkPlace.Walker is Walker walker)
            Walker_Commands_Battle.Hurt(walker, attack);
    }

    protected override void FinishPerk()
    {
        if (Cur is Walker walker)
            Walker_Commands_Battle.Heal(walker, drained, 0);
        OnFinishPerk();
    }
}
