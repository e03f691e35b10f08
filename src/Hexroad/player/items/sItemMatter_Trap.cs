namespace Hexroad.Player.Items;

/// <summary>The attack of a trap set with the item.</summary>
public sealed class sItemMatter_Trap : I_sItemMatter
{
    public int attack;

    public sItemMatter_Trap(int attack) : base(ItemMatters.Trap) => this.attack = attack;
}
