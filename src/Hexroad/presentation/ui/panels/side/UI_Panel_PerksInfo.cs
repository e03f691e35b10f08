namespace Hexroad.Presentation.UI.Panels.Side;

public sealed class UI_Panel_PerksInfo : IntComp_UI_Panel
{
}
