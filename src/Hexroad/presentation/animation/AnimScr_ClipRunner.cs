namespace Hexroad.Presentation.Animation;

/// <summary>Runs the authored sprite animation on its own object; the state's exit hook ends it.</summary>
public class AnimScr_ClipRunner : I_AnimScript
{
    public override void Play()
    {
        base.Play();
        GetAnimator()?.SetBool(AnimConts.isPlay, true);
    }

    /// <summary>Called by the exit hook when the authored state is left.</summary>
    public void Finish()
    {
        GetAnimator()?.SetBool(AnimConts.isPlay, false);
        Stop();
    }
}
