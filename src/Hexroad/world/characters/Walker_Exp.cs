/*
 * Holds a walker's level, which starts at 0, and its experience towards the next; Reset returns
 * both to 0.
 */
namespace Hexroad.World.Characters;

public sealed class Walker_Exp(Walker walker) : I_Walker_Comp(walker, Walker_Comp_Kinds.Exp)
{
    public int level;
    /// <summary>Experience gathered since the last level-up.</summary>
    public int exp;

    public int Level { get => level; set => level = value; }

    public override void Reset()
    {
        level = 0;
        exp = 0;
    }
}
