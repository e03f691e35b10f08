using Hexroad.Platform;

namespace Hexroad.Desktop;

static class Program
{
    static int Main(string[] args)
    {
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
            BuildGame(engine);
            while (!RaylibBackend.WindowShouldClose() && !engine.QuitRequested)
            {
                backend.PumpWindowEvents(engine);
                // The first frame can report the whole start-up as its length.
                engine.Tick(Math.Min(RaylibBackend.FrameTime, 0.1f));
            }
            engine.Quit();
            return engine.ExitCode ?? 0;
        }
    }

    /// <summary>Builds what runs in the window: the game's start scene.</summary>
    static void BuildGame(Engine engine) => Hexroad.Game.Build(engine, quitOnFailure: false);
}
