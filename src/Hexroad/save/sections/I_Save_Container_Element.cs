namespace Hexroad.Save.Sections;

/// <summary>One slot of a per-cell section: the cell's coordinates and whether the slot holds data.</summary>
public abstract class I_Save_Container_Element : I_Save_Fields
{
    public int x;
    public int y;
    public bool isActive;

    public virtual void Initialize() { }

    public virtual void Reset() => isActive = false;

    public void Save(int cellX, int cellY)
    {
        x = cellX;
        y = cellY;
        isActive = true;
    }

    /// <summary>Cuts the slot's own arrays to their slot counts after a read.</summary>
    public virtual void Trim() { }

    /// <summary>Null when the slot may be restored, else why not. Counts are clamped here.</summary>
    public virtual string? Check(Save_Checks checks) => null;

    public virtual bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(x) => xml.Int(out x),
        nameof(y) => xml.Int(out y),
        nameof(isActive) => xml.Bool(out isActive),
        _ => false,
    };

    public virtual void WriteFields(Save_XmlWrite xml)
    {
        xml.Int(nameof(x), x);
        xml.Int(nameof(y), y);
        xml.Bool(nameof(isActive), isActive);
    }
}
