/*
 * Pairs a pollution kind, fixed at creation, with a turn count that can change in place.
 */
using Hexroad.World.Map;

namespace Hexroad.World.Characters;

public sealed class Walker_PollutionEffect(PollutionKinds pollutionKind, int duration)
{
    public readonly PollutionKinds pollutionKind = pollutionKind;
    /// <summary>Turns left.</summary>
    public int duration = duration;
}
