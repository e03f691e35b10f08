using System.Numerics;
using Hexroad.Platform.Graphics;

namespace Hexroad.Platform.Physics;

/// <summary>
/// Point hit tests against the enabled colliders. "Topmost" is drawing order: the sort key of the
/// enabled sprite renderer on the collider's object or its nearest ancestor with one; objects
/// without a renderer lie below all drawn ones; among equals the later-enabled wins.
/// </summary>
public static class Physics2D
{
    public const int AllLayers = ~0;

    /// <summary>The mask of one layer (0 to 31).</summary>
    public static int LayerBit(int layer) => layer is >= 0 and < 32 ? 1 << layer : 0;

    public static Collider2D? OverlapPointTopmost(Engine engine, Vector2 worldPoint, int layerMask = AllLayers)
    {
        var list = ColliderRegistry.Of(engine).Colliders;
        Collider2D? best = null;
        DrawRank bestRank = default;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (!Hits(c, worldPoint, layerMask))
                continue;
            var rank = RankOf(c);
            if (best == null || rank.IsAbove(bestRank))
            {
                best = c;
                bestRank = rank;
            }
        }
        return best;
    }

    /// <summary>Fills <paramref name="results"/> (cleared first) with every collider hit, topmost first; returns how many.</summary>
    public static int OverlapPointAll(Engine engine, Vector2 worldPoint, int layerMask, List<Collider2D> results)
    {
        results.Clear();
        var list = ColliderRegistry.Of(engine).Colliders;
        for (int i = 0; i < list.Count; i++)
        {
            var c = list[i];
            if (Hits(c, worldPoint, layerMask))
                results.Add(c);
        }
        // Insertion sort: stable, no allocation, and hits are few.
        for (int i = 1; i < results.Count; i++)
        {
            var c = results[i];
            var rank = RankOf(c);
            int j = i - 1;
            while (j >= 0 && rank.IsAbove(RankOf(results[j])))
            {
                results[j + 1] = results[j];
                j--;
            }
            results[j + 1] = c;
        }
        return results.Count;
    }

    static bool Hits(Collider2D c, Vector2 p, int mask) =>
        (LayerBit(c.GameObject.Layer) & mask) != 0 && c.OverlapPoint(p);

    static DrawRank RankOf(Collider2D c)
    {
        for (var o = c.GameObject; o != null; o = o.Parent)
        {
            bool found = false;
            ulong key = 0;
            var comps = o.Components;
            for (int i = 0; i < comps.Count; i++)
            {
                if (comps[i] is SpriteRenderer { IsActiveAndEnabled: true } r && (!found || r.SortKey > key))
                {
                    key = r.SortKey;
                    found = true;
                }
            }
            if (found)
                return new DrawRank(true, key, c.sequence);
        }
        return new DrawRank(false, 0, c.sequence);
    }

    readonly record struct DrawRank(bool Drawn, ulong Key, uint Sequence)
    {
        public bool IsAbove(DrawRank o) =>
            Drawn != o.Drawn ? Drawn : Key != o.Key ? Key > o.Key : Sequence > o.Sequence;
    }
}
