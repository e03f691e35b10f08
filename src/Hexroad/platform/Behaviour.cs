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
    internal int registryIndex = -1;
    internal int fixedRegistryIndex = -1;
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

    /// <summary>Whether this class overrides Update; only such behaviours are put on the frame list.</summary>
    internal bool WantsUpdate => Engine.Overrides(GetType(), nameof(Update));
    internal bool WantsFixedUpdate => Engine.Overrides(GetType(), nameof(FixedUpdate));

    internal void OnAttached() => RefreshEnabledState();

    internal void RefreshEnabledState()
    {
        if (IsDestroyed)
            return;
        bool now = enabled && GameObject.ActiveInHierarchy;
        if (now && !awoken && GameObject.ActiveInHierarchy)
        {
            awoken = true;
            Awake();
            now = enabled && GameObject.ActiveInHierarchy && !IsDestroyed;
        }
        if (now == isActiveAndEnabled)
            return;
        isActiveAndEnabled = now;
        if (now)
        {
            Engine.Register(this);
            OnEnable();
        }
        else
        {
            Engine.Unregister(this);
            StopAllRoutines();
            OnDisable();
        }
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
            OnDisable();
        }
        IsDestroyed = true;
        OnDestroy();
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
