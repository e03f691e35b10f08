namespace Hexroad.Presentation.Animation;

/// <summary>
/// A walker walking to a cell's walk-place anchor, wobbling on the way and, unless told not to,
/// turned to face it first. It ends when the walk reaches the anchor.
/// </summary>
public sealed class Animation_MoveTo : Animation_WalkerToCell
{
    public bool isNeedToChangeLookDir;

    public override void Setup(Action? AfterAction, params object[] pars)
    {
        isNeedToChangeLookDir = pars.Length < 3 || pars[2] is not false;
        base.Setup(AfterAction, pars);
    }

    public override void Play()
    {
        if (!Targets(out var anchor, out var body))
            return;
        var move = Script(AnimScr_Kinds.MoveTo);
        move.Setup(stopCallback, anchor, body);
        move.Play();
        if (isNeedToChangeLookDir)
            Face(anchor);
        var wag = Script(AnimScr_Kinds.Action_Wag);
        wag.Setup(null);
        wag.Play();
        base.Play();
    }
}
