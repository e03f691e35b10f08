/*
 * Holds the pollutions on one walker, at most one effect per kind. Its own changes are broadcast
 * after the dictionary is updated, so listeners read the new state; writing to an effect's
 * duration directly broadcasts nothing.
 */
using Hexroad.Core;
using Hexroad.World.Map;

namespace Hexroad.World.Characters;

public sealed class Walker_PollutionEffects(Walker walker) : I_Walker_Comp(walker, Walker_Comp_Kinds.Pollutions)
{
    public readonly Dictionary<PollutionKinds, Walker_PollutionEffect> dict = [];

    /// <summary>A fresh effect of the kind with the pollution table's duration, replacing a held one.</summary>
    public void Add(PollutionKinds kind) => Add(kind, PollutionsManager.I.pollutionsDict.GetSPollution(kind).duration);

    /// <summary>
    /// Durations do not add up: a kind with 2 turns left that is added again with 3 has 3, not 5.
    /// </summary>
    public void Add(PollutionKinds kind, int duration)
    {
        dict[kind] = new Walker_PollutionEffect(kind, duration);
        Events.Broadcast(MessageKinds.ON_WALKER_POLLUTION_CHANGED, walker);
    }

    public void Remove(PollutionKinds kind)
    {
        // Removing a kind that is not held stays silent.
        if (dict.Remove(kind))
            Events.Broadcast(MessageKinds.ON_WALKER_POLLUTION_CHANGED, walker);
    }

    public bool Contains(PollutionKinds kind) => dict.ContainsKey(kind);

    public Walker_PollutionEffect? Get(PollutionKinds kind) => dict.GetValueOrDefault(kind);

    public bool HasPollutions() => dict.Count > 0;

    public override void Reset()
    {
        dict.Clear();
        // Sent even if nothing was held, unlike in Remove; a death comes through here too.
        Events.Broadcast(MessageKinds.ON_WALKER_POLLUTION_CHANGED, walker);
    }

    public override void ProcessDeath() => Reset();
}
