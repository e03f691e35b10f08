using Hexroad.Core;
using Hexroad.Core.Texts;

namespace Hexroad.Player;

/// <summary>The one-line message pop-up through which the player's rules tell a refusal.</summary>
public static class Player_Message_Commands
{
    public static void ShowMessageUp(LocalStrings text) => ShowMessageUp(LSM.S(text));

    public static void ShowMessageUp(string text) => GameDialogs.Open(PopUpDialogKinds.Game_MessageUp, text);
}
