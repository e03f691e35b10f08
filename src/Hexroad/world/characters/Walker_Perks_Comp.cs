using Hexroad.Player;
using Hexroad.Player.Perks;

namespace Hexroad.World.Characters;

/// <summary>A walker's owned perks in order, no kind twice; rebuilt by every recomputation, never saved.</summary>
public sealed class Walker_Perks_Comp(Walker walker) : I_Walker_Comp(walker, Walker_Comp_Kinds.Perks)
{
    public List<Perks_Kinds> list = [];

    public bool Contains(Perks_Kinds perk) => list.Contains(perk);

    public void Add(Perks_Kinds perk)
    {
        if (!list.Contains(perk))
            list.Add(perk);
    }

    public void Remove(Perks_Kinds perk) => list.Remove(perk);

    public override void Reset() => list.Clear();
}
