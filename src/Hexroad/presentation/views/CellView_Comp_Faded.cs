using Hexroad.Core;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.Views;

/// <summary>
/// A component view that fades in when added and fades out before it goes back to the pool; every
/// kind but the walk place is one.
/// </summary>
public abstract class CellView_Comp_Faded : I_CellView_Comp, AnimationController_Owner
{
    public SpriteRenderer image = null!;
    public AnimationController animationController = null!;
    public SmoothlyShowControl smoothlyShowControl = null!;
    protected readonly Action freeAfterHide;

    protected CellView_Comp_Faded() => freeAfterHide = FreeAfterHide;

    public override void Initialize()
    {
        smoothlyShowControl.Initialize();
        animationController.Initialize(this);
        // Taken from the pool it starts unseen, whatever state it was freed in.
        animationController.GetAnimation(AnimationKinds.Action_Show)?.ResetAnimation();
    }

    public override void ProcessAdd() => animationController.Play(AnimationKinds.Action_Show);

    public override void ProcessRemove() => animationController.Play(AnimationKinds.Action_Hide, freeAfterHide);

    public virtual void FreeAfterHide()
    {
        animationController.Stop();
        base.ProcessRemove();
    }
}
