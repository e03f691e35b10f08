using Hexroad.Platform;

namespace Hexroad.Core;

public static class RandomCommands
{
    /// <summary>A chance in percent: true when a draw from [0, 100) is at most <paramref name="prob"/>.</summary>
    public static bool CheckRand(int prob)
    {
        var engine = Engine.Current ?? throw new InvalidOperationException("No engine is running.");
        return engine.Random.Range(0, 100) <= prob;
    }
}
