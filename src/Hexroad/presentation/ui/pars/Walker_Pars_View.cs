using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Pars;

/// <summary>A walker's parameter bars, one per kind.</summary>
public sealed class Walker_Pars_View : Behaviour
{
    public static Walker_Pars_Kinds[] Shown = [Walker_Pars_Kinds.Health, Walker_Pars_Kinds.Energy, Walker_Pars_Kinds.Attack, Walker_Pars_Kinds.Defence];
    public static float BarWidth = 100f;

    public Walker? walker;
    public Walker_Par_View[] pars = [];

    public static Walker_Pars_View Make(Component parent)
    {
        var rt = UIFactory.Create(parent, "Pars").SetSize(BarWidth * Shown.Length, 40);
        var view = rt.GameObject.AddComponent<Walker_Pars_View>();
        view.pars = new Walker_Par_View[Shown.Length];
        for (int i = 0; i < Shown.Length; i++)
        {
            var bar = UiKit.Panel(rt, PanelKinds.Inset, Shown[i].ToString());
            bar.RectTransform.SetAnchor(0, 0.5f).SetPivot(0, 0.5f).SetSize(BarWidth - 8, 40).SetPosition(i * BarWidth + 4, 0);
            var p = bar.GameObject.AddComponent<Walker_Par_View>();
            p.parKind = Shown[i];
            // The game's own mark until the walker's parameter gives its icon.
            p.icon = UIFactory.CreateImage(bar, "Icon", MarkArt.Par(parent.Engine, Shown[i]));
            p.icon.RectTransform.SetAnchor(0, 0.5f).SetSize(30, 30).SetPosition(20, 0);
            p.icon.PreserveAspect = true;
            p.icon_effect = UIFactory.CreateImage(bar, "Effect");
            p.icon_effect.RectTransform.SetAnchor(0, 0).SetSize(14, 14).SetPosition(8, 8);
            p.icon_effect.GameObject.SetActive(false);
            p.value = UiKit.Text(bar, "", 17f, Palette.Text, TextAnchor.MiddleCenter, Platform.FontStyle.Bold, "Value");
            p.value.RectTransform.Stretch(36, 0, 4, 0);
            p.value.RaycastTarget = false;
            p.messagePlace = UIFactory.Create(bar, "MessagePlace").SetAnchor(0.5f, 0);
            var button = bar.GameObject.AddComponent<Button>();
            button.TargetGraphic = bar;
            button.onClick += p.OnCLick;
            view.pars[i] = p;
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
