namespace Hexroad.Presentation.UI.Panels.Side;

public sealed class UI_Panel_BuildingWorkshop : UI_Panel_Building
{
}
