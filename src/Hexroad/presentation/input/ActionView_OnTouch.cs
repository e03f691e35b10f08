using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Presentation.Views;

namespace Hexroad.Presentation.Input;

/// <summary>A tap on an action marker, in the player's turn only: starts its action or ends the turn.</summary>
public sealed class ActionView_OnTouch : TouchProcessor
{
    public CellView_Comp_Action actionView = null!;

    public override void OnTouch()
    {
        if (GameManager.I?.turnState.state != TurnStates.Player)
            return;
        actionView.OnClick();
        Events.Broadcast(MessageKinds.ON_PLAYER_UNIT_ACTION_CLICK);
    }
}
