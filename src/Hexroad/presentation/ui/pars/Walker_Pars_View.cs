/*
 * Builds a row of equal-width parameter bars: Make creates one per entry of Shown, then Setup
 * hands them a walker and UpdateView passes a refresh on to them.
 */
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Pars;

/// <summary>A walker's parameter bars, one per kind.</summary>
public sealed class Walker_Pars_View : Behaviour
{
    /// <summary>
    /// The order here is the left-to-right order; Make reads it once, so a later change leaves
    /// built rows as they are.
    /// </summary>
    public static Walker_Pars_Kinds[] Shown = [Walker_Pars_Kinds.Health, Walker_Pars_Kinds.Energy, Walker_Pars_Kinds.Attack, Walker_Pars_Kinds.Defence];
    public static float BarWidth = 100f;

    public Walker? walker;
    public Walker_Par_View[] pars = [];

    /// <summary>The walker window's row of bars, each of which a tap explains.</summary>
    public static Walker_Pars_View Make(Component parent)
    {
        var rt = UIFactory.Create(parent, "Pars").SetSize(BarWidth * Shown.Length, 40);
        var view = rt.GameObject.AddComponent<Walker_Pars_View>();
        view.pars = new Walker_Par_View[Shown.Length];
        for (int i = 0; i < Shown.Length; i++)
        {
            view.pars[i] = Walker_Par_View.Make(rt, Shown[i], Walker_Par_View.Window, tappable: true);
            // Each bar is centred in its slot with 4 units free on both sides: at width 100, bar 1
            // spans 104 to 196.
            view.pars[i].GetComponent<RectTransform>()!.SetAnchor(0, 0.5f).SetPivot(0, 0.5f).SetSize(BarWidth - 8, 40).SetPosition(i * BarWidth + 4, 0);
        }
        return view;
    }

    public void Setup(Walker? walker)
    {
        this.walker = walker;
        foreach (var p in pars)
            p.Setup(walker);
    }

    public void UpdateView()
    {
        foreach (var p in pars)
            p.UpdateView();
    }
}
