using Hexroad.Core;
using Hexroad.World.Characters;
using Hexroad.Player.Actions;

namespace Hexroad.Player;

/// <summary>The action points are the current walker's Energy; without a current walker they are 0 and only the broadcasts happen.</summary>
public sealed class Player_ActionPoints
{
    static Walker? Cur => Player_Commands.GetCurWalker();

    public int Value => Cur?.Pars.Par_Energy.value ?? 0;

    public int MaxValue => Cur?.Pars.Par_Energy.maxValue ?? 0;

    public void Spend(int change)
    {
        Cur?.Pars.Par_Energy.Remove(change);
        Changed();
    }

    public void Recharge()
    {
        Cur?.Pars.Par_Energy.Restore();
        Changed();
    }

    public void OnAction(S_Action_Show action) => Spend(action.cost);

    static void Changed()
    {
        Events.Broadcast(MessageKinds.ON_PLAYER_UNIT_ACTION_POINTS_CHANGED);
        Events.Broadcast(MessageKinds.ON_WALKER_CHANGED_PARS, Cur);
    }
}
