/*
 * Ties a component to its walker and to the kind that keys it in Walker.comps, with death and
 * reset hooks that do nothing unless overridden.
 */
namespace Hexroad.World.Characters;

/// <summary>Base of every walker component.</summary>
public abstract class I_Walker_Comp(Walker walker, Walker_Comp_Kinds kind)
{
    public readonly Walker walker = walker;
    public readonly Walker_Comp_Kinds kind = kind;

    public virtual void ProcessDeath() { }

    public virtual void Reset() { }
}
