using System.Collections;
using Hexroad.Platform;

namespace Hexroad.Core;

/// <summary>
/// Delayed calls: a callback with 0 to 5 arguments runs once, a number of seconds of game time from
/// now, in its own routine on this manager's object. Arguments are captured at the request. There is
/// no handle and no cancel, so every callback must cope with a changed screen.
/// </summary>
public sealed class FinishCor_Manager : Manager<FinishCor_Manager>
{
    public void FinishDifWithWait(Action callback, float time) =>
        StartRoutine(Run(callback, time));

    public void FinishDifWithWait<T1>(Action<T1> callback, T1 p1, float time) =>
        StartRoutine(Run(callback, p1, time));

    public void FinishDifWithWait<T1, T2>(Action<T1, T2> callback, T1 p1, T2 p2, float time) =>
        StartRoutine(Run(callback, p1, p2, time));

    public void FinishDifWithWait<T1, T2, T3>(Action<T1, T2, T3> callback, T1 p1, T2 p2, T3 p3, float time) =>
        StartRoutine(Run(callback, p1, p2, p3, time));

    public void FinishDifWithWait<T1, T2, T3, T4>(Action<T1, T2, T3, T4> callback, T1 p1, T2 p2, T3 p3, T4 p4, float time) =>
        StartRoutine(Run(callback, p1, p2, p3, p4, time));

    public void FinishDifWithWait<T1, T2, T3, T4, T5>(Action<T1, T2, T3, T4, T5> callback, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, float time) =>
        StartRoutine(Run(callback, p1, p2, p3, p4, p5, time));

    // Each body yields once before calling back, so even a 0 s call runs in a later frame.
    static IEnumerator Run(Action cb, float t)
    {
        yield return Wait.Seconds(t);
        cb();
    }

    static IEnumerator Run<T1>(Action<T1> cb, T1 p1, float t)
    {
        yield return Wait.Seconds(t);
        cb(p1);
    }

    static IEnumerator Run<T1, T2>(Action<T1, T2> cb, T1 p1, T2 p2, float t)
    {
        yield return Wait.Seconds(t);
        cb(p1, p2);
    }

    static IEnumerator Run<T1, T2, T3>(Action<T1, T2, T3> cb, T1 p1, T2 p2, T3 p3, float t)
    {
        yield return Wait.Seconds(t);
        cb(p1, p2, p3);
    }

    static IEnumerator Run<T1, T2, T3, T4>(Action<T1, T2, T3, T4> cb, T1 p1, T2 p2, T3 p3, T4 p4, float t)
    {
        yield return Wait.Seconds(t);
        cb(p1, p2, p3, p4);
    }

    static IEnumerator Run<T1, T2, T3, T4, T5>(Action<T1, T2, T3, T4, T5> cb, T1 p1, T2 p2, T3 p3, T4 p4, T5 p5, float t)
    {
        yield return Wait.Seconds(t);
        cb(p1, p2, p3, p4, p5);
    }
}
