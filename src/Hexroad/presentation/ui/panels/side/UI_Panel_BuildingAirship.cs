namespace Hexroad.Presentation.UI.Panels.Side;

public sealed class UI_Panel_BuildingAirship : UI_Panel_Building
{
}
