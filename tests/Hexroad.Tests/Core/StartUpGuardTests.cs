/*
 * Builds the whole game on a headless engine, plants one failure in it and runs frames until the
 * loader asks to quit. The same table of failures feeds two tests: one checks the exit code, the
 * log and the loader's state, the other what is drawn afterwards. A last test runs an untouched
 * start and expects no trace of a failure.
 */
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.Headless;

namespace Hexroad.Tests.Core;

/// <summary>Start-up runs under one guard from the first manager to the open main menu.</summary>
public class StartUpGuardTests
{
    /// <summary>
    /// Throws on each load, either straight away or after invoking the callback. The second case
    /// shows that a load which has already reported back can still fail the start.
    /// </summary>
    sealed class FailingSaveLoad(bool callBackFirst) : ISaveLoad
    {
        public void Load(Action? callback)
        {
            if (callBackFirst)
                callback?.Invoke();
            throw new IOException("save unreadable");
        }
    }

    static void Throw() => throw new InvalidOperationException("listener broke");
    /// <summary>
    /// The overload is chosen by the listener's signature: UPDATE_LOADER carries two ints,
    /// ON_SCREEN_CHANGE carries nothing.
    /// </summary>
    static void Throw(int i, int n) => throw new InvalidOperationException("listener broke");

    /// <summary>
    /// Pairs the failure to plant with the step name the log line must contain. A progress failure
    /// is logged under the message's own name, and a save failure under the class and method that
    /// threw.
    /// </summary>
    public static TheoryData<string, string> Failures => new()
    {
        { "progress", MessageKinds.UPDATE_LOADER },
        { "save load", "FailingSaveLoad.Load" },
        { "save load after its callback", "FailingSaveLoad.Load" },
        { "main menu", "opening the main menu" },
    };

    static (Engine engine, HeadlessBackend backend, Game.Scene scene) StartFailing(string failure)
    {
        var engine = TestEngine.Make(out var backend);
        var scene = Game.Build(engine, quitOnFailure: true);
        // The failure is planted after Build, when the loader exists, and before the first frame
        // runs. A name missing from this switch would plant nothing, and the start would then
        // succeed.
        switch (failure)
        {
            case "progress": engine.Messenger.AddListener<int, int>(MessageKinds.UPDATE_LOADER, Throw); break;
            case "save load": scene.Loader.saveLoad = new FailingSaveLoad(callBackFirst: false); break;
            case "save load after its callback": scene.Loader.saveLoad = new FailingSaveLoad(callBackFirst: true); break;
            case "main menu": engine.Messenger.AddListener(MessageKinds.ON_SCREEN_CHANGE, Throw); break;
        }
        return (engine, backend, scene);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_throw_anywhere_in_the_start_shows_the_message_logs_the_step_and_quits_with_code_1(string failure, string step)
    {
        var (engine, backend, scene) = StartFailing(failure);
        // If the quit never comes, the log lines become the assertion's message and show how far
        // the start got.
        Assert.True(engine.StepUntil(() => engine.QuitRequested, maxSeconds: 20), string.Join("\n", backend.LogLines));

        Assert.Equal(1, engine.ExitCode);
        Assert.True(scene.Loader.IsFailed);
        Assert.Equal(StartLoader.FatalMessage, scene.Loading.FatalText);
        Assert.Contains(backend.LogLines, l => l.Contains("start-up failed in " + step) && (l.Contains("listener broke") || l.Contains("save unreadable")));
        Assert.False(scene.MainMenu.GameObject.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(Failures))]
    public void The_message_takes_the_place_of_the_progress_bar_and_its_caption(string failure, string step)
    {
        // The shared table supplies two values for each case, but the log step does not matter
        // here, so it is discarded.
        _ = step;
        var (engine, backend, scene) = StartFailing(failure);
        engine.StepUntil(() => engine.QuitRequested, maxSeconds: 20);
        // The window would go on drawing what is left on screen.
        for (int i = 0; i < 90; i++)
            engine.Tick(1f / 60);

        // Quitting is only a request, so the 90 further ticks, 1.5 s at 60 a second, still run and
        // draw. The loading screen must remain active and fully opaque through them, with only its
        // progress bar hidden.
        var drawn = backend.Graphics.TextsDrawn;
        Assert.Contains(drawn, t => t.Contains("Игра не смогла запуститься"));
        Assert.DoesNotContain(drawn, t => t.Contains("Загрузка"));
        Assert.True(scene.Loading.GameObject.ActiveInHierarchy);
        Assert.False(scene.Loading.progress!.ActiveSelf);
        Assert.Equal(1f, scene.Loading.Alpha);
    }

    [Fact]
    public void A_start_without_failures_never_shows_the_message()
    {
        var engine = TestEngine.Make(out var backend);
        var scene = Game.Build(engine, quitOnFailure: true);
        Assert.True(engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, maxSeconds: 20), string.Join("\n", backend.LogLines));
        Assert.False(scene.Loader.IsFailed);
        // FatalText is null until a failure sets it, so null here means the message was never put
        // up.
        Assert.Null(scene.Loading.FatalText);
        Assert.DoesNotContain(backend.LogLines, l => l.Contains("start-up failed"));
    }
}
