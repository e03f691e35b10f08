using Hexroad.Core;
using Hexroad.Platform.Physics;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Actions;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.Views;

/// <summary>
/// An action marker: the icon of an action the current walker may take, and the button that starts
/// it (or ends the turn). It takes one tap between its adding and its removal, and none while it fades out.
/// </summary>
public sealed class CellView_Comp_Action : CellView_Comp_Faded
{
    public Collider2D? collider;
    public bool isBlocked;

    public override void Initialize()
    {
        base.Initialize();
        animationController.GetAnimation(AnimationKinds.Action_Show)?.ResetAnimation();
    }

    public override void UpdateView()
    {
        if (cell?.comps.C_Action is CellComp_Action a)
            image.Sprite = Actions_Show_Processor.I?.GetImage(a.S_Action.kind, a.S_Action.state);
    }

    public override void ProcessAdd()
    {
        isBlocked = false;
        if (collider != null)
            collider.Enabled = true;
        base.ProcessAdd();
    }

    public override void ProcessRemove()
    {
        isBlocked = true;
        // A marker on its way out lets a tap through to what lies below.
        if (collider != null)
            collider.Enabled = false;
        base.ProcessRemove();
    }

    public void OnClick()
    {
        if (isBlocked)
            return;
        isBlocked = true;
        if (cell == null)
        {
            Missions.GameManager.I?.FinishPlayerTurn();
            return;
        }
        ActionCommands.OnClickAction(cell);
    }
}
