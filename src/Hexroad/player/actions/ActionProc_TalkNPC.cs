using Hexroad.Core;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Actions;

/// <summary>
/// Talking to a character next to the walker: the walker goes up to it and back to its own cell,
/// which it never leaves; the character's scene or script brings the menu back, so nothing here shows it.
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

    // Facing the character on the way back, as a melee attacker does.
    void AfterAnim()
    {
        if (Actor.Cell.cell is Cell own)
            AnimPlayer_Commands.PlayOrGoOn(Actor.LinkedView?.anims, AnimationKinds.Walker_Move, AfterBack, own, Actor, false);
        else
            AfterBack();
    }

    void AfterBack()
    {
        if (Target.comps.C_WalkPlace?.Walker is Walker npc)
            NPC_Commands.ProcessInteraction(npc);
    }
}
