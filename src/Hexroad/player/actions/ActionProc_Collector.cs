/*
 * Walks like an ordinary collecting step, but asks for K of the item and shows its message twice.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;

namespace Hexroad.Player.Actions;

/// <summary>Never offered: with its perk selected, collecting an item gives <see cref="K"/> of it.</summary>
public sealed class ActionProc_Collector() : I_Action_Processor(WalkerAction_Kinds.Collector)
{
    public static int K = 2;
    public static float ShowAgainDelay = 0.5f;

    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && IsKnown(cell) && Actions_Cell_Commands.IsCellFreeForCollectItem(cell)
        && IsSelected(walker, Perks_Kinds.Player_Collector);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        PlayMove(AfterAnim);
    }

    void AfterAnim()
    {
        PollutionAfterGo();
        PlaceOnTarget();
        // The walker already stands on the target when the item is taken. A result of None skips
        // both messages, yet the menu still returns.
        var item = TakeItem(K);
        if (item != ItemKinds.None)
        {
            ShowCollectMessage(item, 0);
            // The second message comes 0.5 s after the first; the two calls match K = 2 but do not
            // follow it if K changes.
            ShowCollectMessage(item, ShowAgainDelay);
        }
        ShowMenu();
    }
}
