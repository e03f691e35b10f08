/*
 * Drives the start-up loader frame by frame over a small hand-made scene. The loader runs the
 * optional build steps first, then initialises the managers in order and broadcasts progress after
 * each, and the loading screen then fades out and the main menu opens. Probe managers record when
 * they start, slow managers and slow build steps record the frames they ran in, and the fixture
 * collects the broadcasts. Tests compare these records for order, timing and frame spreading, and
 * make a manager or a build step throw to see start-up stop.
 */
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Save;

namespace Hexroad.Tests.Core;

public class StartLoaderTests
{
    sealed class ProbeManager : IManager
    {
        /// <summary>
        /// Static, so it is shared by the probes and outlives a fixture; the Fixture constructor
        /// clears it, or entries from an earlier test would be counted.
        /// </summary>
        public static readonly List<(string name, double time)> Log = new();
        public bool fail;

        public override void Initialize()
        {
            // Thrown before the log entry and before isloaded is set, so a failed probe leaves no
            // trace in Log.
            if (fail)
                throw new InvalidOperationException("broken table");
            Log.Add((GameObject.Name, Engine.Time.Time));
            isloaded = true;
        }
    }

    /// <summary>A build in steps, each longer than a frame's budget; notes the frame each ran in.</summary>
    sealed class SlowManager : IManager
    {
        public readonly List<long> frames = new();
        public int steps;

        /// <summary>
        /// Runs the same steps in one go, so both ways of initialising end in the same state.
        /// </summary>
        public override void Initialize()
        {
            foreach (var step in InitializeSteps())
                step();
        }

        /// <summary>
        /// The steps are made lazily, and isloaded is set only by the last one, so the manager does
        /// not count as loaded while slow steps remain.
        /// </summary>
        public override IEnumerable<Action> InitializeSteps()
        {
            for (int i = 0; i < steps; i++)
                yield return () =>
                {
                    frames.Add(Engine.Time.FrameCount);
                    // Sleeping 5 ms past the budget uses up the frame with a single step, so the
                    // loader has to leave the next step for a later frame.
                    Thread.Sleep(TimeSpan.FromMilliseconds(StartLoader.FrameBudgetMs + 5));
                };
            yield return () => isloaded = true;
        }
    }

    sealed class Fixture
    {
        public readonly Engine engine;
        public readonly HeadlessBackend backend = new();
        public readonly LoadingScreen loading;
        public readonly StartLoader loader;
        public readonly MainMenuScreen menu;
        public readonly List<(int cur, int max, double time)> updates = new();

        public readonly SlowManager? slow;

        /// <summary>
        /// Managers are added in the order probes, slow manager, SaveManager, ScreenManager, and
        /// the total is the probes plus two, plus one more when slowSteps is above zero. A failAt
        /// of -1 matches no probe, so none fails.
        /// </summary>
        public Fixture(int probes, int failAt = -1, int slowSteps = 0, IEnumerable<Action>? buildSteps = null)
        {
            ProbeManager.Log.Clear();
            engine = new Engine(backend);
            var managers = new GameObject("Managers");
            for (int i = 0; i < probes; i++)
            {
                var m = new GameObject("Probe" + i, managers).AddComponent<ProbeManager>();
                m.fail = i == failAt;
            }
            if (slowSteps > 0)
            {
                slow = new GameObject("Slow", managers).AddComponent<SlowManager>();
                slow.steps = slowSteps;
            }
            var save = new GameObject("SaveManager", managers).AddComponent<SaveManager>();
            var screens = new GameObject("ScreenManager", managers).AddComponent<ScreenManager>();

            var loadingObject = new GameObject("Loading");
            // Kept inactive while components and fields are put in place. It is activated as the
            // constructor's last act, after the progress listener is attached, so no broadcast is
            // missed.
            loadingObject.SetActive(false);
            loader = loadingObject.AddComponent<StartLoader>();
            loader.managersBlock = managers;
            loader.saveLoad = save;
            loader.quitOnFailure = true;
            loader.buildSteps = buildSteps;
            loading = loadingObject.AddComponent<LoadingScreen>();
            loading.kind = DialogScreenKinds.Loading;

            var menuObject = new GameObject("MainMenu");
            menuObject.SetActive(false);
            menu = menuObject.AddComponent<MainMenuScreen>();
            menu.kind = DialogScreenKinds.MainMenu;
            screens.screens.Add(loading);
            screens.screens.Add(menu);

            engine.Messenger.AddListener<int, int>(MessageKinds.UPDATE_LOADER, OnUpdate);
            loadingObject.SetActive(true);
        }

        /// <summary>
        /// Stamps each broadcast with engine time, which the timing test compares with the probes'
        /// own start times.
        /// </summary>
        void OnUpdate(int cur, int max) => updates.Add((cur, max, engine.Time.Time));
    }

    [Fact]
    public void Loader_broadcasts_progress_once_per_manager_in_order_then_opens_the_main_menu()
    {
        var f = new Fixture(probes: 4);
        Assert.True(f.engine.StepUntil(() => f.menu.GameObject.ActiveSelf, maxSeconds: 10));

        // Four probes plus SaveManager and ScreenManager. Progress counts from zero, so the last
        // broadcast is 5 of 6 and the bar's target stops at 5/6 rather than 1.
        int n = 6;
        Assert.Equal(Enumerable.Range(0, n), f.updates.Select(u => u.cur));
        Assert.All(f.updates, u => Assert.Equal(n, u.max));
        Assert.False(f.loading.GameObject.ActiveSelf);
        Assert.Equal(5f / 6f, f.loading.ProgressTarget, 3);
    }

    [Fact]
    public void Each_manager_initialises_at_least_two_waits_after_the_previous_one_was_seen()
    {
        var f = new Fixture(probes: 5);
        // Five probes and the two fixed managers give seven broadcasts, so this runs until the
        // last manager has been reported.
        f.engine.StepUntil(() => f.updates.Count == 7, maxSeconds: 10);

        var inits = ProbeManager.Log.Select(l => l.time).ToList();
        Assert.Equal(5, inits.Count);
        // The probes are managers 0..4: each starts after the broadcast for the one before it.
        for (int i = 1; i < inits.Count; i++)
        {
            double seen = f.updates[i - 1].time;
            // The lower bound is two waits, less a rounding tolerance; the upper one is 0.3 s plus
            // 0.02 s, a little over one frame at 60 frames a second.
            Assert.InRange(inits[i] - seen, 0.2 - 1e-6, 0.3 + 0.02);
        }
        // A manager's turn lasts 0.2 s to 0.3 s, counting the poll.
        for (int i = 1; i < f.updates.Count; i++)
            Assert.InRange(f.updates[i].time - f.updates[i - 1].time, 0.2 - 1e-6, 0.3 + 0.02);
    }

    [Fact]
    public void HasInstance_is_false_for_every_manager_before_and_after_initialising()
    {
        var f = new Fixture(probes: 2);
        var managers = f.loader.managersBlock.GetComponentsInChildren<IManager>(includeInactive: true);
        Assert.All(managers, m => Assert.False(m.HasInstance()));
        f.engine.StepUntil(() => f.menu.GameObject.ActiveSelf, maxSeconds: 10);
        Assert.All(managers, m => Assert.True(m.isloaded));
        // HasInstance stays false even once a manager is loaded, so readiness has to be read from
        // isloaded.
        Assert.All(managers, m => Assert.False(m.HasInstance()));
    }

    [Fact]
    public void A_failing_manager_stops_start_up_with_a_message_a_log_line_and_a_failure_code()
    {
        var f = new Fixture(probes: 3, failAt: 1);
        f.engine.StepUntil(() => f.engine.QuitRequested, maxSeconds: 10);

        Assert.True(f.loader.IsFailed);
        Assert.Equal(1, f.engine.ExitCode);
        Assert.Equal(StartLoader.FatalMessage, f.loading.FatalText);
        Assert.Contains(f.backend.LogLines, l => l.Contains("ProbeManager") && l.Contains("broken table"));
        // Probe0 succeeds and is broadcast, Probe1 throws and Probe2 is never reached, which
        // leaves exactly one update.
        Assert.Single(f.updates);
        Assert.False(f.menu.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_repeated_notification_restarts_the_fade_and_the_menu_opens_once()
    {
        var f = new Fixture(probes: 0);
        f.engine.StepUntil(() => f.loading.IsFadingOut, maxSeconds: 5);
        // Halfway through the fade-out.
        f.engine.Step((int)(GameTime.TargetFrameRate / Hexroad.Presentation.UI.Style.UiStyle.LoadingFadeSpeed / 2));
        // Notifying again in mid-fade puts the alpha back to 1 instead of letting the first fade
        // finish.
        f.loading.NotificateAboutDataLoaded();
        Assert.Equal(1f, f.loading.Alpha);
        int opened = 0;
        // Counts screen changes from here on; the 90 frames that follow let the restarted fade
        // finish and would also reveal a second opening.
        f.engine.Messenger.AddListener(MessageKinds.ON_SCREEN_CHANGE, () => opened++);
        f.engine.Step(90);
        Assert.Equal(1, opened);
        Assert.True(f.menu.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_long_build_in_steps_goes_on_in_the_next_frames_and_its_progress_comes_after_its_last_step()
    {
        var f = new Fixture(probes: 1, slowSteps: 3);
        Assert.True(f.engine.StepUntil(() => f.menu.GameObject.ActiveSelf, maxSeconds: 10));

        var frames = f.slow!.frames;
        Assert.Equal(3, frames.Count);
        // No two steps share a frame, since each one overruns the budget alone.
        Assert.Equal(frames.Count, frames.Distinct().Count());
        // One probe, the slow manager and the two fixed managers make four updates, 0 to 3, so the
        // three slow steps add none of their own.
        Assert.Equal(Enumerable.Range(0, 4), f.updates.Select(u => u.cur));
    }

    /// <summary>
    /// Yields the given number of over-budget steps, each noting its frame, and then the optional
    /// last step, which a test can use to throw.
    /// </summary>
    static IEnumerable<Action> SlowBuild(List<long> frames, int steps, Action? last = null)
    {
        for (int i = 0; i < steps; i++)
            yield return () =>
            {
                frames.Add(Engine.Current!.Time.FrameCount);
                Thread.Sleep(TimeSpan.FromMilliseconds(StartLoader.FrameBudgetMs + 5));
            };
        if (last != null)
            yield return last;
    }

    [Fact]
    public void The_staged_build_runs_from_the_first_frame_a_long_step_a_frame_and_every_manager_starts_after_it()
    {
        var frames = new List<long>();
        var f = new Fixture(probes: 2, buildSteps: SlowBuild(frames, 3));
        f.engine.Step(1);
        // The first step runs in frame 1 and spends its budget, so the second must wait and the
        // build is not yet finished.
        Assert.Equal([1L], frames);
        Assert.False(f.loader.IsBuilt);
        Assert.True(f.engine.StepUntil(() => f.menu.GameObject.ActiveSelf, maxSeconds: 10));

        Assert.Equal([1L, 2L, 3L], frames);
        Assert.True(f.loader.IsBuilt);
        Assert.Equal(2, ProbeManager.Log.Count);
    }

    /// <summary>
    /// True makes the iterator throw while the next step is being asked for; false makes the step
    /// itself throw when invoked.
    /// </summary>
    public static TheoryData<bool> BuildFailures => new() { true, false };

    // A part can fail as it runs, or as the next one is made (a screen's parts are asked for lazily).
    [Theory]
    [MemberData(nameof(BuildFailures))]
    public void A_failing_build_step_stops_start_up_before_any_manager_with_the_fatal_message(bool whileMaking)
    {
        var frames = new List<long>();
        var f = new Fixture(probes: 2, buildSteps: whileMaking ? ThrowsWhileMaking(frames) : SlowBuild(frames, 1, () => throw new InvalidOperationException("broken view")));
        f.engine.StepUntil(() => f.engine.QuitRequested, maxSeconds: 10);

        Assert.True(f.loader.IsFailed);
        Assert.False(f.loader.IsBuilt);
        Assert.Equal(1, f.engine.ExitCode);
        Assert.Equal(StartLoader.FatalMessage, f.loading.FatalText);
        Assert.Contains(f.backend.LogLines, l => l.Contains("building the scene") && l.Contains("broken view"));
        // The build comes before the managers, so a failure there must leave the probes' log
        // empty.
        Assert.Empty(ProbeManager.Log);
        Assert.False(f.menu.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The iterator body runs only as steps are requested, so the throw comes after the first step
    /// has been handed out. The loader must therefore guard the enumeration as well as the call of
    /// each step.
    /// </summary>
    static IEnumerable<Action> ThrowsWhileMaking(List<long> frames)
    {
        foreach (var step in SlowBuild(frames, 1))
            yield return step;
        throw new InvalidOperationException("broken view");
    }
}
