namespace Hexroad.Player.Items;

/// <summary>Equipping adds the attack to the Attack maximum; Distance makes the attack ranged.</summary>
public sealed class sItemMatter_Weapon : I_sItemMatter
{
    public int attack;
    public int movePrice;
    public int radius;
    public WeaponKinds weaponKind;

    public sItemMatter_Weapon(int attack, int movePrice, int radius, WeaponKinds weaponKind) : base(ItemMatters.Weapon)
    {
        this.attack = attack;
        this.movePrice = movePrice;
        this.radius = radius;
        this.weaponKind = weaponKind;
    }
}
