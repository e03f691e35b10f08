/*
 * Holds no data; an item counts as material by this tag alone.
 */
namespace Hexroad.Player.Items;

/// <summary>A bare tag.</summary>
public sealed class sItemMatter_Material : I_sItemMatter
{
    public sItemMatter_Material() : base(ItemMatters.Material) { }
}
