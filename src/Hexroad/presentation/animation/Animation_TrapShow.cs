namespace Hexroad.Presentation.Animation;

/// <summary>
/// A trap's doors swinging open as it fades in, or shut as it fades out. Opening completes inside
/// <see cref="Play"/>, before the doors move; closing completes when the fade-out ends.
/// </summary>
public sealed class Animation_TrapShow : I_Animation
{
    public bool isNeedToOpen;

    public override void Setup(Action? AfterAction, params object[] pars)
    {
        isNeedToOpen = pars.Length > 0 && pars[0] is true;
        var open = isNeedToOpen ? Boxes.True : Boxes.False;
        Script(AnimScr_Kinds.ShowTrapLeft).Setup(null, open);
        Script(AnimScr_Kinds.ShowTrapRight).Setup(null, open);
        Script(AnimScr_Kinds.Action_Hide).Setup(stopCallback);
        Script(AnimScr_Kinds.Action_Show).Setup(stopCallback);
        base.Setup(AfterAction, pars);
    }

    public override void Play()
    {
        Script(isNeedToOpen ? AnimScr_Kinds.Action_Show : AnimScr_Kinds.Action_Hide).Play();
        Script(AnimScr_Kinds.ShowTrapLeft).Play();
        Script(AnimScr_Kinds.ShowTrapRight).Play();
        base.Play();
    }
}
