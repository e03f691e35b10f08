using Hexroad.Missions;
using Hexroad.Platform;

namespace Hexroad.Presentation.UI;

/// <summary>What the device back key does.</summary>
public static class ProcessorBackButtonCommands
{
    /// <summary>Goes back to the screen this one was opened from; a screen with no origin stays.</summary>
    public static void OpenPrevScreen(DialogScreen? from)
    {
        if (from == null)
            return;
        // A finished mission's map takes no more play, so going back there would strand the player.
        bool isFinishedMap = from.kind == DialogScreenKinds.Map && MissionsManager.I?.curMission.state == CurMissionState.Finished;
        ScreenManager.I.OpenScreen(isFinishedMap ? DialogScreenKinds.MainMenu : from.kind);
    }

    /// <summary>A phone would send the game to the background; the desktop game quits.</summary>
    public static void CloseApp() => Engine.Current?.Quit();
}
