using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Missions.Tutorial;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Player.Actions;

/// <summary>The action menu's entry points: the turn-state steps of an action and the return to the icons.</summary>
public static class ActionCommands
{
    static TurnState? State => GameManager.I?.turnState;

    /// <summary>
    /// Every action, perk, revival and panel ends here: the current walker's icons are recomputed and
    /// the turn goes back from Player_Action to Player. A level-up that waited opens then.
    /// </summary>
    public static void ShowActionsForCur()
    {
        Actions_Show_Processor.I?.ShowCurrentActionsForCurWalker();
        OnFinishPlayerAction();
        Walker_Commands_Grade.CheckPendingGradeDialog();
        Tutorial_Commands.CheckTopRow();
    }

    public static void HideActions() => Actions_Show_Processor.I?.CloseCurrentActions();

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

    /// <summary>
    /// A tap on a cell's action icon: an icon that is gone or not active ends the turn; an active one
    /// starts its action with a copy of the record. The icon view ignores further taps until it shows anew.
    /// </summary>
    public static void OnClickAction(Cell cell)
    {
        if (cell.comps.C_Action is not CellComp_Action icon || icon.S_Action.state != Action_Show_States.IsActive)
        {
            GameManager.I?.FinishPlayerTurn();
            return;
        }
        OnStartPlayerAction();
        Actions_Show_Processor.I?.OnActionSelect(icon.S_Action);
    }
}
