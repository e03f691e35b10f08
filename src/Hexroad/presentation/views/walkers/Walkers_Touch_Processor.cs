/*
 * Routes a tap by the walker type in its description to one of two public handlers. Only the
 * player path checks IsAvMapUI here.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Actions;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Presentation.Views;

/// <summary>A tap on a walker: an enemy shows its info, a player walker becomes the current one.</summary>
public static class Walkers_Touch_Processor
{
    /// <summary>
    /// With no game manager the comparison is against null, so this is false.
    /// </summary>
    public static bool IsAvMapUI => GameManager.I?.turnState.state == TurnStates.Player;

    public static void ProcessTouch(Walker walker)
    {
        // A walker without a description gives null, matches no case, and the tap does nothing.
        switch (walker.Descr?.S.walkerType)
        {
            case Walker_Types.Enemy:
                ProcessTouch_Enemy(walker);
                break;
            case Walker_Types.Player:
                ProcessTouch_Player(walker);
                break;
        }
    }

    public static void ProcessTouch_Enemy(Walker walker) => Enemy_Commands.ShowInfo(walker);

    public static void ProcessTouch_Player(Walker walker)
    {
        if (!IsAvMapUI || Player_Manager.I == null)
            return;
        // Set before the actions are shown, since they are for the current walker. A dead walker
        // is selected too, then gets the reburn dialog.
        Player_Manager.I.curWalker.Set(walker);
        ActionCommands.ShowActionsForCur();
        if (!Walker_Commands_Battle.IsAlive(walker))
            Player_Reburn_Commands.ShowReburnDialog(walker);
    }
}
