using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>A chest on every free mountain of the playable rows, each with its own random item.</summary>
public sealed class PerkCheckProc_FindTreasures : I_PerkCheckProc
{
    /// <summary>The chest cells of the running use.</summary>
    public List<Cell> cellsChest = [];

    public PerkCheckProc_FindTreasures() => perk = Perks_Kinds.Player_FindTreasures;

    public static List<Cell> GetCellsForChest() => PerkCheckProc_Targets.GetFreeCells(c => c.surface.surfaceKind == SurfaceKinds.Mountain);

    public override bool IsConditions() => GetCellsForChest().Count > 0;

    public override void Do()
    {
        OnStartPerk();
        Play(Sounds.Perk_Creation);
        cellsChest = GetCellsForChest();
        foreach (var cell in cellsChest)
        {
            Cloud(cell, BattleCloudKinds.FindTreasures);
            Later(AddTreasure, cell, EffectDelay);
        }
        FinishLater();
    }

    /// <summary>An item chest with a draw from the fallback loot, one gold coin when there is none.</summary>
    public static void AddTreasure(Cell cell)
    {
        var award = EnemyManager.I.awards_Enemies.GetAward(Walker_Kinds.None);
        Chest_Commands.AddChest(cell, Chest_Kinds.Item, award.item, award.count);
    }
}
