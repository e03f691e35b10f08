using Hexroad.Core;

namespace Hexroad.World.Characters;

/// <summary>Owns the walker, grade, parameter, perk and state tables.</summary>
public sealed class Walkers_Manager : Manager<Walkers_Manager>
{}
