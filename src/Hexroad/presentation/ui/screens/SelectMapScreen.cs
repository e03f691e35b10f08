using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>The mission choice. Its cards come with the missions; its main-menu button leads out.
/// The back key returns to the screen it was opened from.</summary>
public sealed class SelectMapScreen : DialogScreen
{
    public override void BuildView()
    {
        SelectionScreenView.Build(this, LocalStrings.Label_NewGame);
        var menu = UiKit.Button(this, LocalStrings.Label_OpenMenu, ButtonKinds.Secondary, OnClick_OpenMainMenu, "MainMenu");
        menu.RectTransform.SetAnchors(0.5f, 1, 0.5f, 1).SetPivot(0.5f, 1).SetPosition(0, -40).SetSize(260, UiStyle.ButtonHeight);
    }

    public void OnClick_OpenMainMenu()
    {
        SoundCommands.Play(Sounds.Click);
        ScreenManager.I.OpenScreen(DialogScreenKinds.MainMenu);
    }
}
