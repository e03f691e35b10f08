using System.Collections;
using System.Diagnostics;
using Hexroad.Platform;

namespace Hexroad.Core;

/// <summary>
/// Start-up: initialises the managers one at a time while the start screen shows progress, then
/// loads the save and hands back to the screen. Every step of it runs under one guard: a step that
/// throws stops start-up with a message instead of leaving the loading screen up for ever.
/// </summary>
public sealed class StartLoader : Behaviour
{
    public const float WaitStep = 0.1f;
    /// <summary>How long the loader gives the save's read ahead once the managers are up; after it the load waits for the read itself.</summary>
    public static float ReadAheadWait = 2f;

    /// <summary>How long a manager's build may hold one frame before the rest waits for the next. Small,
    /// because a step is only looked at before it runs: the frame also takes the step that crosses it,
    /// and its own drawing.</summary>
    public static double FrameBudgetMs = 8;
    public const string FatalMessage = "Игра не смогла запуститься.\nThe game could not start.";

    public GameObject managersBlock = null!;
    /// <summary>Set by the scene: the rest of its build, run in the frames of the first waits; every
    /// manager starts only once it is done.</summary>
    public IEnumerable<Action>? buildSteps;

    /// <summary>True once the scene's staged build has run to its end.</summary>
    public bool IsBuilt { get; private set; }
    /// <summary>Set by the scene: the screen that shows the progress and the outcome.</summary>
    public IStartScreen? loadingScreen;
    /// <summary>Set by the scene: the save load that follows the managers.</summary>
    public ISaveLoad saveLoad = null!;
    public bool isManagerLoaded;

    /// <summary>A headless run ends with a failure code when start-up fails; the desktop keeps the message on screen.</summary>
    public bool quitOnFailure;

    public bool IsFailed { get; private set; }

    /// <summary>Without a screen set by the scene, the one on its own object.</summary>
    public void Initialize() => loadingScreen ??= GetComponent<IStartScreen>();

    /// <summary>The scene's staged build begins with the first frame, before the loader's own start.</summary>
    protected override void Start()
    {
        Initialize();
        if (buildSteps != null)
            StartRoutine(RunSteps("building the scene", buildSteps, () => IsBuilt = true));
        else
            IsBuilt = true;
    }

    public void Load() => StartRoutine(DataLoader());

    IEnumerator DataLoader()
    {
        // The save is read and parsed on a worker while the managers start, not in the frame of its load.
        if (!Guard(saveLoad.GetType().Name + ".ReadAhead", saveLoad.ReadAhead))
            yield break;

        List<IManager>? managers = null;
        if (!Guard("collecting the managers", () => managers = managersBlock.GetComponentsInChildren<IManager>(includeInactive: true)))
            yield break;
        int n = managers!.Count;
        for (int i = 0; i < n; i++)
        {
            isManagerLoaded = false;
            StartRoutine(LoadManager(managers[i]));
            while (!isManagerLoaded)
            {
                if (IsFailed)
                    yield break;
                yield return Wait.Seconds(WaitStep);
            }
            int index = i;
            if (!Guard(MessageKinds.UPDATE_LOADER, () => Events.Broadcast(MessageKinds.UPDATE_LOADER, index, n)))
                yield break;
        }
        yield return Wait.Until(() => isManagerLoaded);
        // A game clock that runs ahead of the real one (a headless run) does not outrun the read:
        // the load then waits for it in its frame.
        for (float waited = 0; !saveLoad.IsReadDone && waited < ReadAheadWait; waited += WaitStep)
            yield return Wait.Seconds(WaitStep);
        // The restore of a saved game is the longest piece of the start: a section a frame, so the
        // loading screen keeps moving.
        StartRoutine(RunSteps(saveLoad.GetType().Name + ".Load", saveLoad.LoadSteps(AfterLoadGame), () => { }));
    }

    IEnumerator LoadManager(IManager manager)
    {
        yield return Wait.Seconds(WaitStep);
        if (!manager.HasInstance())
            yield return Wait.Seconds(WaitStep);
        while (!IsBuilt)
        {
            if (IsFailed)
                yield break;
            yield return null;
        }
        StartRoutine(RunSteps(manager.GetType().Name + ".Initialize", manager.InitializeSteps(), () => isManagerLoaded = true));
    }

    /// <summary>Runs the steps in order, as many a frame as the budget allows, then calls <paramref name="done"/>.</summary>
    IEnumerator RunSteps(string step, IEnumerable<Action> steps, Action done)
    {
        var frame = Stopwatch.StartNew();
        IEnumerator<Action>? parts = null;
        // Making the next part may throw as much as running it: both stay under the guard.
        if (!Guard(step, () => parts = steps.GetEnumerator()))
            yield break;
        using (parts)
        {
            while (true)
            {
                bool more = false;
                if (!Guard(step, () => more = parts!.MoveNext()))
                    yield break;
                if (!more)
                    break;
                // A long build goes on in the next frame, so the loading screen never stalls.
                if (frame.Elapsed.TotalMilliseconds > FrameBudgetMs)
                {
                    yield return null;
                    frame.Restart();
                }
                if (!Guard(step, parts!.Current))
                    yield break;
            }
        }
        done();
    }


    public void AfterLoadGame()
    {
        if (!IsFailed)
            Guard(nameof(AfterLoadGame), () => loadingScreen?.NotificateAboutDataLoaded());
    }

    /// <summary>
    /// Runs one step of start-up. A throw ends start-up: the error is logged with the step, the
    /// screen shows the fatal message and a headless run quits with code 1. False once start-up has failed.
    /// </summary>
    public bool Guard(string step, Action action)
    {
        if (IsFailed)
            return false;
        try
        {
            action();
        }
        catch (Exception e)
        {
            Fail(step, e);
        }
        return !IsFailed;
    }

    void Fail(string step, Exception e)
    {
        IsFailed = true;
        Engine.Log.Write($"start-up failed in {step}: {e}");
        try
        {
            loadingScreen?.ShowFatal(FatalMessage);
        }
        catch (Exception shown)
        {
            Engine.Log.Write("the start-up failure could not be shown: " + shown);
        }
        if (quitOnFailure)
            Engine.Quit(1);
    }
}
