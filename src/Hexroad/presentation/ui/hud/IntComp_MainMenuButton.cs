using Hexroad.Core.Sound;
using Hexroad.Presentation.UI.Screens;

namespace Hexroad.Presentation.UI.Hud;

public sealed class IntComp_MainMenuButton : InterfaceComp
{
    public void OnClick()
    {
        SoundCommands.Play(Sounds.Click);
        // Leaving the editor gives play back the mode it had.
        if (HudRules.IsConstructor)
            MainMenuScreen.CloseMapEditor();
        // After a win the finish scene leaves the turn mid-action; closing the win panel must not strand the player.
        else if (HudRules.IsPlayerTurn || HudRules.IsMissionOver)
            ScreenManager.I?.OpenScreen(DialogScreenKinds.MainMenu);
    }
}
