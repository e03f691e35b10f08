using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>A building's window: it reads [cell, opened by the walker].</summary>
public abstract class UI_Panel_Building : IntComp_UI_Panel
{
    public Cell? cell;
    public bool isOpenedByWalker;

    public CellComp_Building? Building => cell?.comps.C_Building as CellComp_Building;

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        cell = pars.Length > 0 ? pars[0] as Cell : null;
        isOpenedByWalker = pars.Length > 1 && pars[1] is bool b && b;
    }

    /// <summary>The building's name as the title, its picture and the text; nothing without a building.</summary>
    protected void ShowBuilding(UiDialogLayout layout, Func<sBuilding, string> text)
    {
        if (Building is not { } building)
            return;
        var s = building.SBuilding;
        layout.Title!.Text = s.Name;
        layout.SetPicture(BuildingArt.Get(Engine, building.buildingKind, building.state) ?? s.GetImage(0));
        layout.Body.Text = text(s);
    }
}
