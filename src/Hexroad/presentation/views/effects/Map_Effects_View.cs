/*
 * Forwards the effects asked for through IMap_Effects to the cell's view, or to the pooled cloud.
 */
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Items;

namespace Hexroad.Presentation.Views;

/// <summary>The clouds and floating messages the rules show over cells, drawn by the cell views.</summary>
public sealed class Map_Effects_View : IMap_Effects
{
    public void ShowCloud(Cell cell, BattleCloudKinds kind) => Battle_Cloud_View.ShowAtCell(cell, kind);

    /// <summary>
    /// The cast yields null when the cell has no view or one of another type, and the message is
    /// then dropped silently; the three methods below do the same.
    /// </summary>
    public void ShowHurtMessage(Cell cell, int n) => (cell.view as CellView)?.messagePlace.ShowHurtMessage(n);

    public void ShowHealMessage(Cell cell, int n) => (cell.view as CellView)?.messagePlace.ShowHealMessage(n);

    public void ShowCollectItemMessage(Cell cell, ItemKinds item, int count) => (cell.view as CellView)?.messagePlace.ShowCollectItemMessage(item, count);

    public void ShowStealItemMessage(Cell cell, ItemKinds item, int count) => (cell.view as CellView)?.messagePlace.ShowStealItemMessage(item, count);
}
