/*
 * Checks the progress kept between missions: points paid for wins, the shop that spends them, and
 * what bought goods change when the next mission starts. The tests drive static command classes,
 * aliased P, S and W, whose state lives in shared managers. Each test therefore begins by building
 * an ItemsRig, even where the object itself is discarded. Win, Buy and StartMission then stand in
 * for playing, shopping and starting a mission, and the tests read the results from the managers,
 * the events or the rig's cells.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using static Hexroad.Player.Items.ItemKinds;
using G = Hexroad.Player.Shop.Progress_Shop_Good_Kinds;
using P = Hexroad.Player.Player_Progress_Commands;
using S = Hexroad.Player.Shop.Player_Progress_Shop_Commands;
using W = Hexroad.Player.Items.Player_Warehouse_Commands;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Book;
using Hexroad.Player.Items;
using Hexroad.Player.Shop;

namespace Hexroad.Tests.Player;

public class ProgressShopTests
{
    /// <summary>
    /// Takes only kinds that are in the table: GetGood returns null for G.None, and the null is not
    /// checked here.
    /// </summary>
    static Progress_Shop_Good Good(G kind) => Player_Manager.I.progressShopDict.GetGood(kind)!;

    /// <summary>
    /// Makes a new mission the current one without playing it. The caller gets the object back so
    /// that it can read finishedCount.
    /// </summary>
    static Mission Run(Mission_Kinds kind)
    {
        var mission = new Mission(kind);
        MissionsManager.I.curMission.mission = mission;
        return mission;
    }

    /// <summary>
    /// Finishes each mission once, in the given order. This pays points as well as recording the
    /// win, so a test that compares the balance must allow for them.
    /// </summary>
    static void Win(params Mission_Kinds[] kinds)
    {
        foreach (var k in kinds)
        {
            Run(k);
            P.ProcessFinishMission();
        }
    }

    /// <summary>
    /// Adds exactly the price before each purchase, so the balance ends where it began. ProcessBuy
    /// is called without asking IsAvForBuy, which lets a test buy goods whose mission or required
    /// good is still missing.
    /// </summary>
    static void Buy(params G[] kinds)
    {
        foreach (var k in kinds)
        {
            P.AddScores(Good(k).descr.GetPrice());
            S.ProcessBuy(Good(k));
        }
    }

    /// <summary>
    /// Records score changes from the moment of the call; earlier ones are not in the list. The
    /// returned list goes on filling as later events arrive.
    /// </summary>
    static List<int> ScoreEvents()
    {
        var got = new List<int>();
        Action<int> h = got.Add;
        Events.AddListener(MessageKinds.ON_PLAYER_CHANGE_SCORES, h);
        return got;
    }

    /// <summary>What a mission start does with the progress: known items, start items, the new hero.</summary>
    static Walker StartMission()
    {
        var known = P.GetKnowedItemsForMission();
        MissionsManager.I.curMission.avItems = known;
        foreach (var k in known)
            Recipes_Commands.KnowItem(k, false);
        P.AddStartItemsToPlayerInventory();
        // The hero comes last, since bought parameter bonuses reach only walkers created after the
        // purchase.
        return Walker_Commands.CreateWalker(Walker_Kinds.Player_Male_1);
    }

    /// <summary>
    /// Fixes the order of the table, which other lists follow: goods on sale, known recipe items
    /// and the hero's bonuses. The first eleven goods have a price; the last two have no way of
    /// buying and are owned already.
    /// </summary>
    [Fact]
    public void The_table_holds_thirteen_goods_in_its_own_order_with_the_last_two_owned_from_the_start()
    {
        _ = new ItemsRig();
        var goods = Player_Manager.I.progressShopDict.dict.Values.ToList();
        Assert.Equal([G.Recipe_Axe, G.Recipe_ShieldSteel, G.Recipe_Bow, G.Recipe_CrossBow, G.Recipe_PotionAttack, G.Recipe_PotionDefence,
            G.Recipe_Compass, G.Recipe_Key, G.BonusPar_Defence, G.BonusPar_Health, G.StartItem_FoodHealth, G.StartItem_Reburns, G.StartItem_WarriorSet],
            goods.Select(g => g.kind));
        Assert.Equal([8, 10, 10, 25, 7, 12, 25, 25, 25, 20, 7], goods.Take(11).Select(g => g.descr.GetPrice()));
        Assert.All(goods.Take(11), g => Assert.False(g.isBuyed || g.isKnown));
        Assert.All(goods.Skip(11), g => Assert.True(g.isBuyed && g.descr.buyType == Progress_Shop_Good_BuyTypes.None));
        Assert.Equal("Атака +2", Good(G.Recipe_Axe).descr.GetDescr());
        Assert.Null(Player_Manager.I.progressShopDict.GetGood(G.None));
    }

    [Fact]
    public void A_win_pays_the_mission_points_and_the_difficulty_points_three_times_then_nothing()
    {
        _ = new ItemsRig(DifKinds.Hard);
        var events = ScoreEvents();
        var mission = Run(Mission_Kinds.Mission_1_2);
        // Mission points and difficulty points are 5 each on Hard, so one win pays 10.
        Assert.Equal(5 + 5, P.GetProgressScoresForCurMission());
        Assert.Equal(5, P.GetProgressScoresForCurMissionForDif());

        // Four finishes of the same mission: three pay 10 each, 30 in all, and the fourth pays 0
        // yet still raises the event. The win itself is listed once.
        for (int i = 0; i < 4; i++)
            P.ProcessFinishMission();

        Assert.Equal([10, 10, 10, 0], events);
        Assert.Equal(30, P.GetProgress().progressScores);
        Assert.Equal(4, mission.finishedCount);
        Assert.Equal([Mission_Kinds.Mission_1_2], P.GetProgress().missions);
        // Having won Mission_1_2 does not open the shop; it opens once Mission_1_1 is won too.
        Assert.False(P.IsAvProgressShop());
        Win(Mission_Kinds.Mission_1_1);
        Assert.True(P.IsAvProgressShop());
    }

    [Fact]
    public void Goods_go_on_sale_in_table_order_once_their_mission_is_won_and_their_good_bought()
    {
        _ = new ItemsRig();
        Assert.Empty(S.Get_Av_Items_ForBuy());

        Win(Mission_Kinds.Mission_1_1, Mission_Kinds.Mission_1_2, Mission_Kinds.Mission_1_3);
        // Goods 9 and 10 stand before 7 and 8 in the table.
        Assert.Equal([G.Recipe_Axe, G.Recipe_Bow, G.Recipe_PotionAttack, G.Recipe_Key, G.BonusPar_Health, G.StartItem_FoodHealth],
            S.Get_Av_Items_ForBuy().Select(g => g.kind));

        // Each purchase removes a good from the list and may bring in another: the Axe opens
        // ShieldSteel, the Key opens Compass and PotionDefence opens BonusPar_Defence. CrossBow
        // stays off sale even with all three missions won.
        Buy(G.Recipe_Axe, G.Recipe_Key, G.Recipe_PotionAttack, G.Recipe_PotionDefence);
        Assert.Equal([G.Recipe_ShieldSteel, G.Recipe_Bow, G.Recipe_Compass, G.BonusPar_Defence, G.BonusPar_Health, G.StartItem_FoodHealth],
            S.Get_Av_Items_ForBuy().Select(g => g.kind));
    }

    /// <summary>
    /// Tries each requirement alone, then both together. The flag isBuyed is set directly, so no
    /// points or purchase events play a part.
    /// </summary>
    [Theory]
    [InlineData(G.Recipe_ShieldSteel, G.Recipe_Axe, Mission_Kinds.Mission_1_1)]
    [InlineData(G.Recipe_Compass, G.Recipe_Key, Mission_Kinds.Mission_1_3)]
    [InlineData(G.BonusPar_Defence, G.Recipe_PotionDefence, Mission_Kinds.Mission_1_2)]
    public void A_good_needs_both_its_mission_and_its_good(G good, G needed, Mission_Kinds mission)
    {
        _ = new ItemsRig();
        Good(needed).isBuyed = true;
        Assert.False(S.IsAvForBuy(Good(good)));
        Good(needed).isBuyed = false;
        Win(mission);
        Assert.False(S.IsAvForBuy(Good(good)));
        Good(needed).isBuyed = true;
        Assert.True(S.IsAvForBuy(Good(good)));
    }

    [Fact]
    public void Exactly_the_price_buys_and_leaves_no_points_and_one_short_is_not_enough()
    {
        _ = new ItemsRig();
        var good = Good(G.Recipe_Axe);
        // The price is 8, so 7 points fall one short and one more reaches it exactly.
        P.AddScores(7);
        Assert.False(S.IsAvProgressScoresForBuy(good));
        P.AddScores(1);
        Assert.True(S.IsAvProgressScoresForBuy(good));
        var events = ScoreEvents();
        var bought = new List<Progress_Shop_Good>();
        Action<Progress_Shop_Good> onBuy = bought.Add;
        Events.AddListener(MessageKinds.ON_PROGRESS_SHOP_BUY, onBuy);

        S.ProcessBuy(good);

        Assert.Equal(0, P.GetProgress().progressScores);
        Assert.True(good.isBuyed && S.IsBuyed(G.Recipe_Axe));
        // The listener was added after the points were granted, so the only event is the purchase.
        // Spending is reported as a positive 8.
        Assert.Equal([8], events);
        Assert.Equal([good], bought);
    }

    [Fact]
    public void The_bought_goods_take_effect_at_the_next_mission_start()
    {
        var rig = new ItemsRig();
        // This hero is created before the purchases and serves as the control: his maximums must
        // stay the same even after the next mission starts.
        var before = Walker_Commands.CreateWalker(Walker_Kinds.Player_Male_1);
        int health = before.Pars.Par_Health.maxValue, defence = before.Pars.Par_Defence.maxValue;
        // Compass is bought before Axe and Health before Defence, the reverse of the table, so the
        // later checks can tell table order from buying order.
        Buy(G.Recipe_Compass, G.Recipe_Axe, G.BonusPar_Health, G.BonusPar_Defence, G.StartItem_FoodHealth);

        Assert.Equal(health, before.Pars.Par_Health.maxValue);
        Assert.False(ItemsCommands.S(Axe).descr.isKnown);
        Assert.Equal(0, W.GetCount(Food_Health));

        var hero = StartMission();

        Assert.Equal(health + 1, hero.Pars.Par_Health.maxValue);
        Assert.Equal(defence + 1, hero.Pars.Par_Defence.maxValue);
        Assert.Equal(health, before.Pars.Par_Health.maxValue);
        // Bought bonuses are appended to the first grade's own, hence the look at the last two
        // only.
        Assert.Equal([new Walker_Par_Bonus(Walker_Pars_Kinds.Defence, 1), new Walker_Par_Bonus(Walker_Pars_Kinds.Health, 1)],
            hero.Grades.grades[0].bonuses.TakeLast(2));
        // The recipe items follow the free ones, in table order.
        Assert.Equal([Axe, Compass], MissionsManager.I.curMission.avItems.TakeLast(2));
        Assert.True(Recipes_Commands.IsRecipeKnown(Axe));
        // The 3 Food_Health come from the purchase; the other items come from the two goods owned
        // from the start.
        Assert.Equal([(Food_Health, 3), (Reburn, 2), (Dagger, 1), (Shield_Wooden, 1)],
            rig.Cells.Where(c => c.HasItem()).Select(c => (c.item, c.count)));
    }

    /// <summary>
    /// The expected list is computed from the item table: no minimum mission and not a quest item.
    /// Comparing whole sequences also fixes the order. Axe is absent because its recipe has not
    /// been bought.
    /// </summary>
    [Fact]
    public void Start_knowledge_holds_the_free_items_and_no_quest_or_mission_items()
    {
        _ = new ItemsRig();
        var known = P.GetKnowedItemsForMission();
        var expected = ItemsManager.I.itemsDict.dict.Values
            .Where(i => i.M_Progress.minMission == Mission_Kinds.None && !i.M_Progress.isQuest).Select(i => i.descr.itemKind);
        Assert.Equal(expected, known);
        Assert.Contains(Backpack, known);
        Assert.DoesNotContain(Fish, known);
        Assert.DoesNotContain(Axe, known);
    }

    [Fact]
    public void A_full_progress_reset_offers_goods_one_to_eleven_again_and_keeps_the_owned_start_items()
    {
        var rig = new ItemsRig();
        Win(Mission_Kinds.Mission_1_1, Mission_Kinds.Mission_1_3);
        Buy(G.Recipe_Axe, G.StartItem_FoodHealth);
        // Marks a good as seen without buying it, so the reset has an isKnown flag to clear as
        // well as isBuyed.
        Good(G.Recipe_Bow).OnLook();
        P.OnSkipScene(Scenario_Scene_Kinds.M_1_1_Open);

        // A full reset takes two calls, one for the player's progress and one for the shop table.
        P.GetProgress().ResetProgress();
        Player_Manager.I.progressShopDict.Reset();

        var progress = P.GetProgress();
        Assert.Empty(progress.missions);
        Assert.Empty(progress.skippedScenes);
        Assert.Equal(0, progress.progressScores);
        Assert.All(Player_Manager.I.progressShopDict.dict.Values.Take(11), g => Assert.False(g.isBuyed || g.isKnown));
        Assert.Empty(S.Get_Av_Items_ForBuy());
        Win(Mission_Kinds.Mission_1_1);
        Assert.Contains(Good(G.Recipe_Axe), S.Get_Av_Items_ForBuy());

        StartMission();
        // The bought food no longer arrives, while the two goods owned from the start still
        // deliver after the reset.
        Assert.Equal([(Reburn, 2), (Dagger, 1), (Shield_Wooden, 1)], rig.Cells.Where(c => c.HasItem()).Select(c => (c.item, c.count)));
    }

    /// <summary>
    /// A repeated skip neither adds an entry nor moves the first one, so the scenes stay in the
    /// order they were first skipped.
    /// </summary>
    [Fact]
    public void A_scene_skipped_twice_is_listed_once_and_a_good_is_seen_once()
    {
        _ = new ItemsRig();
        P.OnSkipScene(Scenario_Scene_Kinds.M_1_2_Open);
        P.OnSkipScene(Scenario_Scene_Kinds.M_1_1_Finish);
        P.OnSkipScene(Scenario_Scene_Kinds.M_1_2_Open);
        Assert.Equal([Scenario_Scene_Kinds.M_1_2_Open, Scenario_Scene_Kinds.M_1_1_Finish], P.GetProgress().skippedScenes);

        int looks = 0;
        Action onLook = () => looks++;
        Events.AddListener(MessageKinds.ON_PROGRESS_LOOK_GOOD, onLook);
        Win(Mission_Kinds.Mission_1_1);
        Assert.True(S.IsNewGoods());
        foreach (var g in S.Get_Av_Items_ForBuy())
        {
            g.OnLook();
            g.OnLook();
        }
        // Winning Mission_1_1 puts two goods on sale. Each is looked at twice, but only the first
        // look raises the event, giving 2 and not 4.
        Assert.Equal(2, looks);
        Assert.False(S.IsNewGoods());
    }

    [Theory]
    [InlineData(Sword, G.None, false)]
    [InlineData(Sword, G.Recipe_Axe, true)]
    [InlineData(Shield_Steel, G.None, true)]
    [InlineData(Steel, G.None, true)]
    public void Base_items_count_as_known_when_free_or_given_by_a_bought_recipe(ItemKinds item, G buy, bool expected)
    {
        // The Sword needs the Axe, which only its recipe good gives; the steel shield's parts are free.
        _ = new ItemsRig();
        // Only the flag is set and no mission is started, so the answer has to come from the
        // bought good, not from recipes already made known.
        if (buy != G.None)
            Good(buy).isBuyed = true;
        Assert.Equal(expected, S.IsAllBaseItemsKnowed(item));
    }

    [Fact]
    public void The_buy_button_buys_only_with_the_points_and_tells_a_bought_good_from_a_short_purse()
    {
        var rig = new ItemsRig();
        var good = Good(G.Recipe_PotionAttack);
        // One point short of the price of 7.
        P.AddScores(6);

        Assert.False(S.OnClick_Buy(good));
        Assert.Equal(LSM.S(LocalStrings.Label_ProgressShop_NoProgressScores), rig.Message);
        Assert.Equal("Недостаточно очков знаний для изучения", rig.Message);
        Assert.False(good.isBuyed);

        // Now 14 points: the purchase leaves 7, exactly enough for a second one. The next click
        // must therefore be refused because the good is owned, not for lack of points.
        P.AddScores(8);
        Assert.True(S.OnClick_Buy(good));
        Assert.Equal(7, P.GetProgress().progressScores);

        Assert.False(S.OnClick_Buy(good));
        Assert.Equal("Этот секрет уже изучен", rig.Message);
        Assert.Equal(7, P.GetProgress().progressScores);
    }
}
