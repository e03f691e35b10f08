namespace Hexroad.Save.Sections;

/// <summary>
/// What the map's owner does for a per-cell section: names the cells to store and fills their slots,
/// and rebuilds one slot's content on its cell through the map's own operations.
/// </summary>
public interface I_Save_Cells<T> where T : I_Save_Container_Element, new()
{
    /// <summary>For every cell to store, in the map's cell order: <c>section.NextSlot(x, y)</c>, then its fields.</summary>
    void SaveCells(I_Save_Container<T> section);

    /// <summary>Rebuilds one slot that passed the checks; its coordinates name a cell. What only the rebuilt content bounds is held through the checks.</summary>
    void LoadCell(T slot, Save_Checks checks);
}
