namespace Hexroad.Player.Items;

/// <summary>An item a mission's markets may offer, with its weight.</summary>
public readonly record struct Market_Offer(ItemKinds itemKind, int prob);
