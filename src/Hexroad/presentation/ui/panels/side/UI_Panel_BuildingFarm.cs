namespace Hexroad.Presentation.UI.Panels.Side;

public sealed class UI_Panel_BuildingFarm : UI_Panel_Building
{
}
