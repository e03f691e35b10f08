/*
 * Stores only the walker's kind; the definition is looked up in the manager's table whenever S is
 * read.
 */
namespace Hexroad.World.Characters;

public sealed class Walker_Descr(Walker walker, Walker_Kinds walkerKind) : I_Walker_Comp(walker, Walker_Comp_Kinds.Descr)
{
    public Walker_Kinds walkerKind = walkerKind;

    public sWalker S => Walkers_Manager.I.dict.GetS(walkerKind);
}
