/*
 * Drives a headless engine through counted frames and checks what its behaviours, routines,
 * lookups, positions and fault log did. The small behaviours nested here record their callbacks in
 * lists or counters, which the tests compare with expected sequences. A test makes an engine
 * first, then game objects, which are built without being handed that engine, and then moves time
 * on. Step runs a number of whole frames, while Tick runs one frame of a given length, and the
 * time passed in decides how many fixed steps that frame holds.
 */
using System.Collections;
using Hexroad.Platform;
using Hexroad.Platform.Headless;

namespace Hexroad.Tests.Platform;

/// <summary>
/// xUnit runs the tests of one collection one after another. The game objects below are created
/// without naming an engine, so a test relies on the engine it has just made being the one in use.
/// </summary>
[Collection(Serial.Name)]
public class EngineTests
{
    /// <summary>
    /// The order of the log entries is what counts: one list for the callbacks lets a test catch a
    /// missing, repeated or misplaced call with a single comparison.
    /// </summary>
    sealed class Probe : Behaviour
    {
        public readonly List<string> log = new();
        protected override void Awake() => log.Add("awake");
        protected override void Start() => log.Add("start");
        protected override void OnEnable() => log.Add("enable");
        protected override void OnDisable() => log.Add("disable");
        protected internal override void Update() => log.Add("update");
    }

    /// <summary>
    /// Turns its object by one degree a frame, so the rotation doubles as a count of the updates
    /// that ran, and the work itself needs no memory.
    /// </summary>
    sealed class Spinner : Behaviour
    {
        protected internal override void Update() => GameObject.LocalRotation += 1f;
    }

    /// <summary>
    /// The given path lies two levels below the temp folder and neither level exists yet, so the
    /// start has to create the parent as well. Deleting that parent at the end removes both.
    /// </summary>
    [Fact]
    public void A_headless_start_makes_its_data_folder_given_or_its_own()
    {
        var given = Path.Combine(Path.GetTempPath(), "hexroad-start-" + Guid.NewGuid().ToString("N"), "data");
        try
        {
            using var onGiven = new HeadlessBackend(given);
            using var onItsOwn = new HeadlessBackend();

            _ = new Engine(onGiven);
            _ = new Engine(onItsOwn);

            Assert.True(Directory.Exists(given));
            Assert.True(Directory.Exists(onItsOwn.DataFolder));
            Assert.Empty(onGiven.LogLines);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(given)!, recursive: true);
        }
    }

    /// <summary>
    /// On Unix /dev/null is a device, not a directory, so nothing can be created beneath it.
    /// Assert.Single fails on no line as well as on two, which is how "logged once" is held; an
    /// exception from the constructor would fail the test too.
    /// </summary>
    [Fact]
    public void A_data_folder_that_cannot_be_made_is_logged_once_and_the_start_goes_on()
    {
        using var backend = new HeadlessBackend("/dev/null/Hexroad");

        _ = new Engine(backend);

        Assert.Contains("the data folder '/dev/null/Hexroad' cannot be made", Assert.Single(backend.LogLines));
    }

    /// <summary>
    /// A callback is due only when the effective state changes, that is Enabled together with the
    /// active state of the object and its parents.
    /// </summary>
    [Fact]
    public void Enable_and_disable_follow_the_effective_state_through_parents()
    {
        TestEngine.Make();
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent);
        var probe = child.AddComponent<Probe>();
        parent.SetActive(false);
        // The parent is already inactive here, so this logs nothing, and neither does reactivating
        // the parent next, because Enabled is now false. Only setting Enabled back to true yields
        // the second "enable".
        probe.Enabled = false;
        parent.SetActive(true);
        probe.Enabled = true;
        var other = new GameObject("other");
        other.SetActive(false);
        // Moving under an inactive parent counts as a disable, although neither the child's own
        // active flag nor Enabled was touched.
        child.SetParent(other);
        Assert.Equal(new[] { "awake", "enable", "disable", "enable", "disable" }, probe.log);
    }

    /// <summary>
    /// Awake and OnEnable have already run inside AddComponent, so they are in the log before the
    /// redraw. Start waits for the first real frame, which the Tick supplies, and comes before that
    /// frame's Update.
    /// </summary>
    [Fact]
    public void A_redraw_draws_the_scene_as_it_stands_and_runs_no_start_update_or_time()
    {
        var engine = TestEngine.Make(out var backend);
        var probe = new GameObject("probe").AddComponent<Probe>();
        engine.Redraw();
        Assert.Equal(1, backend.Graphics.Frames);
        Assert.Equal(0, engine.Time.FrameCount);
        Assert.Equal(0, engine.Time.Time);
        Assert.Equal(new[] { "awake", "enable" }, probe.log);

        engine.Tick(GameTime.FixedDeltaTime);
        Assert.Equal(new[] { "awake", "enable", "start", "update" }, probe.log);
    }

    [Fact]
    public void Lookups_find_inactive_descendants_depth_first_self_first()
    {
        TestEngine.Make();
        var root = new GameObject("root");
        var a = new GameObject("a", root);
        var a1 = new GameObject("a1", a);
        var b = new GameObject("b", root);
        // Probes are added in the order b, a1, root, a, so a lookup that merely followed the order
        // of adding would fail. ToList forces the lazy Select to run; without it no probe would
        // exist when the lookups begin.
        var found = new[] { b, a1, root, a }.Select(o => o.AddComponent<Probe>()).ToList();
        a.SetActive(false);
        var all = root.GetComponentsInChildren<Probe>(includeInactive: true).Select(p => p.GameObject.Name);
        Assert.Equal(new[] { "root", "a", "a1", "b" }, all);
        var active = root.GetComponentsInChildren<Probe>().Select(p => p.GameObject.Name);
        // Switching off a also hides a1, whose own flag is still on, so only root and b remain.
        Assert.Equal(new[] { "root", "b" }, active);
    }

    /// <summary>
    /// StartRoutine itself runs the body up to its first yield, so "first" is there before any
    /// frame. A wait of zero seconds still costs one frame.
    /// </summary>
    [Fact]
    public void Routines_run_to_their_first_wait_at_once_and_end_when_the_owner_is_disabled()
    {
        var engine = TestEngine.Make();
        var owner = new GameObject("owner").AddComponent<Probe>();
        var steps = new List<string>();
        IEnumerator Body()
        {
            steps.Add("first");
            yield return Wait.Seconds(0f);
            steps.Add("next frame");
            yield return Wait.Seconds(0.5f);
            steps.Add("later");
        }
        owner.StartRoutine(Body());
        Assert.Equal(new[] { "first" }, steps);
        engine.Step();
        Assert.Equal(new[] { "first", "next frame" }, steps);
        owner.GameObject.SetActive(false);
        // Sixty frames last about a second, well past the half-second wait, so a routine that had
        // survived the disabling would have added "later" by now.
        engine.Step(60);
        Assert.Equal(2, steps.Count);
    }

    /// <summary>
    /// The shared Wait must not hold the deadline itself. The second routine starts after 15
    /// frames, about 0.25 s, and so is due at 0.25 + 0.5 = 0.75 s, while the first is due at 0.5 s.
    /// The tolerance of 0.02 s is a little over one frame.
    /// </summary>
    [Fact]
    public void One_wait_yielded_by_two_routines_times_each_from_its_own_yield()
    {
        var engine = TestEngine.Make();
        var owner = new GameObject("owner").AddComponent<Probe>();
        var half = Wait.Seconds(0.5f);
        var resumedAt = new List<(string, double)>();
        IEnumerator Body(string name)
        {
            yield return half;
            resumedAt.Add((name, engine.Time.Time));
        }
        owner.StartRoutine(Body("first"));
        engine.Step(15);
        owner.StartRoutine(Body("second"));
        engine.Step(60);

        Assert.Equal(new[] { "first", "second" }, resumedAt.Select(r => r.Item1));
        Assert.Equal(0.5, resumedAt[0].Item2, 0.02);
        Assert.Equal(0.75, resumedAt[1].Item2, 0.02);
    }

    /// <summary>
    /// Sixty frames make up one second, which holds fifty fixed steps. The range leaves one step
    /// either way for rounding in the summed frame times.
    /// </summary>
    [Fact]
    public void Fixed_step_runs_fifty_times_a_second()
    {
        var engine = TestEngine.Make();
        var counter = new GameObject("f").AddComponent<FixedCounter>();
        engine.Step(60);
        Assert.InRange(counter.count, 49, 51);
    }

    sealed class FixedCounter : Behaviour
    {
        public int count;
        protected internal override void FixedUpdate() => count++;
    }

    /// <summary>
    /// A child's offset is scaled, then rotated, then added to the parent's position. Unrotated, x
    /// is 1 + (-2 * 1) = -1 and y stays 2. At 90 degrees the scaled offset (-2, 0) becomes (0, -2),
    /// which gives (1, 0).
    /// </summary>
    [Fact]
    public void World_position_follows_parent_scale_rotation_and_flip()
    {
        TestEngine.Make();
        var parent = new GameObject("p") { LocalPosition = new(1, 2, 0), LocalScale = new(-2, 2) };
        var child = new GameObject("c", parent) { LocalPosition = new(1, 0, -1) };
        Assert.Equal(new System.Numerics.Vector3(-1, 2, -1), child.WorldPosition);
        parent.LocalRotation = 90;
        var p = child.WorldPosition;
        Assert.Equal(1f, p.X, 4);
        Assert.Equal(0f, p.Y, 4);
        // Setting the world position has to undo the parent's flip, scale and rotation to find the
        // local one; reading it back shows that the two directions agree.
        child.WorldPosition = new(5, 5, 0);
        Assert.Equal(5f, child.WorldPosition.X, 4);
        Assert.Equal(5f, child.WorldPosition.Y, 4);
    }

    sealed class Toggled : Behaviour
    {
        public int enables, disables, starts, updates;
        protected override void OnEnable() => enables++;
        protected override void OnDisable() => disables++;
        protected override void Start() => starts++;
        protected internal override void Update() => updates++;
    }

    sealed class Waiter : Behaviour
    {
        public int resumes;
        readonly Wait due;
        /// <summary>
        /// One Wait and its delegate are built per object and yielded again in each round, so the
        /// loop creates neither anew. The condition reads the frame count when it is polled, not
        /// here.
        /// </summary>
        public Waiter() => due = Wait.Until(() => Engine.Time.FrameCount % 3 == 0);

        public IEnumerator Body()
        {
            while (true)
            {
                yield return Wait.Seconds(0.05f);
                resumes++;
                yield return null;
                yield return due;
                resumes++;
            }
        }
    }

    /// <summary>
    /// Setup and ten warm-up frames come before the measurement, so that first-use allocations are
    /// not counted. After that a single byte allocated on this thread during a hundred frames fails
    /// the test.
    /// </summary>
    [Fact]
    public void A_steady_frame_of_the_map_sized_scene_with_activations_and_routine_waits_allocates_nothing()
    {
        var engine = TestEngine.Make();
        var root = new GameObject("root");
        for (int i = 0; i < 500; i++)
            new GameObject("o" + i, root).AddComponent<Spinner>();
        var view = new GameObject("view", root);
        var toggled = new GameObject("part", view).AddComponent<Toggled>();
        var waiters = new List<Waiter>();
        for (int i = 0; i < 20; i++)
        {
            var w = new GameObject("w" + i, root).AddComponent<Waiter>();
            w.StartRoutine(w.Body());
            waiters.Add(w);
        }
        engine.Messenger.AddListener("E", () => { });
        void Frame(int i)
        {
            engine.Tick(1f / 60f);
            engine.Messenger.Broadcast("E");
            // Even frames hide the view and odd ones show it, so the part below it changes state
            // in every frame.
            view.SetActive(i % 2 == 1);
        }
        for (int i = 0; i < 10; i++)
            Frame(i);
        int resumed = waiters.Sum(w => w.resumes);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
            Frame(i);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Adding the part enables it once. Ten warm-up and a hundred measured frames then make 55
        // disables and 55 enables, hence 56 and 55. Start still runs just once, however often the
        // object comes back.
        Assert.Equal(56, toggled.enables);
        Assert.Equal(55, toggled.disables);
        Assert.Equal(1, toggled.starts);
        // Guards against an empty success: stalled routines would allocate nothing either. The
        // bound is a total, 20 waiters times 20 resumes.
        Assert.True(waiters.Sum(w => w.resumes) - resumed >= 20 * 20, "the routines did not go round");
    }

    sealed class Thrower : Behaviour
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    /// <summary>
    /// The thrower is added before the spinner, and the failing routine started before the second
    /// one, so the later ones show that the frame went on. The two faults are one from Update and
    /// one from the routine.
    /// </summary>
    [Fact]
    public void A_failing_update_or_routine_is_logged_and_the_frame_goes_on()
    {
        var engine = TestEngine.Make(out var backend);
        new GameObject("bad").AddComponent<Thrower>();
        var good = new GameObject("good").AddComponent<Spinner>();
        var owner = new GameObject("owner").AddComponent<Probe>();
        bool secondRan = false;
        IEnumerator Failing() { yield return null; throw new InvalidOperationException("routine boom"); }
        IEnumerator Second() { yield return null; secondRan = true; }
        owner.StartRoutine(Failing());
        owner.StartRoutine(Second());
        engine.Step();
        Assert.Equal(1f, good.GameObject.LocalRotation);
        Assert.True(secondRan);
        Assert.Equal(2, engine.FaultCount);
        Assert.Contains(backend.LogLines, l => l.Contains("Thrower.Update") && l.Contains("boom"));
    }

    sealed class FixedSelfDisabler : Behaviour
    {
        public int count;
        public bool disableSelf;
        protected internal override void FixedUpdate()
        {
            count++;
            if (disableSelf)
                Enabled = false;
        }
    }

    /// <summary>
    /// Disabling itself takes a out of the running while the fixed step is still going through the
    /// behaviours. The step must neither skip b nor call it twice; 0.02 s holds exactly one fixed
    /// step.
    /// </summary>
    [Fact]
    public void A_behaviour_that_disables_itself_in_a_fixed_step_does_not_make_the_next_one_miss_it()
    {
        var engine = TestEngine.Make();
        var a = new GameObject("a").AddComponent<FixedSelfDisabler>();
        a.disableSelf = true;
        var b = new GameObject("b").AddComponent<FixedSelfDisabler>();
        engine.Tick(0.02f);
        Assert.Equal(1, a.count);
        Assert.Equal(1, b.count);
    }

    sealed class ChildFinder : Behaviour
    {
        public bool childActiveOnEnable;
        protected override void OnEnable() => childActiveOnEnable = GameObject.Children.Count > 0 && GameObject.Children[0].ActiveInHierarchy;
    }

    /// <summary>
    /// The finder is added while the parent is inactive, so its OnEnable waits until the child
    /// exists. Activation must therefore mark the children active before it tells the parent's
    /// behaviours.
    /// </summary>
    [Fact]
    public void A_parent_enabled_sees_its_children_already_active()
    {
        TestEngine.Make();
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var finder = parent.AddComponent<ChildFinder>();
        new GameObject("child", parent).AddComponent<Probe>();
        parent.SetActive(true);
        Assert.True(finder.childActiveOnEnable);
    }

    sealed class Recorder : Behaviour
    {
        public List<string> log = new();
        protected override void Start() => log.Add("start");
        protected internal override void Update() => log.Add("update");
        protected internal override void FixedUpdate() => log.Add("fixed");
    }

    sealed class FixedSpawner : Behaviour
    {
        public Recorder? made;
        public GameObject? toActivate;
        protected internal override void FixedUpdate()
        {
            // Made only once, though this runs in both fixed steps of the long frame; toActivate
            // is cleared below for the same reason.
            made ??= new GameObject("made").AddComponent<Recorder>();
            toActivate?.SetActive(true);
            toActivate = null;
        }
    }

    [Fact]
    public void A_behaviour_made_or_activated_in_a_fixed_step_starts_once_before_its_first_update()
    {
        var engine = TestEngine.Make();
        var waiting = new GameObject("waiting");
        waiting.SetActive(false);
        var activated = waiting.AddComponent<Recorder>();
        var spawner = new GameObject("spawner").AddComponent<FixedSpawner>();
        spawner.toActivate = waiting;
        // Two fixed steps in one frame: the second already sees the new behaviours.
        engine.Tick(0.04f);
        // Too short for another fixed step, so it adds only the second "update". In the frame
        // before, the first fixed step brought the recorders in and the second gave them "start"
        // and "fixed".
        engine.Tick(0.01f);
        Assert.Equal(new[] { "start", "fixed", "update", "update" }, spawner.made!.log);
        Assert.Equal(new[] { "start", "fixed", "update", "update" }, activated.log);
    }

    sealed class FailingSwitch : Behaviour
    {
        protected override void OnEnable() => throw new InvalidOperationException("enable boom");
        protected override void OnDisable() => throw new InvalidOperationException("disable boom");
    }

    /// <summary>
    /// Two failing behaviours each throw once on enabling and once on disabling, which makes the
    /// four faults. One shares its object with a probe and the other sits on an earlier sibling, so
    /// both ways of cutting the round short would show in the logs.
    /// </summary>
    [Fact]
    public void A_throwing_enable_or_disable_is_logged_and_its_siblings_are_still_told_and_updated()
    {
        var engine = TestEngine.Make(out var backend);
        var parent = new GameObject("parent");
        parent.SetActive(false);
        new GameObject("bad", parent).AddComponent<FailingSwitch>();
        var same = new GameObject("same", parent);
        same.AddComponent<FailingSwitch>();
        var sibling = same.AddComponent<Probe>();
        var later = new GameObject("later", parent).AddComponent<Probe>();

        parent.SetActive(true);
        engine.Step();
        parent.SetActive(false);

        Assert.Equal(new[] { "awake", "enable", "start", "update", "disable" }, sibling.log);
        Assert.Equal(sibling.log, later.log);
        Assert.Equal(4, engine.FaultCount);
        Assert.Contains(backend.LogLines, l => l.Contains("FailingSwitch.OnEnable") && l.Contains("'bad'"));
        Assert.Contains(backend.LogLines, l => l.Contains("FailingSwitch.OnDisable") && l.Contains("'same'"));
    }

    sealed class Overloaded : Behaviour
    {
        public int frames;
        protected internal override void Update() => frames++;
        public void Update(int times) => frames += times;
    }

    sealed class OverloadedOnly : Behaviour
    {
        public int calls;
        public void Update(float dt) => calls++;
        public void FixedUpdate(int n) => calls++;
    }

    /// <summary>
    /// Methods that merely share the name Update or FixedUpdate must not be taken for the engine's
    /// callbacks. After three frames the override has run three times, the overloads not at all,
    /// and only the class with the override counts as updating.
    /// </summary>
    [Fact]
    public void A_class_with_an_overload_of_update_is_added_and_updated_only_through_its_override()
    {
        var engine = TestEngine.Make();
        var go = new GameObject("o");
        var overloaded = go.AddComponent<Overloaded>();
        var only = go.AddComponent<OverloadedOnly>();
        engine.Step(3);
        Assert.Equal(3, overloaded.frames);
        Assert.Equal(0, only.calls);
        Assert.Equal(1, engine.UpdatingCount);
    }
}
