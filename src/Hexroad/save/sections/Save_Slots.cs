namespace Hexroad.Save.Sections;

/// <summary>Slot counts shared by several sections, and the making of slot arrays.</summary>
public static class Save_Slots
{
    /// <summary>A per-cell section holds one slot per map cell, so no content is lost on reload.</summary>
    public static int PerCell = 24;

    public static T[] Make<T>(int count) where T : new()
    {
        var slots = new T[count];
        for (int i = 0; i < count; i++)
            slots[i] = new T();
        return slots;
    }
}
