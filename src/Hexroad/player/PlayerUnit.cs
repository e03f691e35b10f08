using Hexroad.World.Characters;

namespace Hexroad.Player;

/// <summary>A hero the player may choose.</summary>
public sealed class PlayerUnit(Walker_Kinds walker)
{
    public readonly Walker_Kinds walker = walker;

    public sWalker S_Walker => Walkers_Manager.I.dict.GetS(walker);
}
