using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Perks;

/// <summary>
/// The perks that strike enemy and den cells: a cloud over each target, every hit landing together
/// <see cref="I_PerkCheckProc.EffectDelay"/> later with the cell form of the hurt, the end a second
/// after the start. A kind names its targets, its blow, its sounds and its cloud.
/// </summary>
public abstract class PerkCheckProc_StrikeCells : I_PerkCheckProc
{
    protected abstract BattleCloudKinds CloudKind { get; }

    /// <summary>The targets, computed once per use.</summary>
    public abstract List<Cell> GetCells();

    /// <summary>The blow on one target, drawn or read when it lands.</summary>
    protected abstract int GetAttack();

    protected abstract void PlaySounds();

    public override bool IsConditions() => GetCells().Count > 0;

    public override void Do()
    {
        OnStartPerk();
        var cells = GetCells();
        PlaySounds();
        foreach (var cell in cells)
        {
            Cloud(cell, CloudKind);
            Later(OnFinishAnim, cell, EffectDelay);
        }
        FinishLater();
    }

    void OnFinishAnim(Cell cell) => Walker_Commands_Battle.Hurt(cell, GetAttack());
}
