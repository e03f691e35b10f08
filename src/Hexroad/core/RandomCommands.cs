using Hexroad.Platform;

namespace Hexroad.Core;

public static class RandomCommands
{
    static RandomSource Source => (Engine.Current ?? throw new InvalidOperationException("No engine is running.")).Random;

    /// <summary>A uniform integer of the game's seeded source in [min, max); an empty range gives min.</summary>
    public static int Range(int min, int max) => Source.Range(min, max);

    /// <summary>A chance in percent: true when a draw from [0, 100) is at most <paramref name="prob"/>.</summary>
    public static bool CheckRand(int prob) => Source.Range(0, 100) <= prob;

    /// <summary>One element drawn uniformly; nothing, and no draw, from an empty list.</summary>
    public static T? Pick<T>(List<T> list) where T : class => list.Count == 0 ? null : list[Range(0, list.Count)];
}
