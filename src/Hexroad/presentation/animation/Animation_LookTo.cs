using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Animation;

/// <summary>A walker turning to face a cell. It stays marked playing until stopped from outside.</summary>
public sealed class Animation_LookTo : I_Animation
{
    public Walker? walker;
    public Cell? target;

    public override void Setup(Action? AfterAction, params object[] pars)
    {
        walker = pars[0] as Walker;
        target = pars.Length > 1 ? pars[1] as Cell : null;
        base.Setup(AfterAction, pars);
    }

    public override void Play()
    {
        if (WalkerAnimTargets.Anchor(target) is { } anchor)
        {
            var look = Script(AnimScr_Kinds.ChangeLookDir);
            look.Setup(null, anchor);
            look.Play();
        }
        base.Play();
    }
}
