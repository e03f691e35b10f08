namespace Hexroad.Presentation.UI.Panels.Side;

public sealed class UI_Panel_BuildingMarket : UI_Panel_Building
{
}
