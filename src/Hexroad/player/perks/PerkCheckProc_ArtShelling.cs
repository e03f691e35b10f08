using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.AI;

namespace Hexroad.Player.Perks;

/// <summary>Every enemy and den of the playable rows, however far, takes its own roll of 3 to 5.</summary>
public sealed class PerkCheckProc_ArtShelling : PerkCheckProc_StrikeCells
{
    public int attackMin = 3;
    public int attackMax = 5;

    public PerkCheckProc_ArtShelling() => perk = Perks_Kinds.Player_ArtShelling;

    protected override BattleCloudKinds CloudKind => BattleCloudKinds.ArtShelling;

    public override List<Cell> GetCells() => AI_Commands.GetActiveEnemiesAndDenCells();

    protected override int GetAttack() => Roll(attackMin, attackMax);

    protected override void PlaySounds() => Play(Sounds.EffectBoom);
}
