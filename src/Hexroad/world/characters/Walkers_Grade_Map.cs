namespace Hexroad.World.Characters;

/// <summary>One walker kind's grades by level; only level 0 is read by the rules.</summary>
public sealed class Walkers_Grade_Map(Walker_Kinds walkerKind)
{
    public readonly Walker_Kinds walkerKind = walkerKind;
    public readonly List<List<Walker_Grade_Kinds>> list = [];

    public bool HasGrade(int level) => level >= 0 && level < list.Count;

    public List<Walker_Grade_Kinds> GetGrade(int level) => HasGrade(level) ? list[level] : [];

    public bool HasNextGrade(int level) => level + 1 < list.Count;
}
