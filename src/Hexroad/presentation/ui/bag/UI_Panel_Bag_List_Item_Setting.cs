namespace Hexroad.Presentation.UI.Bag;

/// <summary>A bag row's number.</summary>
public sealed class UI_Panel_Bag_List_Item_Setting : I_ListView_Item_Settings
{
    /// <summary>Cells per row; not read.</summary>
    public static int elsInRaw = 4;

    public int raw;

    public UI_Panel_Bag_List_Item_Setting(int raw) => this.raw = raw;
}
