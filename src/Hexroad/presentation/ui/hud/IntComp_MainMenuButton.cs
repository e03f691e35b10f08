using Hexroad.Core.Sound;

namespace Hexroad.Presentation.UI.Hud;

public sealed class IntComp_MainMenuButton : InterfaceComp
{
    public void OnClick()
    {
        SoundCommands.Play(Sounds.Click);
        if (HudRules.IsPlayerTurn || HudRules.IsConstructor)
            ScreenManager.I?.OpenScreen(DialogScreenKinds.MainMenu);
    }
}
