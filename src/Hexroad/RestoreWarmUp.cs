using System.Numerics;
using System.Runtime.CompilerServices;
using Hexroad.Core;
using Hexroad.Core.Pools;
using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Scenario;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.Player.Shop;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.Views;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad;

/// <summary>
/// A build not compiled ahead has no code for the collections keyed by the game's own kinds: a returning
/// player's restore compiled a hundred to two hundred such methods in each of its longest steps
/// (the mission's rebuild, the player's walker), 15 to 22 ms of a frame; a build compiled ahead
/// has their code but still makes the comparers of the kinds at their first use, tens of them in
/// one frame. Once the save read ahead holds a game to restore, a worker runs the same operations
/// on throwaway collections of those kinds first, so the restore finds their code made.
/// Only the operations the restore uses on each: compiling every method of every such collection
/// kept megabytes, and even a few unused operations a kind add up to one.
/// </summary>
static class RestoreWarmUp
{
    [Flags]
    enum Ops
    {
        Set = 1, Get = 2, Has = 4, Item = 8, Values = 16, Copy = 32, Clear = 64,
    }

    static int ran;

    /// <summary>Once a process: both a restore and the first mission ask for it.</summary>
    public static void Run()
    {
        if (Interlocked.Exchange(ref ran, 1) == 1)
            return;
        Keyed<AnimScr_Kinds>(Ops.Set | Ops.Item | Ops.Values);
        Keyed<AnimationKinds>(Ops.Set | Ops.Get | Ops.Values);
        Keyed<CellComp_Kinds>(Ops.Set | Ops.Get | Ops.Has | Ops.Values | Ops.Copy | Ops.Clear);
        Keyed<DifKinds>(Ops.Set | Ops.Values);
        Keyed<MissionTarget_Kinds>(Ops.Has);
        Keyed<Mission_Kinds>(Ops.Get);
        Keyed<Perks_Kinds>(Ops.Set | Ops.Get | Ops.Has | Ops.Values);
        Keyed<PollutionKinds>(Ops.Set | Ops.Has | Ops.Values | Ops.Clear);
        Keyed<PrefabKinds>(Ops.Set | Ops.Get);
        Keyed<Progress_Shop_Good_Kinds>(Ops.Get | Ops.Values);
        Keyed<Quest_Kinds>(Ops.Set | Ops.Clear);
        Keyed<Sounds>(Ops.Set | Ops.Clear);
        Keyed<SurfaceKinds>(Ops.Has | Ops.Item);
        Keyed<Tutorial_Lesson_Kinds>(Ops.Get | Ops.Has | Ops.Values);
        Keyed<Walker_Comp_Kinds>(Ops.Set | Ops.Get | Ops.Copy);
        Keyed<Walker_Grade_Kinds>(Ops.Set | Ops.Item);
        Keyed<Walker_Kinds>(Ops.Set | Ops.Get | Ops.Has | Ops.Item);
        Keyed<Walker_Pars_Kinds>(Ops.Set | Ops.Get | Ops.Has | Ops.Item | Ops.Values | Ops.Clear);
        Keyed<Walker_State_Kinds>(Ops.Set);
        Keyed<Walker_View_Comp_Kinds>(Ops.Set | Ops.Get | Ops.Values);
        Keyed(new Dictionary<CellComp_Kinds, PrefabKinds>(), default(PrefabKinds), Ops.Set | Ops.Get);
        Keyed(new Dictionary<BattleCloudKinds, int>(), 0, Ops.Set | Ops.Get);
        Ordered<ItemKinds>(Ops.Set | Ops.Get | Ops.Has | Ops.Item | Ops.Values);
        Ordered<ItemTypes>(Ops.Set | Ops.Get | Ops.Item);
        Listed<Vector2>(Ops.Set | Ops.Values);
        Listed<ItemKinds>(Ops.Set | Ops.Item | Ops.Values | Ops.Clear);
        Listed<Scenario_Scene_Kinds>(Ops.Set | Ops.Has | Ops.Values);
        Listed<Perks_Kinds>(Ops.Values | Ops.Copy | Ops.Clear);
        Listed<Walker_State_Kinds>(Ops.Values | Ops.Clear);
        Listed<Walker_Par_Bonus>(Ops.Values | Ops.Copy);
        Listed<Mission_Kinds>(Ops.Has | Ops.Values);
        Listed<Quest_Vars>(Ops.Clear);
        // The walker's perks are sorted by their type and filtered; a market's offers filtered.
        var perks = new List<Perks_Kinds> { default, default };
        _ = perks.OrderBy(static _ => default(Perks_Types)).ToList().Count + perks.Where(static _ => true).ToList().Count
            + perks.ToArray().Where(static _ => true).ToList().Count;
        _ = new Market_Offer[2].Where(static _ => true).ToArray().Length;
        // The clouds' table, pure data, is built on its first use: by the player's walker.
        RuntimeHelpers.RunClassConstructor(typeof(CloudArt).TypeHandle);
    }

    static TKind Kind<TKind>(int value) where TKind : struct, Enum => Unsafe.As<int, TKind>(ref value);

    // Every table of the game with a kind as its key and an object as its value shares this code.
    static void Keyed<TKind>(Ops ops) where TKind : struct, Enum => Keyed(new Dictionary<TKind, object>(), new object(), ops);

    static void Keyed<TKind, TValue>(Dictionary<TKind, TValue> table, TValue value, Ops ops) where TKind : struct, Enum
    {
        var key = Kind<TKind>(1);
        // Asked for by the first look-up of a filled table, wherever it is.
        _ = EqualityComparer<TKind>.Default.Equals(key, key) && EqualityComparer<TKind>.Default.GetHashCode(key) != 0;
        // Enough keys that the table grows, as the game's do while they fill.
        for (int i = 0; ops.HasFlag(Ops.Set) && i < 8; i++)
            table[Kind<TKind>(i)] = value;
        if (ops.HasFlag(Ops.Get))
            _ = table.TryGetValue(key, out _) && ((IReadOnlyDictionary<TKind, TValue>)table).GetValueOrDefault(key) is not null;
        if (ops.HasFlag(Ops.Has))
            _ = table.ContainsKey(key);
        if (ops.HasFlag(Ops.Item) && table.Count > 0)
            _ = table[key];
        if (ops.HasFlag(Ops.Values))
        {
            foreach (var _ in table.Values)
            {
            }
            _ = table.Count + table.Values.Count + table.Values.Select(static _ => 0).Count();
        }
        if (ops.HasFlag(Ops.Copy))
            table.Values.CopyTo(new TValue[table.Values.Count], 0);
        if (ops.HasFlag(Ops.Clear))
            table.Clear();
    }

    static void Ordered<TKind>(Ops ops) where TKind : struct, Enum
    {
        var table = new OrderedDictionary<TKind, object>();
        var key = Kind<TKind>(1);
        for (int i = 0; ops.HasFlag(Ops.Set) && i < 8; i++)
            table[Kind<TKind>(i)] = table;
        if (ops.HasFlag(Ops.Get))
            table.TryGetValue(key, out _);
        if (ops.HasFlag(Ops.Has))
            _ = table.ContainsKey(key);
        if (ops.HasFlag(Ops.Item) && table.Count > 0)
            _ = table[key];
        if (ops.HasFlag(Ops.Values))
        {
            foreach (var _ in table)
            {
            }
            foreach (var _ in table.Values)
            {
            }
        }
    }

    static void Listed<T>(Ops ops) where T : struct
    {
        var list = new List<T>();
        for (int i = 0; ops.HasFlag(Ops.Set) && i < 8; i++)
            list.Add(default);
        if (ops.HasFlag(Ops.Has))
            _ = list.Contains(default);
        if (ops.HasFlag(Ops.Item) && list.Count > 0)
            _ = list[0];
        if (ops.HasFlag(Ops.Values))
        {
            foreach (var _ in list)
            {
            }
        }
        if (ops.HasFlag(Ops.Copy))
            _ = list.ToArray().Length + list.Count;
        if (ops.HasFlag(Ops.Clear))
            list.Clear();
    }
}
