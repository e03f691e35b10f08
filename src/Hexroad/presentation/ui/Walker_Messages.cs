/*
 * Stateless bridge from IWalker_Messages to the dialogs: each method opens one pop-up kind through
 * DialogsManager.I, passing on its text or perk as the argument.
 */
using Hexroad.Player;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI;

/// <summary>The walker rules' pop-ups as dialogs.</summary>
public sealed class Walker_Messages : IWalker_Messages
{
    public void ShowMessageUp(string text) => DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_MessageUp, text);

    public void ShowMessage(string text) => DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_Message, text);

    public void ShowPerkInfo(Perks_Kinds perk) => DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_PerkInfo, perk);
}
