using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.World.Map;

/// <summary>The rules' way to the map effects; each call is skipped when no presentation is installed.</summary>
public static class Map_Effects
{
    /// <summary>The delay of the clouds that follow a blow (protections, the full counter-attack, a guaranteed drop).</summary>
    public static float CloudDelay = 0.7f;

    static IMap_Effects? Fx => MapManager.I?.effects;

    public static void ShowAtCell(Cell cell) => ShowAtCell(cell, BattleCloudKinds.Battle);

    public static void ShowAtCell(Cell cell, BattleCloudKinds kind) => Fx?.ShowCloud(cell, kind);

    /// <summary>The cloud a little later, through the delayed calls; the cell is the one given now.</summary>
    public static void ShowAtCellWithDelay(Cell cell, BattleCloudKinds kind)
    {
        if (FinishCor_Manager.I is { } delays)
            delays.FinishDifWithWait(ShowAtCell, cell, kind, CloudDelay);
    }

    public static void ShowHurtMessage(Cell cell, int n) => Fx?.ShowHurtMessage(cell, n);

    public static void ShowHealMessage(Cell cell, int n) => Fx?.ShowHealMessage(cell, n);

    public static void ShowCollectItemMessage(Cell cell, ItemKinds item, int count) => Fx?.ShowCollectItemMessage(cell, item, count);

    public static void ShowStealItemMessage(Cell cell, ItemKinds item, int count) => Fx?.ShowStealItemMessage(cell, item, count);

    public static void ShowEnemyReburned(Cell cell) => Fx?.ShowEnemyReburned(cell);
}
