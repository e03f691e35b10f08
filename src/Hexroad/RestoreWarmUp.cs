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
using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad;

/// <summary>
/// The build compiles no code for the collections keyed by the game's own kinds: a returning
/// player's restore compiled a hundred to two hundred such methods in each of its longest steps
/// (the mission's rebuild, the player's walker), 15 to 22 ms of a frame. A worker runs the same
/// operations on throwaway collections of those kinds first, so the restore finds their code made.
/// Only what the restore uses: compiling every method of every such collection kept megabytes.
/// </summary>
static class RestoreWarmUp
{
    public static void Run()
    {
        Keyed<Walker_Comp_Kinds>();
        Keyed<CellComp_Kinds>();
        Keyed<Walker_View_Comp_Kinds>();
        Keyed<Sounds>();
        Keyed<Quest_Kinds>();
        Keyed<Walker_Pars_Kinds>();
        Keyed<Tutorial_Lesson_Kinds>();
        Keyed<AnimationKinds>();
        Keyed<DifKinds>();
        Keyed<Progress_Shop_Good_Kinds>();
        Keyed<Walker_Kinds>();
        Keyed<Perks_Kinds>();
        Keyed<AnimScr_Kinds>();
        Keyed<PollutionKinds>();
        Keyed<SurfaceKinds>();
        Keyed<PrefabKinds>();
        Keyed<Mission_Kinds>();
        Keyed<MissionTarget_Kinds>();
        Keyed<Walker_Grade_Kinds>();
        Keyed(new Dictionary<CellComp_Kinds, PrefabKinds>(), default(PrefabKinds));
        Keyed(new Dictionary<BattleCloudKinds, int>(), 0);
        Ordered<ItemKinds>();
        Ordered<ItemTypes>();
        Listed<Vector2>();
        Listed<ItemKinds>();
        Listed<ItemTypes>();
        Listed<Scenario_Scene_Kinds>();
        Listed<Perks_Kinds>();
        Listed<Quest_Vars>();
        Listed<Walker_State_Kinds>();
        Listed<Walker_Par_Bonus>();
        Listed<ItemCount>();
        Listed<Award>();
        Listed<Market_Offer>();
        Listed<PollutionKinds>();
        Listed<Mission_Kinds>();
        Listed<Walker_Grade_Kinds>();
    }

    static TKind Kind<TKind>(int value) where TKind : struct, Enum => Unsafe.As<int, TKind>(ref value);

    // Every table of the game with a kind as its key and an object as its value shares this code.
    static void Keyed<TKind>() where TKind : struct, Enum => Keyed(new Dictionary<TKind, object>(), new object());

    static void Keyed<TKind, TValue>(Dictionary<TKind, TValue> table, TValue value) where TKind : struct, Enum
    {
        // Enough keys that the table grows, as the game's do while they fill.
        for (int i = 0; i < 8; i++)
            table[Kind<TKind>(i)] = value;
        var key = Kind<TKind>(1);
        table.TryGetValue(key, out _);
        _ = table.ContainsKey(key) && table[key] is not null;
        _ = ((IReadOnlyDictionary<TKind, TValue>)table).GetValueOrDefault(key);
        foreach (var _ in table.Values)
        {
        }
        table.Values.CopyTo(new TValue[table.Count], 0);
        _ = new Dictionary<TKind, TValue>(table.Count).Count;
        table.Clear();
    }

    static void Ordered<TKind>() where TKind : struct, Enum
    {
        var table = new OrderedDictionary<TKind, object>();
        for (int i = 0; i < 8; i++)
            table[Kind<TKind>(i)] = table;
        var key = Kind<TKind>(1);
        table.TryGetValue(key, out _);
        _ = table.ContainsKey(key) && table[key] is not null;
        foreach (var _ in table)
        {
        }
        foreach (var _ in table.Values)
        {
        }
    }

    static void Listed<T>() where T : struct
    {
        var list = new List<T>();
        for (int i = 0; i < 8; i++)
            list.Add(default);
        _ = list.Contains(default);
        foreach (var _ in list)
        {
        }
        _ = list.ToArray().Length + new List<T>(list.Count).Capacity;
        _ = list.Where(_ => true).ToList().Count + list.Select(x => x).ToList().Count;
    }
}
