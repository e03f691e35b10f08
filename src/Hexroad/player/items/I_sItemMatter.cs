namespace Hexroad.Player.Items;

/// <summary>Base of the typed item properties; each subclass sets its tag.</summary>
public abstract class I_sItemMatter
{
    public ItemMatters matter;

    protected I_sItemMatter(ItemMatters matter) => this.matter = matter;

    /// <summary>The matter's row of the name table; Progress has no row.</summary>
    public s_Items_Matter_Descr? Desr => Items_Matter_Descr_Dict.I.S(matter);
}
