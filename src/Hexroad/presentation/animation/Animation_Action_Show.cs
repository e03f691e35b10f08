namespace Hexroad.Presentation.Animation;

/// <summary>A view's fade-in: it completes at once, inside <see cref="Play"/>, and the fade goes on; its reset makes the view fully transparent.</summary>
public sealed class Animation_Action_Show : I_Animation
{
    public override void Play()
    {
        var show = Script(AnimScr_Kinds.Action_Show);
        show.Setup(stopCallback);
        base.Play();
        show.Play();
    }
}
