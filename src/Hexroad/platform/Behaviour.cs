using System.Collections;

namespace Hexroad.Platform;

/// <summary>
/// A component with a life: Awake once when its object is first active, OnEnable/OnDisable whenever
/// its effective state changes, Start before its first update, then Update every frame and
/// FixedUpdate every fixed step while enabled. Routines it owns end when it stops being enabled.
/// </summary>
public abstract class Behaviour : Component
{
    bool enabled = true;
    bool isActiveAndEnabled;
    bool awoken;
    bool started;
    Lifecycle lifecycle;
    readonly List<Routine> routines = new();

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            RefreshEnabledState();
        }
    }

    public bool IsActiveAndEnabled => isActiveAndEnabled;
    public bool IsDestroyed { get; private set; }

    protected virtual void Awake() { }
    protected virtual void Start() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    /// <summary>Called once per frame while enabled; override only when needed, it costs a slot in the loop.</summary>
    protected internal virtual void Update() { }
    protected internal virtual void FixedUpdate() { }

    /// <summary>Only behaviours whose class overrides Update, FixedUpdate or Start go on those lists.</summary>
    internal bool WantsUpdate => (lifecycle & Lifecycle.Update) != 0;
    internal bool WantsFixedUpdate => (lifecycle & Lifecycle.FixedUpdate) != 0;
    /// <summary>A Start still to run.</summary>
    internal bool AwaitsStart => !started && (lifecycle & Lifecycle.Start) != 0;

    internal void OnAttached()
    {
        var type = GetType();
        lock (hooksByClass)
        {
            if (!hooksByClass.TryGetValue(type, out lifecycle))
                hooksByClass.Add(type, lifecycle = OverriddenHooks());
        }
        RefreshEnabledState();
    }

    [Flags]
    internal enum Lifecycle : byte { None = 0, Update = 1, FixedUpdate = 2, Start = 4 }

    // Found once per class, so attaching a component costs one lookup. Engines are built on more
    // than one thread; a lock, not a concurrent table, whose library would be loaded for this alone.
    static readonly Dictionary<Type, Lifecycle> hooksByClass = new();

    Lifecycle OverriddenHooks()
    {
        // A delegate to a virtual method binds to the override the object's class runs, so
        // overloads and hiding members of the same name cannot confuse the check.
        var hooks = Lifecycle.None;
        if (Declared(Update))
            hooks |= Lifecycle.Update;
        if (Declared(FixedUpdate))
            hooks |= Lifecycle.FixedUpdate;
        if (Declared(Start))
            hooks |= Lifecycle.Start;
        return hooks;
    }

    static bool Declared(Action hook) => hook.Method.DeclaringType != typeof(Behaviour);

    internal void RefreshEnabledState()
    {
        if (IsDestroyed)
            return;
        bool now = enabled && GameObject.ActiveInHierarchy;
        if (now && !awoken && GameObject.ActiveInHierarchy)
        {
            awoken = true;
            try { Awake(); }
            catch (Exception e) { Engine.ReportFault(this, nameof(Awake), e); }
            now = enabled && GameObject.ActiveInHierarchy && !IsDestroyed;
        }
        if (now == isActiveAndEnabled)
            return;
        isActiveAndEnabled = now;
        if (now)
        {
            Engine.Register(this);
            try { OnEnable(); }
            catch (Exception e) { Engine.ReportFault(this, nameof(OnEnable), e); }
        }
        else
        {
            Engine.Unregister(this);
            StopAllRoutines();
            NotifyDisable();
        }
    }

    // A failing hook is logged like a failing update, and the rest of the activation goes on.
    void NotifyDisable()
    {
        try { OnDisable(); }
        catch (Exception e) { Engine.ReportFault(this, nameof(OnDisable), e); }
    }

    internal void RunStartIfNeeded()
    {
        if (started)
            return;
        started = true;
        Start();
    }

    internal void DestroyInternal()
    {
        if (IsDestroyed)
            return;
        if (isActiveAndEnabled)
        {
            isActiveAndEnabled = false;
            Engine.Unregister(this);
            StopAllRoutines();
            NotifyDisable();
        }
        IsDestroyed = true;
        try { OnDestroy(); }
        catch (Exception e) { Engine.ReportFault(this, nameof(OnDestroy), e); }
    }

    /// <summary>
    /// Starts a routine owned by this behaviour. It runs at once up to its first wait.
    /// Yield null to wait a frame, or a <see cref="Wait"/>.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        if (!isActiveAndEnabled)
            throw new InvalidOperationException($"A routine cannot start on inactive '{GameObject.Name}'.");
        var r = new Routine(this, body);
        routines.Add(r);
        Engine.AddRoutine(r);
        r.Step();
        return r;
    }

    public void StopRoutine(Routine routine)
    {
        routine.Stop();
        routines.Remove(routine);
    }

    public void StopAllRoutines()
    {
        if (routines.Count == 0)
            return;
        foreach (var r in routines)
            r.Stop();
        routines.Clear();
    }

    internal void ForgetRoutine(Routine r) => routines.Remove(r);
}
