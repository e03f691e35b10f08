namespace Hexroad.Player.Items;

/// <summary>Experience for the walker who eats the item.</summary>
public sealed class sItemMatter_Exp : I_sItemMatter
{
    public int count;

    public sItemMatter_Exp(int count) : base(ItemMatters.Exp) => this.count = count;
}
