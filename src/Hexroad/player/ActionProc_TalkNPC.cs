using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player;

/// <summary>
/// Talking to a character next to the walker: the walker turns to it and stays on its cell; the
/// character's scene or script brings the menu back, so nothing here shows it.
/// </summary>
public sealed class ActionProc_TalkNPC() : I_Action_Processor(WalkerAction_Kinds.TalkNPC)
{
    public override bool IsCond(Cell cell, Walker walker) =>
        Distance(cell, walker) == 1 && IsPlayable(cell) && Actions_Cell_Commands.IsNPC(cell);

    public override void Do(S_Action_Show action)
    {
        base.Do(action);
        PlayMove(AfterAnim);
    }

    void AfterAnim()
    {
        if (Target.comps.C_WalkPlace?.Walker is Walker npc)
            NPC_Commands.ProcessInteraction(npc);
    }
}
