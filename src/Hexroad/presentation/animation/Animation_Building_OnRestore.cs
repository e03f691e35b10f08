using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Actions;

namespace Hexroad.Presentation.Animation;

/// <summary>
/// The building restore effect. 1.8 s after it starts, if it still plays, the current walker's actions
/// come back and the cell is redrawn; the routine is bound to this object and dies with the effect.
/// </summary>
public sealed class Animation_Building_OnRestore : I_Animation
{
    public static float RefreshDelay = 1.8f;

    public Cell? cell;
    readonly Action refresh;

    public Animation_Building_OnRestore() => refresh = Refresh;

    public override void Setup(Action? AfterAction, params object[] pars)
    {
        cell = pars.Length > 0 ? pars[0] as Cell : null;
        base.Setup(AfterAction, pars);
    }

    public override void Play()
    {
        var boom = Script(AnimScr_Kinds.Building_Boom);
        boom.Setup(stopCallback);
        base.Play();
        boom.Play();
        StartRoutine(RefreshLater());
    }

    System.Collections.IEnumerator RefreshLater()
    {
        yield return Wait.Seconds(RefreshDelay);
        refresh();
    }

    void Refresh()
    {
        ActionCommands.ShowActionsForCur();
        cell?.view?.UpdateView();
    }
}
