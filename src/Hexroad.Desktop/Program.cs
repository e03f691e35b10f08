using Hexroad.Platform;

namespace Hexroad.Desktop;

static class Program
{
    /// <summary>With this variable at 1 (the save benchmark), each save written is logged with the
    /// time from the frame that made it to its bytes in the file.</summary>
    const string TellSaves = "HEXROAD_TELL_SAVES";

    static int Main(string[] args)
    {
        NativeHeap.LimitArenas();
        using var jitLog = JitLog.FromEnvironment();
        var probe = StartupProbe.FromEnvironment();
        if (DisplayCheck.Missing() is { } noDisplay)
        {
            Console.Error.WriteLine(noDisplay);
            return 1;
        }
        // Before the log or the save is touched: a second copy on the folder would play beside the
        // first on one save, and each would overwrite the other's turns.
        var dataFolder = RaylibBackend.PlayerDataFolder();
        var (locked, notLocked) = DataFolderLock.Take(dataFolder);
        if (locked == DataFolderLock.Outcome.HeldByAnother)
        {
            Console.Error.WriteLine(string.Format(RunningNotice.ConsoleLine, dataFolder));
            RunningNotice.Show();
            return 0;
        }
        Hexroad.Save.SaveProcessorSimple.TellInFile = Environment.GetEnvironmentVariable(TellSaves) == "1";
        RaylibBackend backend;
        try
        {
            backend = new RaylibBackend(dataFolder: dataFolder, openWindow: false);
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using var recorder = FrameRecorder.FromEnvironment(() => WriteBehind.Posted, () => WriteBehind.Writing, () => WriteBehind.Finished);
        using (backend)
        {
            if (locked == DataFolderLock.Outcome.NotPossible && backend.LogsToFile)
                backend.LogSink($"the data folder cannot be locked ({notLocked}): a second copy started on it would not be kept out");
            backend.Recorder = recorder;
            // Opening the window and building the game each take a few tenths of a second, and the
            // build needs no window until it draws: it runs on a thread of its own meanwhile.
            var build = new GameBuild(backend);
            try
            {
                backend.OpenWindow();
                build.WindowReady();
                // The renderer's programs that the first frames need, while the build ends.
                backend.WarmUpWhile(() => !build.Ended);
            }
            catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
            {
                build.Join();
                Console.Error.WriteLine(e.Message);
                return 1;
            }
            var (engine, scene) = build.Wait();
            // The unshown frames left the loading screen laid out: it shows before the next frame's
            // work, once what its fade-in will draw has been drawn where nothing shows.
            engine.Redraw(rehearse: true);
            probe?.AfterFrame(Stage(scene));
            backend.LogSink("the first frame is shown");
            backend.OpenAudio();
            // After the build, not beside it: run alongside, it cost resident memory and saved nothing.
            var startWarmUp = Hexroad.StartWarmUp.Start();
            bool playWarmedUp = false;
            bool menuSeen = false;
            var pictures = Hexroad.Presentation.UI.Style.BackgroundPictures.Of(engine);
            var sprites = Hexroad.Platform.Graphics.SpriteFactory.Of(engine);
            var settle = new MemorySettle(backend.SettleGraphics, () => [pictures.PackWaitingBehind(), sprites.PackUndrawnBehind()]);
            while (!backend.ShouldClose() && !engine.QuitRequested)
            {
                recorder?.FrameStart();
                backend.PumpWindowEvents(engine);
                recorder?.Ticking();
                engine.Tick(backend.NextFrameTime());
                if (!menuSeen && MenuShown(scene))
                {
                    menuSeen = true;
                    backend.LogSink("the main menu is shown");
                }
                // Play's warm-up waits until the player leaves the menu: what it compiles serves only
                // play, and compiled at the start it held megabytes at the idle menu.
                if (!playWarmedUp && menuSeen && Hexroad.Presentation.UI.ScreenManager.I?.currentScreen is { kind: not Hexroad.Presentation.UI.DialogScreenKinds.MainMenu })
                {
                    playWarmedUp = true;
                    Hexroad.PlayWarmUp.Start(after: startWarmUp);
                }
                settle.AfterFrame(menuSeen);
                recorder?.FrameEnd();
                if (probe != null && probe.AfterFrame(Stage(scene), backend.ShowedChange))
                    break;
                backend.WaitForNextFrame();
            }
            engine.Quit();
            return engine.ExitCode ?? 0;
        }
    }

    static StartStage Stage(Hexroad.Game.Scene scene) =>
        MenuShown(scene) ? StartStage.Ready
        : scene.MainMenu.IsActiveAndEnabled ? StartStage.MenuOpening
        : scene.Loading.IsFadingOut ? StartStage.PaceEnded
        : StartStage.Loading;

    static bool MenuShown(Hexroad.Game.Scene scene) =>
        scene.MainMenu.IsActiveAndEnabled && scene.MainMenu.smoothly is { isOpen: false };
}
