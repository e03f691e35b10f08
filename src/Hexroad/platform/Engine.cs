using System.Diagnostics;

namespace Hexroad.Platform;

/// <summary>
/// The frame loop and the scene it runs: root objects, the behaviours that want updates, the
/// routines, the fixed step, and the services a backend provides (drawing, input, audio, files).
/// </summary>
public sealed class Engine
{
    [ThreadStatic] static Engine? current;

    /// <summary>The engine of this thread; set when an engine is made.</summary>
    public static Engine? Current => current;

    readonly List<GameObject> roots = new();
    readonly List<Behaviour> updating = new();
    readonly List<Behaviour> fixedUpdating = new();
    readonly List<Behaviour> starting = new();
    readonly List<Routine> routines = new();
    readonly List<Routine> newRoutines = new();
    Behaviour[] updateSnapshot = new Behaviour[64];
    Behaviour[] fixedSnapshot = new Behaviour[16];
    double fixedAccumulator;
    readonly Dictionary<Type, object> facilities = new();
    object?[] slots = new object?[48];
    static int slotCount;

    public GameTime Time { get; } = new();
    public Messenger Messenger { get; } = new();
    public IPlatformBackend Backend { get; }
    public Input Input { get; }
    public Storage Storage { get; }
    public DebugLog Log { get; }
    public Device Device { get; }

    /// <summary>Draws the world each frame; set by the drawing layer.</summary>
    public IFrameRenderer? WorldRenderer { get; set; }
    /// <summary>Draws the interface over the world each frame; set by the interface toolkit.</summary>
    public IFrameRenderer? InterfaceRenderer { get; set; }
    /// <summary>Routes the pointer to the interface before the frame's updates, so a press the
    /// interface takes is marked before the world looks at it; set by the interface toolkit.</summary>
    public IFrameInput? InterfaceInput { get; set; }
    public Color ClearColor { get; set; } = new(20, 18, 24);
    public RandomSource Random { get; } = new();
    /// <summary>Mixes and plays audio each frame; set by the audio layer.</summary>
    public IFrameAudio? Audio { get; set; }

    /// <summary>Application pause (true) and resume (false): window focus lost, gained, minimised.</summary>
    public event Action<bool>? ApplicationPause;
    public event Action? ApplicationQuit;
    public bool QuitRequested { get; private set; }
    public int? ExitCode { get; private set; }

    public Engine(IPlatformBackend backend)
    {
        Backend = backend;
        Log = new DebugLog(backend.LogSink);
        Storage = new Storage(backend.DataFolder, Log);
        Storage.MakeDataFolder();
        Device = new Device(backend, Storage);
        Input = new Input(backend.Input);
        current = this;
    }

    /// <summary>Makes this engine the current one of the calling thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>This engine's one instance of a platform layer's registry (sprites, colliders, the
    /// sprite cache), made on first use, so the layers need no static state.</summary>
    public T Facility<T>() where T : class, new()
    {
        if (!facilities.TryGetValue(typeof(T), out var f))
            facilities[typeof(T)] = f = new T();
        return (T)f;
    }

    /// <summary>A new place, in every engine, for one object of a kind the layers above keep one of
    /// per game (a manager's instance); reached by index, so a hot lookup costs no hashing.</summary>
    public static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    public object? Slot(int id) => (uint)id < (uint)slots.Length ? slots[id] : null;

    public void SetSlot(int id, object? value)
    {
        if (id >= slots.Length)
            Array.Resize(ref slots, Math.Max(id + 1, slots.Length * 2));
        slots[id] = value;
    }

    public IReadOnlyList<GameObject> Roots => roots;
    internal List<GameObject> RootList => roots;
    internal void AddRoot(GameObject go) => roots.Add(go);
    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    internal void Register(Behaviour b)
    {
        if (b.WantsUpdate)
            updating.Add(b);
        if (b.WantsFixedUpdate)
            fixedUpdating.Add(b);
        if (b.AwaitsStart)
            starting.Add(b);
    }

    // A disabled behaviour stays on the start list; the walk skips it, and it comes back when enabled again.
    internal void Unregister(Behaviour b)
    {
        if (b.WantsUpdate)
            updating.Remove(b);
        if (b.WantsFixedUpdate)
            fixedUpdating.Remove(b);
    }

    /// <summary>Objects whose activity is changing, shared by nested activations so none allocates.</summary>
    internal List<GameObject> ActivityChanges { get; } = new();

    internal void AddRoutine(Routine r) => newRoutines.Add(r);

    static int Snapshot(List<Behaviour> list, ref Behaviour[] buffer)
    {
        int n = list.Count;
        if (buffer.Length < n)
            buffer = new Behaviour[Math.Max(n, buffer.Length * 2)];
        list.CopyTo(buffer);
        return n;
    }

    /// <summary>Faults caught in updates and routines this run; each is logged and the frame goes on.</summary>
    public int FaultCount { get; private set; }

    // One failing behaviour must not stop the others, the drawing or the sound for the frame.
    internal void ReportFault(Behaviour b, string phase, Exception e)
    {
        FaultCount++;
        var where = b.IsAttached ? b.GameObject.Name : "?";
        Log.Write($"error in {b.GetType().Name}.{phase} on '{where}': {e}");
    }

    public int UpdatingCount => updating.Count;
    public int PendingRoutines => routines.Count + newRoutines.Count;

    /// <summary>One frame: input, clock, fixed steps, updates, routines, then drawing and audio.</summary>
    public void Tick(float realDelta)
    {
        long began = Stopwatch.GetTimestamp();
        WriteBehind.FrameBegins();
        try
        {
            TickFrame(realDelta);
        }
        finally
        {
            WriteBehind.FrameEnds(TimeSpan.FromSeconds(1.0 / Math.Max(Time.FrameRate, 1)) - Stopwatch.GetElapsedTime(began));
        }
    }

    void TickFrame(float realDelta)
    {
        current = this;
        Input.BeginFrame();

        float dt = realDelta * Time.TimeScale;
        Time.DeltaTime = dt;
        Time.Time += dt;
        Time.RealTime += realDelta;
        Time.FrameCount++;

        RunStarts();
        if (InterfaceInput != null)
        {
            InterfaceInput.Route(this);
            // Handlers may have made behaviours; they start before their first update.
            RunStarts();
        }

        fixedAccumulator += dt;
        while (fixedAccumulator >= GameTime.FixedDeltaTime - 1e-9)
        {
            fixedAccumulator -= GameTime.FixedDeltaTime;
            // A fixed step may make or activate behaviours: each starts before it is stepped or updated.
            RunStarts();
            int fn = Snapshot(fixedUpdating, ref fixedSnapshot);
            for (int i = 0; i < fn; i++)
            {
                var b = fixedSnapshot[i];
                if (!b.IsActiveAndEnabled)
                    continue;
                try { b.FixedUpdate(); }
                catch (Exception e) { ReportFault(b, "FixedUpdate", e); }
            }
            Array.Clear(fixedSnapshot, 0, fn);
        }

        RunStarts();
        // Walk a snapshot: updates may enable or disable other behaviours.
        int n = Snapshot(updating, ref updateSnapshot);
        for (int i = 0; i < n; i++)
        {
            var b = updateSnapshot[i];
            if (!b.IsActiveAndEnabled)
                continue;
            try { b.Update(); }
            catch (Exception e) { ReportFault(b, "Update", e); }
        }
        Array.Clear(updateSnapshot, 0, n);

        TickRoutines();

        Audio?.Mix(this, realDelta);
        Draw();
        Input.EndFrame();
    }

    /// <summary>Draws the scene as it stands, with no time passing and nothing updated: a window
    /// shows a scene made before it was open without waiting for the next frame's work.</summary>
    /// <param name="rehearse">First draw, where nothing shows, what the scene's fades will show, so
    /// that their first frames find it ready.</param>
    public void Redraw(bool rehearse = false)
    {
        current = this;
        if (rehearse)
        {
            var g = Backend.Graphics;
            g.BeginFrame(ClearColor);
            WorldRenderer?.Rehearse(this);
            InterfaceRenderer?.Rehearse(this);
            g.Rehearse();
        }
        Draw();
    }

    void Draw()
    {
        var g = Backend.Graphics;
        g.BeginFrame(ClearColor);
        WorldRenderer?.Render(this);
        InterfaceRenderer?.Render(this);
        g.EndFrame();
    }

    void RunStarts()
    {
        if (starting.Count == 0)
            return;
        // Behaviours enabled by a Start join the walk; one disabled before its turn waits for its
        // next enable, which puts it on the list again.
        for (int i = 0; i < starting.Count; i++)
        {
            var b = starting[i];
            if (!b.IsActiveAndEnabled)
                continue;
            try { b.RunStartIfNeeded(); }
            catch (Exception e) { ReportFault(b, "Start", e); }
        }
        starting.Clear();
    }

    void TickRoutines()
    {
        if (newRoutines.Count > 0)
        {
            routines.AddRange(newRoutines);
            newRoutines.Clear();
        }
        // Routines started while ticking go on the list for the next frame.
        int count = routines.Count;
        for (int i = 0; i < count; i++)
        {
            try { routines[i].Tick(Time); }
            catch (Exception e) { ReportFault(routines[i].Owner, "routine", e); }
        }
        routines.RemoveAll(static r => r.IsDone);
    }

    /// <summary>Runs frames of the given length; the headless backend's manual clock.</summary>
    public void Step(int frames = 1, float delta = 1f / GameTime.TargetFrameRate)
    {
        for (int i = 0; i < frames && !QuitRequested; i++)
            Tick(delta);
    }

    /// <summary>Runs frames until the condition holds or the time is up; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds, float delta = 1f / GameTime.TargetFrameRate)
    {
        double end = Time.Time + maxSeconds;
        while (!condition())
        {
            if (Time.Time >= end || QuitRequested)
                return false;
            Tick(delta);
        }
        return true;
    }

    public void SendPause(bool paused) => ApplicationPause?.Invoke(paused);

    /// <summary>Ends the run; a non-zero code marks a failure (a headless run exits with it).</summary>
    public void Quit(int exitCode = 0)
    {
        if (QuitRequested)
            return;
        QuitRequested = true;
        ExitCode = exitCode;
        ApplicationQuit?.Invoke();
    }

    /// <summary>Every behaviour of type T in the scene, depth first, inactive ones too.</summary>
    public List<T> FindAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var r in roots.ToArray())
            r.CollectInChildren(list, includeInactive: true);
        return list;
    }
}

public interface IFrameRenderer
{
    void Render(Engine engine);

    /// <summary>Renders for a rehearsal (<see cref="IGraphicsDevice.Rehearse"/>): what fades hide
    /// now draws as they will show it. A renderer without fades renders as ever.</summary>
    void Rehearse(Engine engine) => Render(engine);
}

public interface IFrameInput
{
    void Route(Engine engine);
}

public interface IFrameAudio
{
    void Mix(Engine engine, float realDelta);
}
