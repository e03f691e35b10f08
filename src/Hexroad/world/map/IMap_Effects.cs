using Hexroad.Player;
using Hexroad.Player.Items;

namespace Hexroad.World.Map;

/// <summary>
/// The clouds and floating messages the rules show over cells. The presentation fills it in; headless
/// there is none and nothing shows. Nothing waits for any of them.
/// </summary>
public interface IMap_Effects
{
    void ShowCloud(Cell cell, BattleCloudKinds kind);

    /// <summary>"-" followed by n, rising from the cell.</summary>
    void ShowHurtMessage(Cell cell, int n);

    /// <summary>"+" followed by n.</summary>
    void ShowHealMessage(Cell cell, int n);

    void ShowCollectItemMessage(Cell cell, ItemKinds item, int count);

    void ShowStealItemMessage(Cell cell, ItemKinds item, int count);

    /// <summary>The flash over a cell where an enemy rose from loot.</summary>
    void ShowEnemyReburned(Cell cell) { }
}
