/*
 * Holds no data and no amount, only the Money tag.
 */
namespace Hexroad.Player.Items;

/// <summary>A bare tag.</summary>
public sealed class sItemMatter_Money : I_sItemMatter
{
    public sItemMatter_Money() : base(ItemMatters.Money) { }
}
