namespace Hexroad.Player.Items;

/// <summary>Mine produce: a mine's award is drawn among the items that carry it.</summary>
public sealed class sItemMatter_Mined : I_sItemMatter
{
    public sItemMatter_Mined() : base(ItemMatters.Mined) { }
}
