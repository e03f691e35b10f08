namespace Hexroad.Presentation.UI.Screens;

/// <summary>The main menu.</summary>
public sealed class MainMenuScreen : DialogScreen
{
    /// <summary>The device back key sends the application away; on the desktop it quits.</summary>
    public override void ProcessBackButton() => Engine.Quit();
}
