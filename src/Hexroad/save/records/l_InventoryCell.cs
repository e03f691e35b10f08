using Hexroad.Save.Sections;

namespace Hexroad.Save.Records;

/// <summary>One inventory slot. An empty cell only clears <c>isActive</c>; the old kind and count stay.</summary>
public sealed class l_InventoryCell : I_Save_Fields
{
    public int itemKind;
    public int count;
    public bool isActive;

    /// <summary>Stores the cell's item; item 0 (none) leaves the slot inactive.</summary>
    public void Save(int item, int itemCount)
    {
        if (item == 0)
        {
            isActive = false;
            return;
        }
        itemKind = item;
        count = itemCount;
        isActive = true;
    }

    public void Reset() => isActive = false;

    /// <summary>Null when an active slot may be restored; the count is held to a stack's safe range.</summary>
    public string? Check(Save_Checks checks)
    {
        count = checks.Hold($"{nameof(l_InventoryCell)} count", count, 0, Save_Checks.MostCount);
        return Save_Checks.Kind(checks.Tables.item, itemKind, "item");
    }

    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(itemKind) => xml.Int(out itemKind),
        nameof(count) => xml.Int(out count),
        nameof(isActive) => xml.Bool(out isActive),
        _ => false,
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        xml.Int(nameof(itemKind), itemKind);
        xml.Int(nameof(count), count);
        xml.Bool(nameof(isActive), isActive);
    }
}
