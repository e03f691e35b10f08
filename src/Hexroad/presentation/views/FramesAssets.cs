/*
 * Picks the frame picture for a shown action by the first test that matches, falling back to the
 * Go frame.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Player;
using Hexroad.Presentation.Views.Art;
using Hexroad.Player.Actions;

namespace Hexroad.Presentation.Views;

/// <summary>The four frame pictures, by what the frame marks.</summary>
public static class FramesAssets
{
    public static Sprite Get_Sprite(Engine engine, S_Action_Show action)
    {
        if (action.kind == WalkerAction_Kinds.PlayerUnit)
            return FrameArt.Get(engine, FrameArt.Frames.CurWalker);
        // Tested before the attack kinds, so an attack in the IsNoEnergy state gets the NoEnergy
        // frame and not Enemy.
        if (action.state == Action_Show_States.IsNoEnergy)
            return FrameArt.Get(engine, FrameArt.Frames.NoEnergy);
        if (action.kind is WalkerAction_Kinds.Attack_Melee or WalkerAction_Kinds.Attack_Range)
            return FrameArt.Get(engine, FrameArt.Frames.Enemy);
        return FrameArt.Get(engine, FrameArt.Frames.Go);
    }
}
