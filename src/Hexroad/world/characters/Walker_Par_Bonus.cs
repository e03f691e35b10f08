namespace Hexroad.World.Characters;

/// <summary>One parameter bonus of a grade.</summary>
public readonly record struct Walker_Par_Bonus(Walker_Pars_Kinds kind, int value);
