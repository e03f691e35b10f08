using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>The warehouse's part of the player-inventory section.</summary>
public interface I_Live_PlayerInventory
{
    /// <summary>Each warehouse cell, in order, into <c>section.Add(item, count)</c> (item 0 when empty).</summary>
    void SaveCells(l_PlayerInventory section);

    /// <summary>A checked slot; the restorer skips a position past its cells.</summary>
    void LoadCell(int position, int itemKind, int count);
}
