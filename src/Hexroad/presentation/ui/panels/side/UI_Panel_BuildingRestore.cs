namespace Hexroad.Presentation.UI.Panels.Side;

public sealed class UI_Panel_BuildingRestore : UI_Panel_Building
{
}
