using Hexroad.Platform;

namespace Hexroad.Presentation.UI;

/// <summary>What the device back key does.</summary>
public static class ProcessorBackButtonCommands
{
    /// <summary>Goes back to the screen this one was opened from; a screen with no origin stays.</summary>
    public static void OpenPrevScreen(DialogScreen? from)
    {
        if (from != null)
            ScreenManager.I.OpenScreen(from.kind);
    }

    /// <summary>A phone would send the game to the background; the desktop game quits.</summary>
    public static void CloseApp() => Engine.Current?.Quit();
}
