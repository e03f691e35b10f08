using Hexroad.World.Map;

namespace Hexroad.Save.Sections;

/// <summary>
/// Base of the per-cell seams: a save walks the map's cells in map order and stores those that hold
/// the content, while slots remain; a restore finds the slot's cell by its coordinates and rebuilds
/// the content through the map's own operations. A kind fills its test and its two copies.
/// </summary>
public abstract class Save_Map_Content<T> : I_Save_Cells<T> where T : I_Save_Container_Element, new()
{
    protected abstract bool Holds(Cell cell);

    protected abstract void Save(Cell cell, T slot);

    protected abstract void Load(Cell cell, T slot, Save_Checks checks);

    public void SaveCells(I_Save_Container<T> section)
    {
        if (MapManager.I == null)
            return;
        foreach (var cell in GridGeometry.Cells)
        {
            if (!Holds(cell))
                continue;
            if (section.NextSlot(cell.coord.x, cell.coord.y) is not T slot)
                return;
            Save(cell, slot);
        }
    }

    public void LoadCell(T slot, Save_Checks checks)
    {
        if (GridGeometry.GetCell(slot.x, slot.y) is Cell cell)
            Load(cell, slot, checks);
    }
}
