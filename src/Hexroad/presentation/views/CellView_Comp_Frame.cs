/*
 * Marks a cell with the frame sprite of its action and sets the depth of the picture by the
 * action's kind.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Actions;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.Views;

/// <summary>A frame marking the cell of a shown action.</summary>
public sealed class CellView_Comp_Frame : CellView_Comp_Faded
{
    public float zNorm;
    public float zPlayer = -0.1f;

    public override void Initialize()
    {
        base.Initialize();
        animationController.GetAnimation(AnimationKinds.Action_Show)?.ResetAnimation();
    }

    public override void UpdateView()
    {
        // Without a frame component both the sprite and the depth stay as they were.
        if (cell?.comps.C_Frame is not CellComp_Frame f)
            return;
        image.Sprite = FramesAssets.Get_Sprite(Engine, f.S_Action);
        var at = image.GameObject.LocalPosition;
        // With the defaults a PlayerUnit frame lies at z -0.1 and other kinds at 0; x and y are
        // kept.
        float z = f.S_Action.kind == WalkerAction_Kinds.PlayerUnit ? zPlayer : zNorm;
        image.GameObject.LocalPosition = new Vector3(at.X, at.Y, z);
    }
}
