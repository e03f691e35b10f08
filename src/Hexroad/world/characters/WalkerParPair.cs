namespace Hexroad.World.Characters;

/// <summary>A row of a mission or difficulty enemy bonus; a drawn row becomes a <see cref="Walker_Par_Bonus"/>.</summary>
public readonly record struct WalkerParPair(Walker_Pars_Kinds par, int value);
