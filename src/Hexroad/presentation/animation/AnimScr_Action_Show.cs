using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.Animation;

/// <summary>Starts the view's fade-in and ends at once, inside <see cref="Play"/>; the fade goes on by itself.</summary>
public sealed class AnimScr_Action_Show : I_AnimScript
{
    public SmoothlyShowControl? smoothly;

    public override void Play()
    {
        smoothly?.Show();
        base.Play();
        base.Stop();
    }

    public override void ResetAnimation() => smoothly?.HideNow();
}
