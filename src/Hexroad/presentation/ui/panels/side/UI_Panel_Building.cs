using Hexroad.World.Map;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>A building's window: it reads [cell, opened by the walker].</summary>
public abstract class UI_Panel_Building : IntComp_UI_Panel
{
    public Cell? cell;
    public bool isOpenedByWalker;

    public override void Setup(object[] pars)
    {
        base.Setup(pars);
        cell = pars.Length > 0 ? pars[0] as Cell : null;
        isOpenedByWalker = pars.Length > 1 && pars[1] is bool b && b;
    }
}
