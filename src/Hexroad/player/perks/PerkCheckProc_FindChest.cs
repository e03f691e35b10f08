using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>A chest with a random item near the hero; the use ends when the chest stands.</summary>
public sealed class PerkCheckProc_FindChest : I_PerkCheckProc
{
    /// <summary>The chest cell of the running use.</summary>
    public Cell? cellChest;

    public PerkCheckProc_FindChest() => perk = Perks_Kinds.Player_FindChest;

    /// <summary>Draws a cell of its own, from the same candidates as the use.</summary>
    public override bool IsConditions() => Cur is Walker walker && Chest_Commands.GetCellForChest(walker) != null;

    public override void Do()
    {
        OnStartPerk();
        Play(Sounds.Perk_Creation);
        cellChest = Cur is Walker walker ? Chest_Commands.GetCellForChest(walker) : null;
        if (cellChest == null)
        {
            OnFinishPerk();
            return;
        }
        Cloud(cellChest, BattleCloudKinds.FindChest);
        Later(OnFinishAnim, cellChest, EffectDelay);
    }

    void OnFinishAnim(Cell cell)
    {
        PerkCheckProc_FindTreasures.AddTreasure(cell);
        OnFinishPerk();
    }
}
