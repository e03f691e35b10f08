using Hexroad.Core.Sound;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>Every enemy and den next to the hero takes the hero's Attack, read as each blow lands.</summary>
public sealed class PerkCheckProc_WirlwindOfSwords : PerkCheckProc_StrikeCells
{
    public static int radius = 1;

    public PerkCheckProc_WirlwindOfSwords() => perk = Perks_Kinds.Player_WirlwindOfSwords;

    protected override BattleCloudKinds CloudKind => BattleCloudKinds.WirlwindOfSwords;

    public override List<Cell> GetCells() => PerkCheckProc_Targets.GetEnemyAndDenCellsInRange(radius);

    protected override int GetAttack() => Cur?.Pars.Par_Attack.value ?? 0;

    protected override void PlaySounds() => Play(Sounds.PlayerAttack);
}
