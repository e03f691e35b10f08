using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;

namespace Hexroad.Player.Actions;

/// <summary>Walking onto an item picks it up; with no room in the warehouse it stays on the cell.</summary>
public sealed class ActionProc_CollectItem() : I_Action_Processor(WalkerAction_Kinds.CollectItem)
{
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && IsPlayable(cell) && IsKnown(cell) && Actions_Cell_Commands.IsCellFreeForCollectItem(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        PlayMove(AfterAnim);
        Play(Sounds.PlayerSteps);
    }

    void AfterAnim()
    {
        PollutionAfterGo();
        PlaceOnTarget();
        Play(Sounds.PlayerCollectItem);
        var item = TakeItem(1);
        if (item != ItemKinds.None)
            ShowCollectMessage(item, 0);
        ShowMenu();
    }
}
