/*
 * Saves the warehouse by position: slot i stands for warehouse cell i in both directions. On a
 * save Add fills slots from the front and Save then empties the rest; on a load each active slot
 * that passes its check goes back to the cell of the same index. Reset has to run before a new
 * round of Add calls, since it sends filling back to slot 0.
 */
using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>The warehouse, one slot per warehouse cell in the warehouse's cell order.</summary>
public sealed class l_PlayerInventory : I_Save_Class
{
    public static int MaxCountInList = 16;

    public l_InventoryCell[] cells = null!;

    /// <summary>
    /// Both the number of slots written in this round and the index of the next one; it is not
    /// written to the file.
    /// </summary>
    int filled;

    public override void Initialize() => cells = InitCells(MaxCountInList);

    public static l_InventoryCell[] InitCells(int count) => Save_Slots.Make<l_InventoryCell>(count);

    /// <summary>
    /// The slots need no clearing here, because Save overwrites or deactivates each of them.
    /// </summary>
    public override void Reset() => filled = 0;

    public override void Save(Save_Live live)
    {
        base.Save(live);
        // Must come before the loop below, which relies on the final fill count. With 16 slots and
        // 12 cells added, slots 12 to 15 are emptied, so items from an earlier save cannot linger
        // there.
        live.playerInventory?.SaveCells(this);
        // Slots past the warehouse's cells hold nothing.
        for (int i = filled; i < cells.Length; i++)
            cells[i].Reset();
    }

    /// <summary>The next warehouse cell's item and count (item 0 for an empty cell).</summary>
    public bool Add(int itemKind, int count)
    {
        if (filled >= cells.Length)
            return false;
        // An empty cell moves the index on too; skipping it would shift the items after it to the
        // wrong cells.
        cells[filled++].Save(itemKind, count);
        return true;
    }

    public override void Load(Save_Live live, Save_Checks checks)
    {
        var seam = live.playerInventory;
        if (seam == null || cells == null)
            return;
        for (int i = 0; i < cells.Length; i++)
        {
            var c = cells[i];
            // Check also holds the count in place, so it has to run before c.count is read for
            // LoadCell. A refused slot leaves a gap and does not move the others.
            if (c is { isActive: true } && checks.Pass(nameof(l_PlayerInventory), i, c.Check(checks)))
                seam.LoadCell(i, c.itemKind, c.count);
        }
    }

    public override void Trim() => cells = Save_Checks.Cut(cells, MaxCountInList)!;

    public override bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(cells) => xml.Records(out cells),
        _ => false,
    };

    public override void WriteFields(Save_XmlWrite xml)
    {
        xml.Records(nameof(cells), cells);
    }
}
