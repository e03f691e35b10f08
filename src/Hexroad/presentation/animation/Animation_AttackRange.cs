using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Animation;

/// <summary>A ranged attack: the walker faces the target and lunges 0.1 units toward it; it is not moved back.</summary>
public sealed class Animation_AttackRange : I_Animation
{
    public Cell? target;
    public Walker? walker;

    public override void Setup(Action? AfterAction, params object[] pars)
    {
        target = pars[0] as Cell;
        walker = pars[1] as Walker;
        base.Setup(AfterAction, pars);
    }

    public override void Play()
    {
        var anchor = WalkerAnimTargets.Anchor(target);
        var body = WalkerAnimTargets.Body(walker);
        if (anchor == null || body == null)
        {
            base.Play();
            Stop();
            return;
        }
        var lunge = Script(AnimScr_Kinds.MoveRange);
        lunge.Setup(stopCallback, anchor, body);
        lunge.Play();
        var look = Script(AnimScr_Kinds.ChangeLookDir);
        look.Setup(null, anchor);
        look.Play();
        base.Play();
    }
}
