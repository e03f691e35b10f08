using Hexroad.Core;
using Hexroad.Player;

namespace Hexroad.World.Characters;

public static class Walker_State_Commands
{
    public static void Add(Walker walker, Walker_State_Kinds kind)
    {
        walker.State.Add(kind);
        Events.Broadcast(MessageKinds.ON_WALKER_CHANGE_STATE, walker);
    }

    /// <summary>Before the player's walkers are refreshed: None joins each set that holds a state; the recomputation drops it again.</summary>
    public static void ProcessTurn_Player()
    {
        foreach (var walker in Player_Manager.I.walkers.collection.list.ToList())
            if (walker.State.HasStates())
                Add(walker, Walker_State_Kinds.None);
    }

    /// <summary>Adds the state None; it empties nothing. Kept for its name, not for new callers.</summary>
    public static void Clear(Walker walker) => Add(walker, Walker_State_Kinds.None);

    public static s_Walker_State S(Walker_State_Kinds kind) => Walkers_Manager.I.state_Dict.S(kind);
}
