/*
 * Stores the warehouse cells in list order, so a cell's position is its identity, and a restore
 * sets up one existing cell at a time by that position. Without a player manager nothing is saved
 * or loaded.
 */
using Hexroad.Player;
using Hexroad.Player.Items;
using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>The warehouse, cell by cell in its own order.</summary>
public sealed class Save_PlayerInventory : I_Live_PlayerInventory
{
    public void SaveCells(l_PlayerInventory section)
    {
        if (Player_Manager.I is not Player_Manager player)
            return;
        foreach (var cell in player.inventory.cells)
        {
            if (!section.Add((int)cell.item, cell.count))
                break;
        }
    }

    public void LoadCell(int position, int itemKind, int count)
    {
        var cells = Player_Manager.I?.inventory.cells;
        // The list is never extended: with 20 cells, position 19 is the last one restored and 20
        // is ignored.
        if (cells != null && position < cells.Count)
            Player_Warehouse_Commands.SetupCell(cells[position], (ItemKinds)itemKind, count);
    }
}
