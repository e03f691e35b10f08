using Hexroad.Presentation.Animation;

namespace Hexroad.Presentation.Views;

/// <summary>The walker's animation player; every walker template holds one.</summary>
public sealed class Walker_View_Anim : I_Walker_View_Comp, AnimationController_Owner
{
    public AnimationController controller = null!;

    public override void Setup(Walker_View view)
    {
        base.Setup(view);
        controller.Initialize(this);
    }
}
