using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Animation;

/// <summary>
/// A walker walking to a cell's walk-place anchor, wobbling on the way and, unless told not to,
/// turned to face it first. It ends when the walk reaches the anchor.
/// </summary>
public sealed class Animation_MoveTo : I_Animation
{
    public Cell? target;
    public Walker? walker;
    public bool isNeedToChangeLookDir;

    public override void Setup(Action? AfterAction, params object[] pars)
    {
        target = pars[0] as Cell;
        walker = pars[1] as Walker;
        isNeedToChangeLookDir = pars.Length < 3 || pars[2] is not false;
        base.Setup(AfterAction, pars);
    }

    public override void Play()
    {
        var anchor = WalkerAnimTargets.Anchor(target);
        var body = WalkerAnimTargets.Body(walker);
        if (anchor == null || body == null)
        {
            // Nothing to move: the chain waiting on the walk goes on.
            base.Play();
            Stop();
            return;
        }
        var move = Script(AnimScr_Kinds.MoveTo);
        move.Setup(stopCallback, anchor, body);
        move.Play();
        if (isNeedToChangeLookDir)
        {
            var look = Script(AnimScr_Kinds.ChangeLookDir);
            look.Setup(null, anchor);
            look.Play();
        }
        var wag = Script(AnimScr_Kinds.Action_Wag);
        wag.Setup(null);
        wag.Play();
        base.Play();
    }
}
