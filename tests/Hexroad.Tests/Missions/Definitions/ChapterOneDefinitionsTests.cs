/*
 * Pins down the content of the built-in chapter missions: list sizes, setup order, dungeon cards,
 * quest answers, texts and award lists. Most tests go through Built, which makes a fresh LoopRig
 * and then runs the mission's own setup, after which they read the mission's lists or the shared
 * managers behind Quest_Manager.I, MissionsManager.I and EnemyManager.I. Because those managers
 * are reached statically, the rig must exist before a mission is built, and state such as quest
 * variables is added only afterwards.
 */
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Missions.Definitions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Missions.Setup.Mission_Setup_Kinds;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Setup;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Missions.Definitions;

public class ChapterOneDefinitionsTests
{
    /// <summary>
    /// The rig is discarded because only the managers its constructor sets up matter here. The
    /// mission comes from a new Missions_Dict, since the rig leaves the manager's own table empty.
    /// </summary>
    static Mission Built(Mission_Kinds kind)
    {
        _ = new LoopRig();
        var m = new Missions_Dict().GetMission(kind)!;
        m.SetupBaseSettingsBeforeLoadMission();
        return m;
    }

    /// <summary>
    /// Expands runs into the flat order of setup steps: (Market, 1), (EnemyAwards, 19) gives one
    /// Market followed by nineteen EnemyAwards, so the Mission_1_2 row stands for 23 steps.
    /// </summary>
    static Mission_Setup_Kinds[] Steps(params (Mission_Setup_Kinds kind, int count)[] runs) =>
        [.. runs.SelectMany(r => Enumerable.Repeat(r.kind, r.count))];

    public static TheoryData<Mission_Kinds, int, int, int, int, int, int, Mission_Setup_Kinds[]> Shapes => new()
    {
        { Mission_Kinds.Mission_1_2, 69, 7, 1, 1, 8, 17, Steps((Market, 1), (EnemyAwards, 19), (SurfacesSetup, 1), (ChestTraps, 1), (Drop, 1)) },
        { Mission_Kinds.Mission_1_3, 78, 7, 2, 1, 8, 17, Steps((Market, 1), (EnemyAwards, 20), (SurfacesSetup, 1), (ChestTraps, 1), (Drop, 1)) },
        { Mission_Kinds.Mission_2_1, 61, 8, 2, 0, 7, 14, Steps((Market, 1), (EnemyAwards, 10), (SurfacesSetup, 1), (ChestTraps, 1), (Drop, 1), (Market, 1), (EnemyAwards, 10), (SurfacesSetup, 1)) },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_definition_builds_its_lists_once_per_rebuild_with_the_game_events_numbered_in_order(
        Mission_Kinds kind, int game, int quests, int start, int final, int bonuses, int offers, Mission_Setup_Kinds[] steps)
    {
        var m = Built(kind);
        // Built has already run this setup once. The second run must replace the lists, not append
        // to them: Mission_1_2 has to keep 69 game events, not 138.
        m.SetupBaseSettingsBeforeLoadMission();

        Assert.Equal(game, m.eventsGame.Count);
        Assert.Equal(Enumerable.Range(0, game), m.eventsGame.Select(e => e.numInArray));
        Assert.Equal(quests, m.eventsQuests.Count);
        Assert.Equal(start, m.eventsStart.Count);
        Assert.Equal(final, m.eventsFinal.Count);
        Assert.Equal(bonuses, m.bonuses_Enemies.Count);
        Assert.Equal(steps, m.setups.Select(s => s.kind));
        Assert.Equal(offers, m.Setup_Market.offers.Length);
        Assert.Equal(2, m.points!.points.Count);
    }

    [Theory]
    [InlineData(Mission_Kinds.Mission_1_1)]
    [InlineData(Mission_Kinds.Mission_1_2)]
    [InlineData(Mission_Kinds.Mission_1_3)]
    [InlineData(Mission_Kinds.Mission_2_1)]
    public void Every_dungeon_event_keeps_two_of_its_dungeons_cards(Mission_Kinds kind)
    {
        var m = Built(kind);
        TestEngine.Manager<Dungeon_Manager>();
        var dungeons = m.eventsGame.Concat(m.eventsStart).OfType<MissionEvent_Dungeon>().ToList();
        // Without this, a mission with no dungeon events would pass the loop below unchecked.
        Assert.NotEmpty(dungeons);
        foreach (var e in dungeons)
        {
            Assert.Equal(2, e.CountCardsForDungeon);
            var deck = Dungeon_Commands.S(e.dungeonKind).GetCards();
            var kept = e.GetCards();
            // A deck smaller than two cards is kept whole, so a one-card deck expects 1.
            Assert.Equal(Math.Min(2, deck.Count), kept.Count);
            Assert.All(kept, c => Assert.Contains(c, deck));
        }
    }

    [Theory]
    [InlineData(Mission_Kinds.Mission_1_1)]
    [InlineData(Mission_Kinds.Mission_1_2)]
    [InlineData(Mission_Kinds.Mission_1_3)]
    public void A_quest_answer_tells_the_experience_it_gives_and_no_other(Mission_Kinds kind)
    {
        Built(kind);
        var told = new List<string>();
        foreach (var quest in Quest_Manager.I.dict.dict.Values)
            foreach (var r in quest.replics)
                foreach (var (results, details) in new[] { (r.result_Suc, r.T_Result_Details_Suc), (r.result_Fail, r.T_Result_Detail_Fail) })
                {
                    // Several experience results in one answer are summed, so 10 and 5 require the
                    // text to say +15. With no experience, the word itself must be absent from the
                    // details.
                    int exp = results.OfType<Quest_Result_Exp>().Sum(e => e.exp);
                    bool says = exp > 0 ? details.Contains($"Опыт: +{exp}") : !details.Contains("Опыт");
                    // Mismatches are collected rather than asserted at once, so one failure lists
                    // them all.
                    if (!says)
                        told.Add($"{quest.kind}: gives {exp} experience, says \"{details}\"");
                }
        Assert.NotEmpty(Quest_Manager.I.dict.dict);
        Assert.True(told.Count == 0, string.Join("\n", told));
    }

    [Fact]
    public void The_table_lists_the_four_missions_in_a_chain_and_only_the_last_is_not_playable()
    {
        _ = new LoopRig();
        var table = new Missions_Dict().Missions;

        Assert.Equal([Mission_Kinds.Mission_1_1, Mission_Kinds.Mission_1_2, Mission_Kinds.Mission_1_3, Mission_Kinds.Mission_2_1], table.Select(m => m.kind));
        // Each mission's condition is the kind of the one before it, and None opens the chain.
        Assert.Equal([Mission_Kinds.None, Mission_Kinds.Mission_1_1, Mission_Kinds.Mission_1_2, Mission_Kinds.Mission_1_3], table.Select(m => m.mapDescr.missionCondition));
        Assert.Equal([true, true, true, false], table.Select(m => m.mapDescr.isAvToPLay));
        Assert.Equal([Walker_Kinds.Player_Male_1, Walker_Kinds.Player_Male_1, Walker_Kinds.Player_Male_1, Walker_Kinds.Player_Female_1], table.Select(m => m.defWalker));
    }

    [Fact]
    public void Mission_2_1_keeps_the_base_surfaces_first_and_its_market_offers_are_drawn_kinds()
    {
        var m = Built(Mission_Kinds.Mission_2_1);

        // Index 11 follows from the step order in Shapes: one Market at 0, ten EnemyAwards at 1 to
        // 10, then the first SurfacesSetup. A second one stands at 25, so this checks that the
        // property returns the earlier.
        Assert.Same(m.setups[11], m.Setup_Surfaces);
        Assert.Equal(14, m.Setup_Market.offers.Length);
        // The second Market step, after ChestTraps at 12 and Drop at 13. Its 15 offers differ from
        // the 14 of Setup_Market, which shows that the property does not return this one.
        var own = (Mission_Setup_Market)m.setups[14];
        Assert.Equal(15, own.offers.Length);
        Assert.All(own.offers, o => Assert.NotEqual(ItemKinds.None, o.itemKind));
        // The cast also checks the type: any other event among the first four throws and fails the
        // test.
        Assert.All(m.eventsGame.Take(4), e => Assert.Equal(BuildingKinds.Market, ((MissionEvent_Building)e).building));
    }

    [Theory]
    [InlineData(Mission_Kinds.Mission_1_2)]
    [InlineData(Mission_Kinds.Mission_1_3)]
    public void Every_text_a_playable_mission_shows_is_a_real_text(Mission_Kinds kind)
    {
        var m = Built(kind);
        var texts = new List<(string where, string text)>
        {
            ("name", m.mapDescr.Name),
            ("descr", m.mapDescr.Descr),
            ("target", MissionsManager.I.targets_Dict.GetName(m.targetBase)),
        };
        foreach (var q in Quest_Manager.I.dict.dict.Values)
        {
            texts.Add(($"{q.kind} name", q.Name));
            texts.Add(($"{q.kind} map", q.DescrForMap));
            texts.AddRange(q.descrs.Select(d => ($"{q.kind} descr", d.Descr)));
            foreach (var r in q.replics)
            {
                // A target's name is looked up by kind in the targets table, so a success result
                // pointing at a target without a text is caught here too.
                texts.AddRange(r.result_Suc.OfType<Quest_Result_Target>().Select(t => ($"{q.kind} target", MissionsManager.I.targets_Dict.GetName(t.kind))));
                texts.AddRange([($"{q.kind} answer", r.T_Content), ($"{q.kind} result", r.T_Result_Suc), ($"{q.kind} details", r.T_Result_Details_Suc)]);
            }
        }
        foreach (var scene in new[] { m.sceneOnStart!, m.sceneOnFinish! })
            texts.AddRange(scene.replics.Select(r => ($"{scene.kind} line", r.Message)));

        // "N_T" counts as a missing text, just like null or empty. The where part of the pair
        // tells which text failed.
        Assert.DoesNotContain(texts, t => string.IsNullOrEmpty(t.text) || t.text == "N_T");
        Assert.Equal(7, Quest_Manager.I.dict.dict.Count);
    }

    /// <summary>The coronation's answer leaves only one of the two late groups: 16 events while the ogres are friends of no one, 17 for the other.</summary>
    [Theory]
    [InlineData(null, 33)]
    [InlineData(Quest_Vars.M_1_3_4_OgrFriend, 17)]
    [InlineData(Quest_Vars.M_1_3_4_OgrEnemy, 16)]
    public void The_ogres_made_friends_or_enemies_choose_the_late_enemy_group_of_mission_1_3(Quest_Vars? set, int available)
    {
        var m = Built(Mission_Kinds.Mission_1_3);
        // Null leaves the quest state untouched, and then both groups are open: 16 + 17 = 33.
        if (set is Quest_Vars v)
            Quest_Manager.I.state.Add(v);

        // The late groups are recognised by their turn window alone, so another enemy event given
        // the window 50 to 0 would change the counts below.
        var late = m.eventsGame.OfType<MissionEvent_Enemy>().Where(e => e.turnsTillEnd_Start == 50 && e.turnsTillEnd_End == 0).ToList();

        Assert.Equal(33, late.Count);
        Assert.Equal(available, late.Count(e => e.cond_Vars.IsCond()));
    }

    [Theory]
    [InlineData(Mission_Kinds.Mission_1_2, Walker_Kinds.Enemy_Ogre, 8, true)]
    [InlineData(Mission_Kinds.Mission_1_2, Walker_Kinds.Enemy_Troll, 3, false)]
    [InlineData(Mission_Kinds.Mission_1_3, Walker_Kinds.Enemy_MageFire, 6, true)]
    [InlineData(Mission_Kinds.Mission_1_3, Walker_Kinds.Enemy_Troll, 3, false)]
    public void At_a_start_the_missions_award_lists_win_for_the_kinds_they_name(Mission_Kinds kind, Walker_Kinds enemy, int count, bool own)
    {
        var m = Built(kind);
        MissionsManager.I.curMission.mission = m;

        m.OnStart();

        var list = EnemyManager.I.awards_Enemies.dict[enemy];
        Assert.Equal(count, list.Count);
        // Skipping 11 steps passes the Market and the first ten EnemyAwards, leaving the mission's
        // later entries: nine in Mission_1_2, ten in Mission_1_3. An ogre is named there, a troll
        // is not.
        Assert.Equal(own, m.setups.Skip(11).OfType<Mission_Setup_EnemyAwards>().Any(s => s.enemy == enemy));
    }
}
