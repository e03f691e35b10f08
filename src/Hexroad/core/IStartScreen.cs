namespace Hexroad.Core;

/// <summary>The screen that shows the start-up: it hears when the data are loaded or start-up failed.</summary>
public interface IStartScreen
{
    /// <summary>Everything is loaded: the screen fades out and opens the main menu.</summary>
    void NotificateAboutDataLoaded();

    /// <summary>Start-up failed: the message takes the place of the progress and stays.</summary>
    void ShowFatal(string text);
}
