using System.Runtime.ExceptionServices;
using Hexroad.Platform;

namespace Hexroad.Desktop;

/// <summary>
/// Builds the engine and the game's start scene on a thread of its own, so that the window can open
/// meanwhile; the first frame comes once both are done. A thread, not a pool task: the engine it
/// makes current there must not stay current on a thread that later runs other work.
/// </summary>
sealed class GameBuild
{
    const int StackBytes = 8 << 20;

    readonly Thread thread;
    Engine? engine;
    Hexroad.Game.Scene? scene;
    ExceptionDispatchInfo? failure;

    public GameBuild(IPlatformBackend backend)
    {
        thread = new Thread(() => Run(backend), StackBytes) { Name = "game build" };
        thread.Start();
    }

    void Run(IPlatformBackend backend)
    {
        try
        {
            engine = new Engine(backend);
            scene = Hexroad.Game.Build(engine, quitOnFailure: false);
        }
        catch (Exception e)
        {
            failure = ExceptionDispatchInfo.Capture(e);
        }
    }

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
