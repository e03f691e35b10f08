using Hexroad.Core;

namespace Hexroad.World.Characters.Battle;

/// <summary>
/// The loot lists by walker kind; kind None holds the fallback list. The lists last from mission to
/// mission: a mission's set-up replaces the lists of the kinds it names.
/// </summary>
public sealed class Awards_Enemies
{
    public readonly Dictionary<Walker_Kinds, List<Award>> dict = [];

    /// <summary>Registers a copy; a kind already registered has its list replaced.</summary>
    public void Add(Walker_Kinds kind, Award[] awards) => dict[kind] = [.. awards];

    public void Reset() => dict.Clear();

    /// <summary>An empty list counts as none.</summary>
    public bool HasList(Walker_Kinds kind) => dict.TryGetValue(kind, out var list) && list.Count > 0;

    public Award GetAward(Walker_Kinds kind)
    {
        if (HasList(kind))
            return GetRandAward(kind);
        return GetRandAward(Walker_Kinds.None);
    }

    /// <summary>One entry drawn uniformly, or one Gold_Coin when the kind has no list.</summary>
    public Award GetRandAward(Walker_Kinds kind)
    {
        if (!HasList(kind))
            return Award.EmptyAward();
        var list = dict[kind];
        return list[RandomCommands.Range(0, list.Count)];
    }
}
