namespace Hexroad.Player.Items;

/// <summary>An armour by another name; the catalogue's shields carry plain armour.</summary>
public sealed class sItemMatter_Shield(int defence, int movePenalty, ArmorKinds armorKind) : sItemMatter_Armor(defence, movePenalty, armorKind);
