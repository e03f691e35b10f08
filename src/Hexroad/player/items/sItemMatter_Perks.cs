using Hexroad.Player.Perks;

namespace Hexroad.Player.Items;

/// <summary>Perks granted while the item is equipped.</summary>
public sealed class sItemMatter_Perks : I_sItemMatter
{
    public List<Perks_Kinds> perks;

    public sItemMatter_Perks(List<Perks_Kinds> perks) : base(ItemMatters.Perks) => this.perks = perks;
}
