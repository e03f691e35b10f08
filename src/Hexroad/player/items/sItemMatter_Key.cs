/*
 * Holds no data; ContainsMatter finding the Key tag is its whole use.
 */
namespace Hexroad.Player.Items;

/// <summary>A bare tag.</summary>
public sealed class sItemMatter_Key : I_sItemMatter
{
    public sItemMatter_Key() : base(ItemMatters.Key) { }
}
