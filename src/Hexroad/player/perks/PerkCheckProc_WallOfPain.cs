/*
 * Supplies the perk kind, the Defence parameter and the cloud; everything else this perk does
 * comes from PerkCheckProc_PainBonus.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>The missing Health as Defence.</summary>
public sealed class PerkCheckProc_WallOfPain : PerkCheckProc_PainBonus
{
    public PerkCheckProc_WallOfPain() => perk = Perks_Kinds.Player_WallOfPain;

    protected override Walker_Pars_Kinds Par => Walker_Pars_Kinds.Defence;
    protected override BattleCloudKinds CloudKind => BattleCloudKinds.WallOfPain;
}
