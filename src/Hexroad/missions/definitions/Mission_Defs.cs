using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Missions.Definitions.Mission_Data;
using static Hexroad.World.Characters.Walker_Pars_Kinds;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Setup;
using Hexroad.Player.Items;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Missions.Definitions;

/// <summary>
/// The short forms the built-in definitions are written in, so that a table row reads like the
/// story it tells: conditions, answers, results and runs of events.
/// </summary>
public static class Mission_Defs
{
    public static Quest_Cond_Vars Not(Quest_Vars v) => new([], [v]);

    public static Quest_Result_Items Give(params ItemCount[] add) => new([.. add], []);

    public static Quest_Result_Items Take(ItemKinds item, int count) => new([], [new ItemCount(item, count)]);

    public static Quest_Result_Target Target(MissionTarget_Kinds kind) => new(kind);

    public static Quest_Result_CreateNPC Npc(Walker_Kinds kind) => new(kind, NPC_Interaction_Kinds.ShowFinishDialog);

    public static ItemCount Item(ItemKinds item, int count = 1) => new(item, count);

    /// <summary>A run of enemy events sharing one window; each entry is one event, a group when it names several kinds.</summary>
    public static void AddEnemies(this Mission m, int start, int end, Quest_Cond_Vars cond, int prob, params Walker_Kinds[][] events)
    {
        foreach (var kinds in events)
            m.eventsGame.Add(new MissionEvent_Enemy(prob, start, end, cond, kinds));
    }

    public static void AddDungeons(this Mission m, int start, int end, int prob, params Dungeon_Kinds[] kinds)
    {
        foreach (var kind in kinds)
            m.eventsGame.Add(new MissionEvent_Dungeon(prob, start, end, Always, kind));
    }

    public static void AddChest(this Mission m, int start, int end, int prob, params ItemCount[] items) =>
        m.eventsGame.Add(new MissionEvent_Chest(prob, start, end, Always, Chest_Kinds.Item, items));

    /// <summary>The base market's fourteen offers, then a backpack, boots and a wooden shield.</summary>
    public static Mission_Setup_Market MarketOfChapterOne() => new(
        [.. Mission.MarketOffers_Base,
        new Market_Offer(ItemKinds.Backpack, 50),
        new Market_Offer(ItemKinds.Boots, 50),
        new Market_Offer(ItemKinds.Shield_Wooden, 50)]);

    /// <summary>The eight enemy-bonus rows the later missions of the first chapter share.</summary>
    public static void AddChapterOneBonuses(this Mission m)
    {
        m.bonuses_Enemies.Add(Bonus(100, Health, 1, Attack, 1));
        m.bonuses_Enemies.Add(Bonus(90, Health, 1, Health, 1));
        m.bonuses_Enemies.Add(Bonus(80, Attack, 1, Health, 1));
        m.bonuses_Enemies.Add(Bonus(65, Health, 1, Health, 1));
        m.bonuses_Enemies.Add(Bonus(50, Health, 1, Attack, 1));
        m.bonuses_Enemies.Add(Bonus(30, Attack, 1, Health, 1));
        m.bonuses_Enemies.Add(Bonus(15, Health, 1, Health, 1));
        m.bonuses_Enemies.Add(Bonus(5, Attack, 1, Health, 1));
    }

    public static Mission_Bonus_Walker Bonus(int turnsTillEndStart, Walker_Pars_Kinds par1, int value1, Walker_Pars_Kinds par2, int value2) =>
        new(turnsTillEndStart, new WalkerParPair(par1, value1), new WalkerParPair(par2, value2));

}
