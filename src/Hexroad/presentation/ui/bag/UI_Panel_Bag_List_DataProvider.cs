/*
 * Gives fresh settings numbered 0 to Raws - 1 whatever the warehouse holds, so the row count stays
 * fixed.
 */
namespace Hexroad.Presentation.UI.Bag;

/// <summary>The bag list's rows: always eight.</summary>
public sealed class UI_Panel_Bag_List_DataProvider : I_ListView_DataProvider
{
    public static int Raws = 8;

    public override List<I_ListView_Item_Settings> GetSettings() =>
        [.. Enumerable.Range(0, Raws).Select(i => new UI_Panel_Bag_List_Item_Setting(i))];

    public int GetRawsCount() => Raws;
}
