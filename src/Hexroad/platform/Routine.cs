using System.Collections;

namespace Hexroad.Platform;

/// <summary>A body that the engine resumes between frames until it ends or its owner is disabled.</summary>
public sealed class Routine
{
    readonly Behaviour owner;
    readonly IEnumerator body;
    Wait? waiting;
    double due;
    long waitFrame = -1;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        this.owner = owner;
        this.body = body;
    }

    public bool IsDone { get; private set; }
    internal Behaviour Owner => owner;

    internal void Stop() => IsDone = true;

    /// <summary>Runs the body until its next wait; returns false once it has ended.</summary>
    internal bool Step()
    {
        if (IsDone)
            return false;
        bool more;
        try
        {
            more = body.MoveNext();
        }
        catch
        {
            Finish();
            throw;
        }
        if (!more)
        {
            Finish();
            return false;
        }
        var time = owner.Engine.Time;
        waiting = body.Current as Wait;
        // The wait's state lives here, so one wait object serves any number of routines.
        due = waiting?.DueAt(time) ?? 0;
        waitFrame = time.FrameCount;
        return true;
    }

    void Finish()
    {
        IsDone = true;
        owner.ForgetRoutine(this);
    }

    /// <summary>Called once per frame by the engine; resumes the body when its wait is over.</summary>
    internal void Tick(GameTime time)
    {
        // A wait never ends in the frame it began, so 0 s means the next frame.
        if (IsDone || time.FrameCount <= waitFrame)
            return;
        if (waiting != null && !waiting.IsOver(time, due))
            return;
        Step();
    }
}

/// <summary>
/// A wait a routine yields. Waits hold no state of their own, so one can be kept and yielded again
/// and again without allocating.
/// </summary>
public abstract class Wait
{
    /// <summary>The game time the wait ends at, when it ends at a time.</summary>
    internal abstract double DueAt(GameTime time);
    internal abstract bool IsOver(GameTime time, double due);

    const int KeptDelays = 256;
    // Delays come from code and tuning values, so a few kept waits serve every routine, of every
    // engine on every thread.
    static readonly Dictionary<float, WaitSeconds> byDelay = new();

    /// <summary>Waits this many seconds of game time; 0 resumes on the next frame.</summary>
    public static Wait Seconds(float seconds)
    {
        lock (byDelay)
        {
            if (byDelay.TryGetValue(seconds, out var kept))
                return kept;
            var wait = new WaitSeconds(seconds);
            if (byDelay.Count < KeptDelays)
                byDelay.Add(seconds, wait);
            return wait;
        }
    }

    /// <summary>Waits until the condition holds; keep the wait to yield it again without allocating.</summary>
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);
}

public sealed class WaitSeconds : Wait
{
    readonly float seconds;

    public WaitSeconds(float seconds) => this.seconds = seconds;

    internal override double DueAt(GameTime time) => time.Time + seconds;
    internal override bool IsOver(GameTime time, double due) => time.Time >= due - 1e-9;
}

public sealed class WaitUntil : Wait
{
    readonly Func<bool> condition;
    public WaitUntil(Func<bool> condition) => this.condition = condition;
    internal override double DueAt(GameTime time) => 0;
    internal override bool IsOver(GameTime time, double due) => condition();
}
