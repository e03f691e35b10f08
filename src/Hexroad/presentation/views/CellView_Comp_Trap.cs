/*
 * Plays one door animation both ways, told by its argument whether to open or shut. Adding resets
 * and opens; removing shuts the doors, and only the end of that animation frees the view.
 */
using Hexroad.Core;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.Views;

/// <summary>A trap whose doors swing open when it appears and shut before it goes.</summary>
public sealed class CellView_Comp_Trap : I_CellView_Comp, AnimationController_Owner
{
    /// <summary>
    /// Shared by all traps, so these argument arrays must not be changed.
    /// </summary>
    static readonly object[] Open = [Boxes.True];
    static readonly object[] Close = [Boxes.False];

    public AnimationController anim = null!;
    public SmoothlyShowControl smoothly = null!;
    public bool isOpened;
    readonly Action freeAfterHide;

    public CellView_Comp_Trap() => freeAfterHide = FreeAfterHide;

    public override void Initialize()
    {
        smoothly.Initialize();
        anim.Initialize(this);
    }

    public override void ProcessAdd()
    {
        isOpened = true;
        // Clears what an earlier play left before the doors open.
        anim.ResetAnimations();
        anim.Play(AnimationKinds.Trap_ShowHide, Open);
    }

    public override void ProcessRemove()
    {
        isOpened = false;
        anim.Play(AnimationKinds.Trap_ShowHide, freeAfterHide, Close);
    }

    public void FreeAfterHide()
    {
        anim.Stop();
        // Resets after the stop and before Free, so the view is not handed back with its doors in
        // the shut animation's last pose.
        anim.ResetAnimations();
        Free();
    }
}
