/*
 * Keeps a walker's states in the order they were added, until they are removed, reset or cleared
 * by the walker's death.
 */
namespace Hexroad.World.Characters;

/// <summary>The walker's states, no repeats. Adding here broadcasts nothing; <see cref="Walker_State_Commands.Add"/> does.</summary>
public sealed class Walker_State(Walker walker) : I_Walker_Comp(walker, Walker_Comp_Kinds.State)
{
    public readonly List<Walker_State_Kinds> states = [];

    public void Add(Walker_State_Kinds state)
    {
        if (!states.Contains(state))
            states.Add(state);
    }

    public bool Contains(Walker_State_Kinds state) => states.Contains(state);

    /// <summary>
    /// None counts like other states, so a walker that holds only None still has states.
    /// </summary>
    public bool HasStates() => states.Count > 0;

    public void Remove(Walker_State_Kinds state) => states.Remove(state);

    public override void Reset() => states.Clear();

    public override void ProcessDeath() => Reset();
}
