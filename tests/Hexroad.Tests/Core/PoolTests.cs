/*
 * Exercises the two pools of reusable objects: one for prefab views, keyed by kind, and one for
 * plain objects, asked for by class. MakeManager wires a manager, its assets and its pool by hand,
 * and the view tests then take views with GetPrefab and hand them back with Free. A taken object
 * leaves the queue, so each test reads the queue's state from whether the next request returns a
 * known instance or a new one.
 */
using Hexroad.Core.Pools;
using Hexroad.Platform;

namespace Hexroad.Tests.Core;

public class PoolTests
{
    sealed class MarkView : PrefabClass { }
    sealed class OtherView : PrefabClass { }
    sealed class Comp : PoolObject { public int value; }

    /// <summary>
    /// Registers a template for Battle_Cloud alone and sets the references before Initialize runs,
    /// so tests that use this manager must ask for that kind.
    /// </summary>
    static PrefabsManager MakeManager()
    {
        var obj = new GameObject("PrefabsManager");
        var assets = obj.AddComponent<PrefabsAssets>();
        assets.prefabsKinds.Add((PrefabKinds.Battle_Cloud, () => new GameObject("cloud").AddComponent<MarkView>()));
        var pool = new GameObject("Pool", obj).AddComponent<PrefabsPool>();
        pool.assets = assets;
        var m = obj.AddComponent<PrefabsManager>();
        m.assets = assets;
        m.prefabsPool = pool;
        m.Initialize();
        return m;
    }

    [Fact]
    public void A_freed_view_comes_back_inactive_under_the_pool_and_then_a_fresh_clone()
    {
        TestEngine.Make();
        var pool = MakeManager().prefabsPool;
        var a = pool.GetPrefab<MarkView>(PrefabKinds.Battle_Cloud)!;
        a.Free();
        var again = pool.GetPrefab<MarkView>(PrefabKinds.Battle_Cloud);
        Assert.Same(a, again);
        // Taking a view from the queue neither activates nor reparents it, so the caller has to do
        // both.
        Assert.False(a.GameObject.ActiveSelf);
        Assert.Same(pool.GameObject, a.GameObject.Parent);
        var fresh = pool.GetPrefab<MarkView>(PrefabKinds.Battle_Cloud);
        Assert.NotSame(a, fresh);
        Assert.Equal(PrefabKinds.Battle_Cloud, fresh!.kind);
    }

    [Fact]
    public void Freeing_twice_queues_once_and_views_come_back_first_in_first_out()
    {
        TestEngine.Make();
        var pool = MakeManager().prefabsPool;
        var a = pool.GetPrefab<MarkView>(PrefabKinds.Battle_Cloud)!;
        var b = pool.GetPrefab<MarkView>(PrefabKinds.Battle_Cloud)!;
        a.Free();
        // Were the second Free queued too, the order would be a, a, b, and the second request
        // below would return a instead of b.
        a.Free();
        b.Free();
        Assert.Same(a, pool.GetPrefab<MarkView>(PrefabKinds.Battle_Cloud));
        Assert.Same(b, pool.GetPrefab<MarkView>(PrefabKinds.Battle_Cloud));
        var c = pool.GetPrefab<MarkView>(PrefabKinds.Battle_Cloud);
        Assert.NotSame(a, c);
        Assert.NotSame(b, c);
    }

    [Fact]
    public void A_queued_view_of_another_class_gives_nothing_and_is_dropped()
    {
        TestEngine.Make(out var backend);
        var pool = MakeManager().prefabsPool;
        var a = pool.GetPrefab<MarkView>(PrefabKinds.Battle_Cloud)!;
        a.Free();
        OtherView? got = null;
        Assert.Null(Record.Exception(() => got = pool.GetPrefab<OtherView>(PrefabKinds.Battle_Cloud)));
        Assert.Null(got);
        Assert.Contains(backend.LogLines, l => l.Contains("Battle_Cloud") && l.Contains(nameof(OtherView)));
        // The mismatched request already took a out of the queue, so even a request for the right
        // class now gets a clone.
        Assert.NotSame(a, pool.GetPrefab<MarkView>(PrefabKinds.Battle_Cloud));
    }

    [Fact]
    public void Two_templates_of_one_kind_stop_start_up()
    {
        TestEngine.Make();
        var assets = new GameObject("a").AddComponent<PrefabsAssets>();
        assets.prefabsKinds.Add((PrefabKinds.CellView, () => new GameObject("x").AddComponent<MarkView>()));
        assets.prefabsKinds.Add((PrefabKinds.CellView, () => new GameObject("y").AddComponent<MarkView>()));
        Assert.Throws<InvalidOperationException>(assets.Initialize);
    }

    [Fact]
    public void Plain_objects_keep_their_old_fields_and_a_class_never_freed_gives_new_ones()
    {
        var pool = new ObjectsPool();
        var first = pool.GetObject<Comp>();
        Assert.NotSame(first, pool.GetObject<Comp>());
        first.value = 42;
        // Freed twice on purpose: the last request would return first again if it had been queued
        // twice.
        pool.OnObjectFree(first);
        pool.OnObjectFree(first);
        var back = pool.GetObject<Comp>();
        Assert.Same(first, back);
        Assert.Equal(42, back.value);
        Assert.NotSame(first, pool.GetObject<Comp>());
    }
}
