using Hexroad.Core;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI;

/// <summary>Switches the full screens: one is current, and each keeps its own camera.</summary>
public sealed class ScreenManager : Manager<ScreenManager>
{
    public DialogScreen? currentScreen;
    public CanvasAutoScaleProcessor? scaleProcessor;
    public readonly List<DialogScreen> screens = new();

    protected override IEnumerable<Action> BuildSteps()
    {
        foreach (var s in screens)
            foreach (var step in s.InitializeSteps())
                yield return step;
        yield return () => scaleProcessor?.Scale();
    }

    public DialogScreen? GetDialogScreen(DialogScreenKinds kind) => screens.Find(s => s.kind == kind);

    /// <summary>The normal way to change screens: the info pop-ups close first.</summary>
    public void OpenScreen(DialogScreenKinds kind)
    {
        Events.Broadcast(MessageKinds.CLOSE_INFO_DIALOGS);
        OpenScreen(Screen(kind), currentScreen);
    }

    /// <summary>Switches from a given screen, without closing the info pop-ups (the loading screen's way).</summary>
    public void OpenScreen(DialogScreenKinds kind, DialogScreen? from) => OpenScreen(Screen(kind), from);

    public void OpenScreen(DialogScreen screen, DialogScreen? from)
    {
        currentScreen = screen;
        if (from != null)
        {
            from.Close();
            FixCamera(from);
        }
        RestoreCamera(screen);
        // Dialogs marked for it close and running animations stop before the new screen opens.
        Events.Broadcast(MessageKinds.ON_SCREEN_CHANGE);
        Engine.Log.Write($"screen {screen.kind} opens");
        screen.Open(from);
    }

    public static void FixCamera(DialogScreen screen)
    {
        screen.FixCameraSize();
        screen.FixCameraPosition();
    }

    public static void RestoreCamera(DialogScreen screen)
    {
        screen.RestoreCameraPosition();
        screen.RestoreCameraSize();
    }

    public void OnStartNewGame() { }

    DialogScreen Screen(DialogScreenKinds kind) =>
        GetDialogScreen(kind) ?? throw new InvalidOperationException($"No screen of kind {kind} is in the scene.");
}
