using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.AI;

namespace Hexroad.Player.Perks;

/// <summary>One enemy or den of the playable rows, drawn uniformly, takes a roll of 5 to 10.</summary>
public sealed class PerkCheckProc_CallWorm : PerkCheckProc_StrikeCells
{
    public int attackMin = 5;
    public int attackMax = 10;
    /// <summary>The target of the running use.</summary>
    public Cell? cell;

    public PerkCheckProc_CallWorm() => perk = Perks_Kinds.Player_CallWorm;

    protected override BattleCloudKinds CloudKind => BattleCloudKinds.CallWorm;

    public override bool IsConditions() => AI_Commands.GetActiveEnemiesAndDenCells().Count > 0;

    /// <summary>The draw happens here, once per use.</summary>
    public override List<Cell> GetCells()
    {
        cell = PerkCheckProc_Targets.Draw(AI_Commands.GetActiveEnemiesAndDenCells());
        return cell == null ? [] : [cell];
    }

    protected override int GetAttack() => Roll(attackMin, attackMax);

    protected override void PlaySounds()
    {
        Play(Sounds.PlayerAttack);
        Play(Sounds.EffectBoom);
    }
}
