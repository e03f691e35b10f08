using System.Runtime.ExceptionServices;
using Hexroad.Platform;

namespace Hexroad.Desktop;

/// <summary>
/// Builds the engine and the game's start scene on a thread of its own, so that the window can open
/// meanwhile, then runs the game's first frames there unshown, in no time, until the window is
/// ready: the starts, the layout and as much of the scene's staged build as fits are then done,
/// and the first frame shown draws at once. A thread, not a pool task: the engine it makes current
/// there must not stay current on a thread that later runs other work.
/// </summary>
sealed class GameBuild
{
    const int StackBytes = 8 << 20;

    readonly Thread thread;
    Engine? engine;
    Hexroad.Game.Scene? scene;
    ExceptionDispatchInfo? failure;

    public GameBuild(RaylibBackend backend)
    {
        thread = new Thread(() => Run(backend), StackBytes) { Name = "game build" };
        thread.Start();
    }

    void Run(RaylibBackend backend)
    {
        try
        {
            var built = new Engine(backend);
            scene = Hexroad.Game.Build(built, quitOnFailure: false);
            // Frames of no time: the loader's timed waits stand still, only its staged build goes on.
            do
                backend.RunUnshown(() => built.Tick(0));
            while (!windowReady && !scene.Loader.IsBuilt && !scene.Loader.IsFailed);
            // Lays out what the window's first frame rehearses, so that frame only draws.
            backend.RunUnshown(() => built.Redraw(rehearse: true));
            engine = built;
        }
        catch (Exception e)
        {
            failure = ExceptionDispatchInfo.Capture(e);
        }
    }

    volatile bool windowReady;

    /// <summary>Called once the window is open: the unshown frames stop at the end of the one running.</summary>
    public void WindowReady() => windowReady = true;

    /// <summary>Whether the build has ended, built or failed.</summary>
    public bool Ended => !thread.IsAlive;

    /// <summary>Waits for the build without taking it, when the window failed and the build is not wanted.</summary>
    public void Join() => thread.Join();

    /// <summary>Waits for the build and hands it to this thread; a throw in the build is thrown here.</summary>
    public (Engine, Hexroad.Game.Scene) Wait()
    {
        Join();
        failure?.Throw();
        engine!.MakeCurrent();
        return (engine, scene!);
    }
}
