/*
 * Stateless bridge from IPlayer_Messages to the dialogs: requests go to DialogsManager.I by dialog
 * kind, and the two queries ask its container.
 */
using Hexroad.Player;

namespace Hexroad.Presentation.UI;

/// <summary>The player rules' pop-ups as dialogs.</summary>
public sealed class Player_Messages : IPlayer_Messages
{
    public void ShowMessageUp(string text) => DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_MessageUp, text);

    public void AskYesNo(string question, object par, Action<object[]> onYes) =>
        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_Message_YesNo, onYes, null, question, par);

    public void OpenProgressShop() => DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_ProgressShop);

    /// <summary>
    /// Still true while the market window fades out, because the container tests whether the dialog
    /// is active.
    /// </summary>
    public bool IsMarketOpened() => DialogsManager.I.container.IsOpenedDialog(PopUpDialogKinds.Game_Market);

    public bool IsWalkerInfoOpened() => DialogsManager.I.container.IsOpenedDialog(PopUpDialogKinds.Game_WalkerInfo);
}
