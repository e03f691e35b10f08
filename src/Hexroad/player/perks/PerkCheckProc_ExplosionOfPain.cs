/*
 * Turns missing Health into an Attack bonus through the inherited flow: a maximum of 10 with 4
 * left gives +6.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>The missing Health as Attack.</summary>
public sealed class PerkCheckProc_ExplosionOfPain : PerkCheckProc_PainBonus
{
    public PerkCheckProc_ExplosionOfPain() => perk = Perks_Kinds.Player_ExplosionOfPain;

    protected override Walker_Pars_Kinds Par => Walker_Pars_Kinds.Attack;
    protected override BattleCloudKinds CloudKind => BattleCloudKinds.ExplosionOfPain;
}
