namespace Hexroad.Save.Sections;

/// <summary>
/// Base of the sections that keep one slot per map cell of some kind. Slots are made once and
/// reused; a save clears only the slots that earlier saves of this record filled.
/// </summary>
public abstract class I_Save_Container<T> : I_SaveCommands where T : I_Save_Container_Element, new()
{
    public static int MaxItemsDefault = 50;

    public T[] items = null!;
    public int maxChangedEl;

    int filled;

    public virtual void Initialize()
    {
        items = new T[GetMaxElCount()];
        for (int i = 0; i < items.Length; i++)
        {
            items[i] = new T();
            items[i].Initialize();
        }
    }

    public virtual int GetMaxElCount() => MaxItemsDefault;

    /// <summary>The seam of this section in the live links.</summary>
    protected abstract I_Save_Cells<T>? GetLive(Save_Live live);

    public virtual void Reset()
    {
        for (int i = 0; i < maxChangedEl && i < items.Length; i++)
            items[i].Reset();
    }

    public void Save(Save_Live live)
    {
        Reset();
        filled = 0;
        GetLive(live)?.SaveCells(this);
        maxChangedEl = Math.Max(maxChangedEl, filled);
    }

    /// <summary>The next free slot, holding the cell's coordinates; null once every slot is used.</summary>
    public T? NextSlot(int cellX, int cellY)
    {
        if (filled >= items.Length)
            return null;
        var slot = items[filled++];
        slot.Save(cellX, cellY);
        return slot;
    }

    public void Load(Save_Live live, Save_Checks checks)
    {
        foreach (var step in LoadSteps(live, checks))
            step();
    }

    /// <summary>A slot a part: a map cell's restore with its view is a few milliseconds, and a map has dozens.</summary>
    public IEnumerable<Action> LoadSteps(Save_Live live, Save_Checks checks)
    {
        var seam = GetLive(live);
        if (seam == null || items == null)
            yield break;
        string name = GetType().Name;
        for (int i = 0; i < items.Length; i++)
        {
            var slot = items[i];
            if (slot == null || !slot.isActive)
                continue;
            int index = i;
            yield return () =>
            {
                if (checks.Pass(name, index, checks.IsCell(slot.x, slot.y) ? slot.Check(checks) : $"no cell at ({slot.x}, {slot.y})"))
                    seam.LoadCell(slot, checks);
            };
        }
    }

    public bool ReadField(Save_XmlRead xml) => xml.Name switch
    {
        nameof(items) => xml.Records(out items),
        nameof(maxChangedEl) => xml.Int(out maxChangedEl),
        _ => false,
    };

    public void WriteFields(Save_XmlWrite xml)
    {
        xml.Records(nameof(items), items);
        xml.Int(nameof(maxChangedEl), maxChangedEl);
    }

    public void Trim()
    {
        items = Save_Checks.Cut(items, GetMaxElCount())!;
        if (items == null)
            return;
        foreach (var slot in items)
            slot?.Trim();
    }
}
