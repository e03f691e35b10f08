/*
 * Pins down what Mission_1_1 holds once it has been started on a PlayRig: its card, event lists,
 * setups, texts, conditional quest answers and freshly drawn chest rewards. A test first builds a
 * rig, mostly through Started, because the rig creates the managers and makes its engine current;
 * M, Offers and the Quest_Manager lookups then read that global game. Most tests look at the
 * definition or call a quest answer directly, while the goose test lets a ScriptedPlayer pass real
 * turns. The rig is disposed when its test ends.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Missions.Definitions;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Setup;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Missions.Play;

public class Mission_1_1_DefinitionTests
{
    /// <summary>
    /// The caller owns the rig and disposes it with using. The fixed seed makes the game's random
    /// draws repeatable.
    /// </summary>
    static PlayRig Started(int seed = 3)
    {
        var rig = new PlayRig(seed);
        rig.Start(Mission_Kinds.Mission_1_1);
        return rig;
    }

    /// <summary>
    /// Looked up anew at each use and valid only after a start, since it reads the current mission
    /// through the static managers.
    /// </summary>
    static Mission M => PlayRig.Cur.mission!;

    [Fact]
    public void The_first_mission_is_registered_first_with_its_card_length_target_and_lists()
    {
        using var rig = Started();
        var m = M;
        Assert.IsType<Mission_1_1>(m);
        Assert.Same(m, MissionsManager.I.dict.Missions[0]);
        Assert.Equal((LocalStrings.Mission_1_1_n, LocalStrings.Mission_1_1_d, Mission_Kinds.None, true),
            (m.mapDescr.name, m.mapDescr.descr, m.mapDescr.missionCondition, m.mapDescr.isAvToPLay));
        Assert.Equal((Hexroad.World.Characters.Walker_Kinds.Player_Male_1, 5, 120, 90, MissionTarget_Kinds.M_1_1_FindOssiwen),
            (m.defWalker, m.progressPoints, m.turns, m.eventsProb, m.targetBase));
        Assert.Equal(MissionTarget_Kinds.M_1_1_FindOssiwen, PlayRig.Cur.target);

        Assert.Empty(m.eventsStart);
        var baron = Assert.IsType<MissionEvent_NPC>(Assert.Single(m.eventsFinal));
        Assert.Equal((Hexroad.World.Characters.Walker_Kinds.NPC_Baron, NPC_Interaction_Kinds.ShowFinishDialog, 1, 1, 1),
            (baron.walkerKind, baron.interaction_Kind, baron.turnsTillEnd_Start, baron.turnsTillEnd_End, baron.pauseBetweenEvents));
        // The game events lie in blocks by kind, 39 + 4 + 8 + 10 = 61, which is why the numbers
        // checked next run from 0 to 60 without a gap.
        Assert.Equal(
            [.. Enumerable.Repeat(MissionEvent_Kinds.Enemy, 39), .. Enumerable.Repeat(MissionEvent_Kinds.Building, 4),
             .. Enumerable.Repeat(MissionEvent_Kinds.Chest, 8), .. Enumerable.Repeat(MissionEvent_Kinds.Dungeon, 10)],
            m.eventsGame.Select(e => e.eventKind));
        Assert.Equal(Enumerable.Range(0, 61), m.eventsGame.Select(e => e.numInArray));
        Assert.All(m.eventsGame.OfType<MissionEvent_Enemy>(), e => Assert.Equal(3, e.pauseBetweenEvents));
        // Turns count down from 120, so a larger number comes sooner: 117 is three turns into the
        // mission. Two quests share 30.
        Assert.Equal([117, 95, 70, 50, 30, 30, 7], m.eventsQuests.Select(e => e.turnsTillEnd_Start));
        // The bounds compare enum values, so a quest kind added between None and M_1_1_Q8 is
        // expected in this list too, in the order of its value.
        Assert.Equal(Enum.GetValues<Quest_Kinds>().Where(k => k is > Quest_Kinds.None and < Quest_Kinds.M_1_1_Q8), m.eventsQuests.Select(e => e.quest));

        Assert.Equal(
            [Mission_Setup_Kinds.Market, .. Enumerable.Repeat(Mission_Setup_Kinds.EnemyAwards, 9),
             Mission_Setup_Kinds.SurfacesSetup, Mission_Setup_Kinds.ChestTraps, Mission_Setup_Kinds.Drop],
            m.setups.Select(s => s.kind));
        Assert.Equal(0, m.Setup_ChestTraps.prob);
        Assert.Equal([.. Mission.MarketOffers_Base.Where(o => o.itemKind != ItemKinds.Sapphire)], m.Setup_Market.offers);
        Assert.Equal(13, m.Setup_Market.offers.Length);
        Assert.Equal([110, 90, 70, 50, 30, 10, 5], m.bonuses_Enemies.Select(b => b.turnsTillEndStart));
        Assert.Equal(7, Quest_Manager.I.dict.dict.Count);
    }

    [Fact]
    public void The_start_items_join_the_warehouse_and_a_restart_rebuilds_the_lists_without_doubling_them()
    {
        using var rig = Started();
        var m = M;
        Assert.Equal((1, 1, 1), (Player_Warehouse_Commands.GetCount(ItemKinds.Food_Health), Player_Warehouse_Commands.GetCount(ItemKinds.Food_Attack),
            Player_Warehouse_Commands.GetCount(ItemKinds.BarrelOfWater)));

        // The restart reuses the same Mission object, so its lists must be emptied before they are
        // filled again; plain appending would give 122 game events instead of 61.
        Mission_Commands.StartRestartFromMainMenu();

        Assert.Same(m, PlayRig.Cur.mission);
        Assert.Equal((61, 7, 13, 7), (m.eventsGame.Count, m.eventsQuests.Count, m.setups.Count, m.bonuses_Enemies.Count));
        Assert.Equal(120, PlayRig.Cur.turnsTillEnd);
    }

    /// <summary>Every text of the mission: its card, target, quests with every answer, both scenes and its checkpoints.</summary>
    [Fact]
    public void Every_text_of_the_mission_is_a_real_text()
    {
        using var rig = Started();
        var m = M;
        var keys = new List<LocalStrings> { m.mapDescr.name, m.mapDescr.descr, MissionsManager.I.targets_Dict.S(m.targetBase).name };
        foreach (var q in Quest_Manager.I.dict.dict.Values)
        {
            keys.AddRange([q.name, q.descrForMap, .. q.descrs.Select(d => d.descr)]);
            foreach (var r in q.replics)
                keys.AddRange([r.tContent, r.tResult_Suc, r.tResultDetails_Suc]);
        }
        keys.AddRange(new[] { m.sceneOnStart!, m.sceneOnFinish! }.SelectMany(s => s.replics).Select(r => r.message));
        keys.AddRange(Mission_CheckPoint_Commands.GetCheckPoints(Mission_Kinds.Mission_1_1).Select(k => MissionsManager.I.checkPoint_Dict.dict[k].name));

        // The total, 116, guards the check below, since Assert.All passes on an empty list. It is
        // made of 3 card and target keys, 3 for each of 7 quests, 3 for each of 17 answers, and 41
        // for scene lines and checkpoints together.
        Assert.Equal(3 + 7 * 3 + 17 * 3 + 22 + 19, keys.Count);
        Assert.All(keys, k => Assert.True(PlayRig.IsRealText(LSM.S(k)), k.ToString()));
    }

    /// <summary>
    /// A snapshot of the answers whose conditions hold now; after the warehouse or quest state
    /// changes, call it again.
    /// </summary>
    static I_Quest_Replic[] Offers(Quest_Kinds kind) => [.. Quest_Manager.I.dict.S(kind)!.GetAvReplics()];

    /// <summary>
    /// Numbers count from 1 among all the quest's answers, not among those on offer, so a lone
    /// fifth answer gives [5].
    /// </summary>
    static int[] OfferNumbers(Quest_Kinds kind) =>
        [.. Offers(kind).Select(r => Quest_Manager.I.dict.S(kind)!.replics.IndexOf(r) + 1)];

    [Fact]
    public void The_trader_sells_the_eye_for_a_coin_only_to_a_walker_with_one()
    {
        using var rig = Started();
        // Removes however many coins the start gave, so the coin condition is tested from zero.
        Player_Warehouse_Commands.RemFromCell(ItemKinds.Gold_Coin, Player_Warehouse_Commands.GetCount(ItemKinds.Gold_Coin));
        Assert.Equal([2], OfferNumbers(Quest_Kinds.M_1_1_Q3_Trader));
        var messages = new List<string>();
        // Kind, amount and the float are kept as text in the order of arrival, so the check below
        // also proves that the eye is announced before the coin's loss.
        Engine().Messenger.AddListener<ItemKinds, int, float>(MessageKinds.SHOW_BACKBACK_ITEM_MESSAGE, (k, n, d) => messages.Add($"{k} {n} {d:0.0}"));

        Player_Warehouse_Commands.AddToCell(ItemKinds.Gold_Coin, 1);
        Assert.Equal([1, 2], OfferNumbers(Quest_Kinds.M_1_1_Q3_Trader));
        var buy = Offers(Quest_Kinds.M_1_1_Q3_Trader)[0];
        buy.SelectSuccessOrFail();
        buy.ProcessResult();

        Assert.Equal((1, 0), (Player_Warehouse_Commands.GetCount(ItemKinds.CaterpillarEyeFalse), Player_Warehouse_Commands.GetCount(ItemKinds.Gold_Coin)));
        Assert.Equal(["CaterpillarEyeFalse 1 0.0", "Gold_Coin -1 0.7"], messages);
        Assert.True(Quest_Manager.I.state.Contains(Quest_Vars.Q5_START));
    }

    static Hexroad.Platform.Engine Engine() => Hexroad.Platform.Engine.Current!;

    [Fact]
    public void The_castle_asks_for_the_caterpillar_items_without_taking_them_and_remembers_the_goblin_and_the_thieves()
    {
        using var rig = Started();
        Assert.Equal([5], OfferNumbers(Quest_Kinds.M_1_1_Q7_Castle));

        Player_Warehouse_Commands.AddToCell(ItemKinds.CaterpillarEyeFalse, 1);
        Player_Warehouse_Commands.AddToCell(ItemKinds.CaterpillarPaste, 1);
        Quest_Manager.I.state.Add(Quest_Vars.M_1_1_4_StealNoGood);
        Quest_Manager.I.state.Add(Quest_Vars.M_1_1_6_Hold);
        Assert.Equal([1, 2, 3, 4, 5], OfferNumbers(Quest_Kinds.M_1_1_Q7_Castle));

        // The offers are taken once, before the loop, so the first answer's result cannot change
        // which second answer is tried.
        foreach (var answer in Offers(Quest_Kinds.M_1_1_Q7_Castle)[..2])
        {
            answer.SelectSuccessOrFail();
            answer.ProcessResult();
        }
        Assert.Equal((1, 1), (Player_Warehouse_Commands.GetCount(ItemKinds.CaterpillarEyeFalse), Player_Warehouse_Commands.GetCount(ItemKinds.CaterpillarPaste)));
        Assert.True(Quest_Manager.I.state.Contains(Quest_Vars.M_1_1_7_Eye) && Quest_Manager.I.state.Contains(Quest_Vars.M_1_1_7_Paste));
    }

    [Fact]
    public void The_goose_comes_onto_the_new_top_row_with_117_turns_left()
    {
        using var rig = new PlayRig(seed: 3);
        rig.Start(Mission_Kinds.Mission_1_1);
        var player = new ScriptedPlayer(rig);
        // Plays the opening scene and waits for a calm player turn; EndTurn finishes a turn only
        // in that state.
        player.Settle();
        for (var i = 0; i < 3; i++)
            player.EndTurn();

        // 120 at the start less three ended turns, which is the first quest's starting turn.
        Assert.Equal(117, PlayRig.Cur.turnsTillEnd);
        Assert.Contains(GridRows_Constructor.GridRows.GetRow(0).cells, c => c.comps.C_Quest?.quest == Quest_Kinds.M_1_1_Q1_Goose);
    }

    [Fact]
    public void Every_build_of_the_definition_draws_the_chest_rewards_anew()
    {
        using var rig = Started(seed: 5);
        var m = M;
        // Reads the event list at each call, so it sees the rewards of the latest build.
        string Rewards() => string.Join(";", m.eventsGame.OfType<MissionEvent_Chest>().SelectMany(c => c.items));
        var draws = new HashSet<string> { Rewards() };
        for (var i = 0; i < 4; i++)
        {
            m.SetupBaseSettingsBeforeLoadMission();
            draws.Add(Rewards());
        }
        // Five builds are compared as a set, so two may happen to match; the test fails only when
        // all five are equal.
        Assert.True(draws.Count > 1);
    }
}
