/*
 * Hands one walker to its bars and refreshes them together; Setup only assigns, so UpdateView must
 * follow for the new values to show.
 */
using Hexroad.Platform;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>A walker's parameter bars.</summary>
public sealed class Walker_Pars_View : Behaviour
{
    public Walker? walker;
    public Walker_Par_View[] pars = [];

    public void Setup(Walker? walker)
    {
        this.walker = walker;
        foreach (var p in pars)
            p.walker = walker;
    }

    public void UpdateView()
    {
        foreach (var p in pars)
            p.UpdateView();
    }
}
