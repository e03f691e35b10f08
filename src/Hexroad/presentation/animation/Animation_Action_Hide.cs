using Hexroad.Platform;

namespace Hexroad.Presentation.Animation;

/// <summary>A view's fade-out: it completes when the fade reaches 0.</summary>
public sealed class Animation_Action_Hide : I_Animation
{
    public override void Play()
    {
        var hide = Script(AnimScr_Kinds.Action_Hide);
        hide.Setup(stopCallback);
        hide.Play();
        base.Play();
    }

    /// <summary>Fully opaque at once.</summary>
    public override void ResetAnimation()
    {
        Engine.Log.Write("Animation_Action_Hide ResetAnimation ");
        base.ResetAnimation();
    }
}
