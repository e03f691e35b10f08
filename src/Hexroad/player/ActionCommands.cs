using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.World.Characters;

namespace Hexroad.Player;

/// <summary>The turn-state steps of an action and the return to the action icons.</summary>
public static class ActionCommands
{
    static TurnState? State => GameManager.I?.turnState;

    public static void OnStartPlayerAction()
    {
        if (State is { state: TurnStates.Player } s)
            s.state = TurnStates.Player_Action;
    }

    public static void OnFinishPlayerAction()
    {
        if (State is { state: TurnStates.Player_Action } s)
            s.state = TurnStates.Player;
    }

    public static void HideActions() => Events.Broadcast(MessageKinds.ON_PLAYER_CLOSE_ACTIONS);

    /// <summary>Every action, perk and panel ends here; a level-up that waited opens once the turn is the player's again.</summary>
    public static void ShowActionsForCur()
    {
        OnFinishPlayerAction();
        Events.Broadcast(MessageKinds.ON_PLAYER_SHOW_ACTIONS);
        Walker_Commands_Grade.CheckPendingGradeDialog();
    }
}
