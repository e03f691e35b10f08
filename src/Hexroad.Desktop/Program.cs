using Hexroad.Platform;

namespace Hexroad.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        NativeHeap.LimitArenas();
        var probe = StartupProbe.FromEnvironment();
        RaylibBackend backend;
        try
        {
            backend = new RaylibBackend();
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using (backend)
        {
            var engine = new Engine(backend);
            var scene = BuildGame(engine);
            bool settled = false;
            while (!RaylibBackend.WindowShouldClose() && !engine.QuitRequested)
            {
                backend.PumpWindowEvents(engine);
                engine.Tick(backend.NextFrameTime());
                if (!settled && MenuShown(scene))
                {
                    // Start-up made a lot of short-lived garbage, managed and native; hand its memory back while the menu idles.
                    settled = true;
                    GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                    NativeHeap.Trim();
                }
                if (probe != null && probe.AfterFrame(MenuShown(scene)))
                    break;
                backend.WaitForNextFrame();
            }
            engine.Quit();
            return engine.ExitCode ?? 0;
        }
    }

    /// <summary>Builds what runs in the window: the game's start scene.</summary>
    static Hexroad.Game.Scene BuildGame(Engine engine) => Hexroad.Game.Build(engine, quitOnFailure: false);

    static bool MenuShown(Hexroad.Game.Scene scene) =>
        scene.MainMenu.IsActiveAndEnabled && scene.MainMenu.smoothly is { isOpen: false };
}
