using Hexroad.Core.Sound;
using Hexroad.Editor;

namespace Hexroad.Presentation.UI.Hud;

public sealed class IntComp_MainMenuButton : InterfaceComp
{
    public void OnClick()
    {
        SoundCommands.Play(Sounds.Click);
        // Leaving the editor gives play back the mode it had.
        if (HudRules.IsConstructor)
            MapEditor.Close();
        else if (HudRules.IsPlayerTurn)
            ScreenManager.I?.OpenScreen(DialogScreenKinds.MainMenu);
    }
}
