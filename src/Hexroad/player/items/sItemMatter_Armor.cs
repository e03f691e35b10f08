/*
 * Holds the defence, move penalty and kind of an armour; sItemMatter_Shield derives from it and so
 * is found under the Armor tag too.
 */
namespace Hexroad.Player.Items;

/// <summary>Equipping adds the defence to the Defence maximum.</summary>
public class sItemMatter_Armor : I_sItemMatter
{
    public int defence;
    public int movePenalty;
    public ArmorKinds armorKind;

    public sItemMatter_Armor(int defence, int movePenalty, ArmorKinds armorKind) : base(ItemMatters.Armor)
    {
        this.defence = defence;
        this.movePenalty = movePenalty;
        this.armorKind = armorKind;
    }
}
