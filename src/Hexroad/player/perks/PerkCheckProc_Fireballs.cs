/*
 * Supplies targets, blow, sound and cloud to the inherited strike, which takes the cell list once
 * at the start and reads the attack again for each target as its hit lands.
 */
using Hexroad.Core.Sound;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>Every enemy and den within two cells takes 2.</summary>
public sealed class PerkCheckProc_Fireballs : PerkCheckProc_StrikeCells
{
    public static int radius = 2;
    public int attack = 2;

    public PerkCheckProc_Fireballs() => perk = Perks_Kinds.Player_Fireballs;

    protected override BattleCloudKinds CloudKind => BattleCloudKinds.Fireballs;

    public override List<Cell> GetCells() => PerkCheckProc_Targets.GetEnemyAndDenCellsInRange(radius);

    protected override int GetAttack() => attack;

    protected override void PlaySounds() => Play(Sounds.EffectBoom);
}
