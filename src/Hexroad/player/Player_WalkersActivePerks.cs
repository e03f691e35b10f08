/*
 * Keeps, per walker kind, the list of usable perks and the one perk selected, so walkers of the
 * same kind share both. A parameter change reaches OnWalkerChangedPars, which replaces the list
 * and broadcasts the update. Selecting is a separate path that also recomputes the action icons,
 * because several action conditions depend on the selected perk.
 */
using Hexroad.Core;
using Hexroad.World.Characters;
using Hexroad.Player.Actions;
using Hexroad.Player.Perks;

namespace Hexroad.Player;

/// <summary>Each walker kind's usable perks, refreshed on every parameter change; it feeds the active-perk bar.</summary>
public sealed class Player_WalkersActivePerks
{
    public readonly Dictionary<Walker_Kinds, Perks_Kinds> selectedPerks = [];
    public readonly Dictionary<Walker_Kinds, List<Perks_Kinds>> curPerksLists = [];

    // Listens for the rest of the run.
    public Player_WalkersActivePerks() => Events.AddListener<Walker?>(MessageKinds.ON_WALKER_CHANGED_PARS, OnWalkerChangedPars);

    public void OnWalkerChangedPars(Walker? walker)
    {
        if (walker?.Descr == null)
            return;
        // Only the list is replaced here; a selection that dropped out of it stays until
        // CheckCurPerk runs.
        AddPerkList(walker.Descr.walkerKind, Perks_Commands.GetActivePerks(walker));
        Events.Broadcast(MessageKinds.PERKS_UPDATE_ACTIVE_PERKS);
    }

    public void AddPerkList(Walker_Kinds walkerKind, List<Perks_Kinds> perks) => curPerksLists[walkerKind] = perks;

    public List<Perks_Kinds> GetActivePerks(Walker walker) =>
        walker.Descr != null && curPerksLists.TryGetValue(walker.Descr.walkerKind, out var list) ? list : [];

    public Perks_Kinds GetSelectedPerk(Walker walker) =>
        walker.Descr != null ? selectedPerks.GetValueOrDefault(walker.Descr.walkerKind, Perks_Kinds.None) : Perks_Kinds.None;

    public void SelectCurPerk(Walker walker, Perks_Kinds perk)
    {
        if (walker.Descr != null)
            selectedPerks[walker.Descr.walkerKind] = perk;
        ActionCommands.ShowActionsForCur();
        Events.Broadcast(MessageKinds.PERKS_UPDATE_ACTIVE_PERKS);
    }

    public void CheckCurPerk(Walker walker)
    {
        // With nothing selected the lookup gives None, so unless the list holds None this still
        // runs SelectCurPerk, with its icon refresh and broadcast.
        if (!GetActivePerks(walker).Contains(GetSelectedPerk(walker)))
            SelectCurPerk(walker, Perks_Kinds.None);
    }
}
