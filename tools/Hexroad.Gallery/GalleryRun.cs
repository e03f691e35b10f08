using Hexroad.Core;
using Hexroad.Desktop;
using Hexroad.Platform;
using Hexroad.Presentation.UI;

namespace Hexroad.Gallery;

/// <summary>Steps the game frame by frame in its window and takes the pictures of
/// <see cref="GalleryShots"/>.</summary>
sealed class GalleryRun
{
    const float Frame = 1f / GameTime.TargetFrameRate;

    readonly Engine engine;
    readonly RaylibBackend backend;
    readonly string folder;
    int count;

    public GalleryRun(Engine engine, RaylibBackend backend, Hexroad.Game.Scene scene, string folder)
    {
        this.engine = engine;
        this.backend = backend;
        this.folder = folder;
        Scene = scene;
    }

    public Hexroad.Game.Scene Scene { get; }
    public bool Failed { get; private set; }

    public int Run()
    {
        GalleryShots.Take(this);
        return count;
    }

    /// <summary>Runs frames until the condition holds; false (and the run marked failed) after the time.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 20f)
    {
        double end = engine.Time.Time + maxSeconds;
        while (!condition())
        {
            if (engine.Time.Time >= end || engine.QuitRequested || backend.ShouldClose())
            {
                Console.Error.WriteLine("gallery: timed out waiting");
                Failed = true;
                return false;
            }
            Step();
        }
        return true;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            backend.PumpWindowEvents(engine);
            engine.Tick(Frame);
        }
    }

    /// <summary>Lets fades finish, then writes what the window shows.</summary>
    public void Shot(string name)
    {
        Step(3);
        string path = Path.Combine(folder, $"{++count:00}_{name}.png");
        if (!backend.CaptureScreen(path))
        {
            Console.Error.WriteLine("gallery: could not write " + path);
            Failed = true;
            return;
        }
        Console.WriteLine(path);
    }

    public void OpenScreen(DialogScreenKinds kind)
    {
        ScreenManager.I.OpenScreen(kind);
        WaitScreen(kind);
    }

    /// <summary>Until the screen's fade-in ends: a shot in the middle of it shows the screen dimmed.</summary>
    public void WaitScreen(DialogScreenKinds kind)
    {
        var screen = ScreenManager.I.GetDialogScreen(kind)!;
        StepUntil(() => screen.smoothly == null || !screen.smoothly.isOpen);
    }

    public void ShowDialog(PopUpDialogKinds kind, Action open)
    {
        open();
        var d = DialogsManager.I.container.GetDialog(kind)!;
        StepUntil(() => !d.smoothly.isOpen);
    }

    /// <summary>The tutorial window takes no button for a moment after it opens; wait that out.</summary>
    public void WaitUnblocked()
    {
        var d = DialogsManager.I.container.GetDialog<Presentation.UI.Dialogs.PopupDialog_Game_MessageTutorial>(PopUpDialogKinds.Game_MessageTutorial)!;
        if (d.IsActiveAndEnabled)
            StepUntil(() => !d.isBlocked);
    }

    public static void CloseAllNow()
    {
        foreach (var d in DialogsManager.I.container.dialogs)
            if (d.GameObject.ActiveSelf)
                d.CloseNow();
    }

    public Engine Engine => engine;
}
