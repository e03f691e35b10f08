namespace Hexroad.Presentation.UI.Bag;

/// <summary>What a list shows: one setting per row.</summary>
public class I_ListView_DataProvider
{
    public virtual List<I_ListView_Item_Settings> GetSettings() => [];

    public virtual void Add(I_ListView_Item_Settings settings) { }

    public virtual void Delete(I_ListView_Item_Settings settings) { }

    public int GetActiveElCount() => GetSettings().Count;
}
