namespace Hexroad.Player.Items;

/// <summary>Farm produce: a farm's award is drawn among the items that carry it.</summary>
public sealed class sItemMatter_Ceed : I_sItemMatter
{
    public int growTime;

    public sItemMatter_Ceed(int growTime) : base(ItemMatters.Ceed) => this.growTime = growTime;
}
