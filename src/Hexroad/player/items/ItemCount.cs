namespace Hexroad.Player.Items;

/// <summary>An item kind and a count: rewards, thefts, start items and item messages.</summary>
public readonly record struct ItemCount(ItemKinds item, int count);
