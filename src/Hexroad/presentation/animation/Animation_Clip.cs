using Hexroad.Core;

namespace Hexroad.Presentation.Animation;

/// <summary>
/// An authored effect: the base play, then the clip script with this animation's stop as its
/// completion, so the animation ends when the authored state is left.
/// </summary>
public abstract class Animation_Clip : I_Animation
{
    public override void Play()
    {
        base.Play();
        var clip = Script(AnimScr_Kinds.ClipRunner);
        clip.Setup(stopCallback);
        clip.Play();
    }
}
