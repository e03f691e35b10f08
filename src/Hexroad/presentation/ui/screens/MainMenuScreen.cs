using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>The main menu. The device back key sends the game away; on the desktop it quits.</summary>
public sealed class MainMenuScreen : DialogScreen
{
    public override void BuildView()
    {
        UiKit.Background(this, "menu", UiSpriteBackgrounds.Menu);
        UiKit.GameTitle(this, LoadingScreen.GameName, UiStyle.GameTitleSize)
            .SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0.5f).SetPosition(0, 150).SetSize(520, 140);
    }

    public override void ProcessBackButton() => ProcessorBackButtonCommands.CloseApp();
}
