using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player.Actions;

/// <summary>
/// Walking onto an enemy's loot takes it, and one item lying under it, whose message comes a little
/// later. What finds no room in the warehouse stays on the cell.
/// </summary>
public sealed class ActionProc_TakeAward() : I_Action_Processor(WalkerAction_Kinds.TakeAward)
{
    /// <summary>The item's message after the award's.</summary>
    public static float ItemMessageDelay = 0.5f;

    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && IsPlayable(cell) && IsKnown(cell) && Actions_Cell_Commands.IsEnemyAmard(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        StepTo(AfterAnim);
    }

    void AfterAnim()
    {
        Play(Sounds.PlayerCollectItem);
        PollutionAfterGo();
        PlaceOnTarget();
        Awards_Commands.TakeAward(Actor, Target);
        var item = TakeItem(1);
        if (item != ItemKinds.None)
            ShowCollectMessage(item, ItemMessageDelay);
        ShowMenu();
    }
}
