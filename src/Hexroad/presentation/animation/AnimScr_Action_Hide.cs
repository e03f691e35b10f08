using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.Animation;

/// <summary>Fades the view out and ends when the fade reaches 0.</summary>
public sealed class AnimScr_Action_Hide : I_AnimScript
{
    public SmoothlyShowControl? smoothly;

    public override void Play()
    {
        smoothly?.Hide(stopCallback);
        base.Play();
    }

    public override void ResetAnimation() => smoothly?.Reset();
}
