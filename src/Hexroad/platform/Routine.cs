using System.Collections;

namespace Hexroad.Platform;

/// <summary>A body that the engine resumes between frames until it ends or its owner is disabled.</summary>
public sealed class Routine
{
    readonly Behaviour owner;
    readonly IEnumerator body;
    Wait? waiting;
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
        waiting = body.Current as Wait;
        waiting?.Begin(owner.Engine.Time);
        waitFrame = owner.Engine.Time.FrameCount;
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
        if (waiting != null && !waiting.IsOver(time))
            return;
        Step();
    }
}

/// <summary>A wait a routine yields.</summary>
public abstract class Wait
{
    internal abstract void Begin(GameTime time);
    internal abstract bool IsOver(GameTime time);

    /// <summary>Waits this many seconds of game time; 0 resumes on the next frame.</summary>
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds);
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);
}

public sealed class WaitSeconds : Wait
{
    readonly float seconds;
    double due;

    public WaitSeconds(float seconds) => this.seconds = seconds;

    internal override void Begin(GameTime time) => due = time.Time + seconds;
    internal override bool IsOver(GameTime time) => time.Time >= due - 1e-9;
}

public sealed class WaitUntil : Wait
{
    readonly Func<bool> condition;
    public WaitUntil(Func<bool> condition) => this.condition = condition;
    internal override void Begin(GameTime time) { }
    internal override bool IsOver(GameTime time) => condition();
}
