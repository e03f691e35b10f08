using Hexroad.Core;
using Hexroad.Missions;

namespace Hexroad.Player.Items;

/// <summary>The warehouse: 16 cells shared by all the player's walkers, made once and never replaced.</summary>
public sealed class Player_Inventory
{
    public static int MaxCountInList => 16;

    public readonly List<Inventory_Cell> cells = [];

    public Player_Inventory()
    {
        for (int i = 0; i < MaxCountInList; i++)
            cells.Add(new Inventory_Cell(Inventory_Cell_Types.Warehouse, Inventory_Cell_Kinds.Common, ItemTypes.None));
    }

    public List<Inventory_Cell> GetInventoryList() => cells;

    public void Reset()
    {
        foreach (var cell in cells)
            cell.Clear();
    }

    /// <summary>
    /// A restart that keeps part of the warehouse: each non-quest stack survives the difficulty's
    /// chance with a count drawn in [1, count]; a cell without an item draws nothing.
    /// </summary>
    public void ResetPartially()
    {
        int probOfSaveInventory = DifManager.I.CurDif.probOfSaveInventory;
        foreach (var cell in cells)
        {
            if (cell.HasItem() && !cell.S_Item.M_Progress.isQuest && RandomCommands.CheckRand(probOfSaveInventory))
                cell.Setup(cell.item, RandomCommands.Range(1, cell.count + 1));
            else
                cell.Clear();
        }
    }
}
