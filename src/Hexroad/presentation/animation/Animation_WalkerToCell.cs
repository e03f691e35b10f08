using Hexroad.Platform;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Animation;

/// <summary>An animation that moves a walker's view toward a cell's walk-place anchor; parameters: the cell, the walker.</summary>
public abstract class Animation_WalkerToCell : I_Animation
{
    public Cell? target;
    public Walker? walker;

    public override void Setup(Action? AfterAction, params object[] pars)
    {
        target = pars[0] as Cell;
        walker = pars[1] as Walker;
        base.Setup(AfterAction, pars);
    }

    /// <summary>The anchor and the walker's view object; without either the animation completes at once, so the chain waiting on it goes on.</summary>
    protected bool Targets(out GameObject anchor, out GameObject body)
    {
        anchor = WalkerAnimTargets.Anchor(target)!;
        body = WalkerAnimTargets.Body(walker)!;
        if (anchor != null && body != null)
            return true;
        base.Play();
        Stop();
        return false;
    }

    protected void Face(GameObject anchor)
    {
        var look = Script(AnimScr_Kinds.ChangeLookDir);
        look.Setup(null, anchor);
        look.Play();
    }
}
