using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>The airship at its mooring: its picture and what it is good for.</summary>
public sealed class UI_Panel_BuildingAirship : UI_Panel_Building
{
    public bool isOpened;

    UiDialogLayout layout = null!;

    public override void BuildView()
    {
        layout = BuildLayout(out _, picture: true);
        layout.Fit();
    }

    public override void UpdateView()
    {
        base.UpdateView();
        ShowBuilding(layout, s => s.DescrMap);
        layout.Fit();
    }
}
