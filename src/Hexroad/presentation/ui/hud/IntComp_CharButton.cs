/*
 * Opens the walker info window on a click during the player's turn, and hides in constructor mode.
 */
using Hexroad.Core;

namespace Hexroad.Presentation.UI.Hud;

public sealed class IntComp_CharButton : InterfaceComp
{
    public override void UpdateView() => HudRules.ShowOutsideEditor(this);

    public void OnClick()
    {
        if (HudRules.IsPlayerTurn)
            GameDialogs.Open(PopUpDialogKinds.Game_WalkerInfo);
    }
}
