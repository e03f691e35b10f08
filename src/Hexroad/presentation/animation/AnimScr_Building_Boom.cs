namespace Hexroad.Presentation.Animation;

/// <summary>Runs a building's authored restore effect; the effect's exit hook ends it.</summary>
public sealed class AnimScr_Building_Boom : I_AnimScript
{
    public override void Play()
    {
        base.Play();
        GetAnimator()?.SetBool(AnimConts.isPlay, true);
    }

    /// <summary>Called by the restore effect's exit hook.</summary>
    public void Finish()
    {
        GetAnimator()?.SetBool(AnimConts.isPlay, false);
        Stop();
    }
}
