using Hexroad.Core;

namespace Hexroad.Player.Actions;

/// <summary>A completion step after a delay, through the delayed calls; without them it runs at once, so no chain stalls.</summary>
public static class Action_Finish_Cor_Proc
{
    public static void FinishAction(Action callback, float time)
    {
        if (FinishCor_Manager.I is { } delays)
            delays.FinishDifWithWait(callback, time);
        else
            callback();
    }

    public static void FinishAction<T1>(Action<T1> callback, T1 p1, float time)
    {
        if (FinishCor_Manager.I is { } delays)
            delays.FinishDifWithWait(callback, p1, time);
        else
            callback(p1);
    }

    public static void FinishAction<T1, T2>(Action<T1, T2> callback, T1 p1, T2 p2, float time)
    {
        if (FinishCor_Manager.I is { } delays)
            delays.FinishDifWithWait(callback, p1, p2, time);
        else
            callback(p1, p2);
    }
}
