/*
 * Carries the three armour values unchanged and marks the matter as ItemMatters.Armor through the
 * base constructor, so callers need not pass the kind.
 */
namespace Hexroad.Player;

/// <summary>Equipping adds the defence to the Defence maximum.</summary>
public sealed class sItemMatter_Shield : I_sItemMatter
{
    public int defence;
    public int movePenalty;
    public ArmorKinds armorKind;

    public sItemMatter_Shield(int defence, int movePenalty, ArmorKinds armorKind) : base(ItemMatters.Armor)
    {
        this.defence = defence;
        this.movePenalty = movePenalty;
        this.armorKind = armorKind;
    }
}
