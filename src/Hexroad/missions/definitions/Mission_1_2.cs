/*
 * Fills in a mission whose quests, enemies and ending are linked by flags and carried items. An
 * answer in SetupQuests sets a START var, and SetupQuestsOrder turns that var into the next quest.
 * Answers also reach further: the camp's flags decide which late bodyguards SetupEnemies allows,
 * and a fish from the farm is a condition at the camp. The quests can end at the camp or already
 * at the casino, but the princess's final event depends on neither and leads to the finish scene
 * built in SetupDialogs.
 */
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Missions.Definitions.Mission_Data;
using static Hexroad.Missions.Definitions.Mission_Defs;
using static Hexroad.Missions.Quests.Quest_Vars;
using static Hexroad.World.Characters.Walker_Kinds;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Scenario;
using Hexroad.Missions.Setup;
using Hexroad.Player.Items;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Missions.Definitions;

/// <summary>
/// The hero looks for the baron's daughter: seven quests, each opened by an answer of an earlier
/// one, and the princess of the final event, whose finish scene wins the mission.
/// </summary>
public class Mission_1_2 : Mission
{
    public Mission_1_2() : base(Mission_Kinds.Mission_1_2)
    {
        defWalker = Player_Male_1;
        // missionCondition names Mission_1_1, and Mission_1_3 names this mission in turn, so this
        // is the middle link of the chain.
        mapDescr = new Mission_MapDescr { name = LocalStrings.Mission_1_2_n, descr = LocalStrings.Mission_1_2_d, missionCondition = Mission_Kinds.Mission_1_1, isAvToPLay = true };
    }

    /// <summary>
    /// The same two values stand in all three missions, written out in each, so a change here stays
    /// in this mission.
    /// </summary>
    public override void SetupMapDescr()
    {
        turns = 120;
        eventsProb = 90;
    }

    /// <summary>
    /// This is only the target at the start. The knight's answers give FindCamp or FindCasino
    /// through Target, and both casino answers name FindBaronDaughter again. On the route from the
    /// knight straight to the camp no later answer names it, so the knight's target is the last one
    /// given there.
    /// </summary>
    public override void SetupTargetBase() => targetBase = MissionTarget_Kinds.M_1_2_FindBaronDaughter;

    /// <summary>
    /// The routes, by answer number: bar 1 opens the ogre, 2 and 3 the gold; ogre 1 and gold 1 open
    /// the farm, ogre 2 and gold 2 the knight; knight 1 opens the camp and 2 the casino; each farm
    /// answer and casino 1 open the camp. Casino 2 sets no START var, so the chain stops there and
    /// the camp does not open. A route has four quests, or five when it goes through both the
    /// casino and the camp.
    /// </summary>
    public override void SetupQuests()
    {
        base.SetupQuests();
        // The food of answer 3 is passed as arguments, so Reward runs while the quests are being
        // built and not when the player picks the answer.
        AddQuest(Quest(Quest_Kinds.M_1_2_Q1_Bar, "M_1_2_Q1",
            Answer("M_1_2_Q1", 1, [Always], Vars(M_1_2_1_Bar_AnswerTrue, Q2_START), Exp(1)),
            Answer("M_1_2_Q1", 2, [Always], Vars(M_1_2_1_Bar_AnswerWantToBeRobber, Q3_START), Enemy(Enemy_Thief), Exp(2)),
            Answer("M_1_2_Q1", 3, [Always], Vars(M_1_2_1_Bar_AnswerGoblin, Q3_START), Give(Reward(1, 1, ItemTypes.Food), Reward(1, 2, ItemTypes.Food)))));
        // Answer 2 names the 3 coins twice, in Has and in Take. Change both together, because the
        // condition is what ensures that the player holds as many coins as Take asks for.
        AddQuest(Quest(Quest_Kinds.M_1_2_Q2_Ogr, "M_1_2_Q2",
            Answer("M_1_2_Q2", 1, [Always], Vars(M_1_2_2_Ogr_AnswerNo, Q4_START), Enemy(Enemy_Ogre), Exp(2)),
            Answer("M_1_2_Q2", 2, [Has(ItemKinds.Gold_Coin, 3)], Vars(M_1_2_2_Ogr_AnswerYes, Q5_START), Take(ItemKinds.Gold_Coin, 3), new Quest_Result_Buff(Walker_Pars_Kinds.Attack, 2, 7))));
        AddQuest(Quest(Quest_Kinds.M_1_2_Q3_Gold, "M_1_2_Q3",
            Answer("M_1_2_Q3", 1, [Always], Vars(M_1_2_3_Gold_Ask, Q4_START)),
            Answer("M_1_2_Q3", 2, [], Vars(M_1_2_3_Gold_Expose, Q5_START), Enemy(Enemy_Ogre), Enemy(Enemy_Thief), Exp(2))));
        // The fish from answer 1 is what the camp's third answer asks for, and no other quest of
        // this mission gives one. Dropping it here would leave that answer to players who find a
        // fish elsewhere.
        AddQuest(Quest(Quest_Kinds.M_1_2_Q4_Farm, "M_1_2_Q4",
            Answer("M_1_2_Q4", 1, [Always], Vars(M_1_2_4_Farm_Goose, Q7_START), Give(Item(ItemKinds.Fish))),
            Answer("M_1_2_Q4", 2, [Has(ItemKinds.Gold_Coin, 5)], Vars(M_1_2_4_Farm_Money, Q7_START), Enemy(Enemy_Robber), Enemy(Enemy_Thief), Exp(3)),
            Answer("M_1_2_Q4", 3, [], Vars(M_1_2_4_Farm_GoAway, Q7_START))));
        AddQuest(Quest(Quest_Kinds.M_1_2_Q5_Knight, "M_1_2_Q5",
            Answer("M_1_2_Q5", 1, [Always], Vars(M_1_2_5_Knight_Camp, Q7_START), Target(MissionTarget_Kinds.M_1_2_FindCamp)),
            Answer("M_1_2_Q5", 2, [Always], Vars(M_1_2_5_Knight_Casino, Q6_START), Target(MissionTarget_Kinds.M_1_2_FindCasino))));
        // Answer 2 is the early end of the chain. The camp flags stay unset after it, so the three
        // conditional bodyguard rows in SetupEnemies stay closed on that route.
        AddQuest(Quest(Quest_Kinds.M_1_2_Q6_Casino, "M_1_2_Q6",
            Answer("M_1_2_Q6", 1, [Always], Vars(M_1_2_6_Casino_Help, Q7_START), Target(MissionTarget_Kinds.M_1_2_FindBaronDaughter), Give(Item(ItemKinds.Gold_Coin, 20))),
            Answer("M_1_2_Q6", 2, [Always], Vars(M_1_2_6_Casino_Follow), Target(MissionTarget_Kinds.M_1_2_FindBaronDaughter), Enemy(Enemy_Bodyguard), Enemy(Enemy_Bodyguard), Exp(4))));
        // The last quest: no answer opens another one, but each sets its own flag, which
        // SetupEnemies reads. In answer 3 the single fish is both the condition and the price, so
        // the two counts belong together.
        AddQuest(Quest(Quest_Kinds.M_1_2_Q7_Camp, "M_1_2_Q7",
            Answer("M_1_2_Q7", 1, [Always], Vars(M_1_2_7_Camp_Attack), Enemy(Enemy_Robber), Enemy(Enemy_Robber), Enemy(Enemy_Thief), Exp(3)),
            Answer("M_1_2_Q7", 2, [Always], Vars(M_1_2_7_Camp_Festival)),
            Answer("M_1_2_Q7", 3, [Has(ItemKinds.Fish, 1)], Vars(M_1_2_7_Camp_Fish), Take(ItemKinds.Fish, 1))));

    }

    public override void SetupQuestsOrder()
    {
        // Always, because no earlier answer exists that could open the first quest. Each of the
        // other rows waits for a var that only an answer can set, so without this row the chain
        // would not begin.
        eventsQuests.Add(new MissionEvent_Quest(0, 115, 0, Quest_Kinds.M_1_2_Q1_Bar, Always));
        // The ogre and the gold rows share their numbers, and so do the farm and the knight rows.
        // In each pair a single answer sets one of the two START vars, so a game sees one quest of
        // each pair.
        eventsQuests.Add(new MissionEvent_Quest(30, 85, 0, Quest_Kinds.M_1_2_Q2_Ogr, Set(Q2_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 85, 0, Quest_Kinds.M_1_2_Q3_Gold, Set(Q3_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 50, 0, Quest_Kinds.M_1_2_Q4_Farm, Set(Q4_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 50, 0, Quest_Kinds.M_1_2_Q5_Knight, Set(Q5_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 25, 0, Quest_Kinds.M_1_2_Q6_Casino, Set(Q6_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 15, 0, Quest_Kinds.M_1_2_Q7_Camp, Set(Q7_START)));
    }

    /// <summary>
    /// The coins come from Item with fixed counts and not from Reward, so they are the same in
    /// every build. The pile of 3 equals what the ogre's second answer asks for, and the pile of 5
    /// what the farm's second answer asks for.
    /// </summary>
    public override void SetupStartEvents() =>
        eventsStart.Add(new MissionEvent_Chest(60, 79, 50, Always, Chest_Kinds.Item, Item(ItemKinds.Gold_Coin, 3), Item(ItemKinds.Gold_Coin, 5), Item(ItemKinds.Gold_Coin, 7)));

    /// <summary>
    /// Always keeps the ending reachable on every route, also after the casino answer that leaves
    /// the camp closed.
    /// </summary>
    public override void SetupFinalEvents() => eventsFinal.Add(new MissionEvent_NPC(1, 1, 1, Always, NPC_Princess, NPC_Interaction_Kinds.ShowFinishDialog));

    /// <summary>
    /// The nine rows under Always hold 42 groups and ignore the player's answers. The last three
    /// rows are the only ones tied to the story.
    /// </summary>
    public override void SetupEnemies()
    {
        this.AddEnemies(120, 40, Always, 60, [Enemy_Goblin], [Enemy_Thief], [Enemy_Goblin]);
        this.AddEnemies(110, 40, Always, 60, [Enemy_Robber], [Enemy_Goblin], [Enemy_Goblin, Enemy_Farmer], [Enemy_Ogre]);
        this.AddEnemies(100, 40, Always, 60, [Enemy_Thief], [Enemy_Robber, Enemy_Goblin], [Enemy_Goblin]);
        this.AddEnemies(90, 30, Always, 60, [Enemy_Farmer], [Enemy_Thief]);
        this.AddEnemies(85, 30, Always, 60, [Enemy_Farmer, Enemy_Thief], [Enemy_Robber]);
        this.AddEnemies(80, 30, Always, 60, [Enemy_Goblin, Enemy_Farmer], [Enemy_Ogre], [Enemy_Robber], [Enemy_Thief, Enemy_Thief], [Enemy_Thief]);
        this.AddEnemies(50, 10, Always, 60, [Enemy_Goblin, Enemy_Goblin], [Enemy_Ogre], [Enemy_Knight], [Enemy_Goblin, Enemy_Thief], [Enemy_Robber], [Enemy_Ogre, Enemy_Goblin], [Enemy_Robber], [Enemy_Thief], [Enemy_Thief, Enemy_Goblin]);
        this.AddEnemies(40, 0, Always, 60, [Enemy_Ogre, Enemy_Robber], [Enemy_Knight], [Enemy_Thief], [Enemy_Knight, Enemy_Thief], [Enemy_Goblin], [Enemy_Goblin, Enemy_Thief]);
        this.AddEnemies(25, 0, Always, 60, [Enemy_Thief, Enemy_Thief], [Enemy_Robber], [Enemy_Thief], [Enemy_Knight, Enemy_Thief], [Enemy_Ogre], [Enemy_Thief], [Enemy_Robber, Enemy_Thief], [Enemy_Robber]);
        // Attacking the camp allows three groups of one bodyguard each, while the festival and the
        // fish allow one. The three flags come from three answers of the same quest, so a single
        // choice opens a single row, and without a camp answer all three stay closed.
        this.AddEnemies(15, 0, Set(M_1_2_7_Camp_Attack), 80, [Enemy_Bodyguard], [Enemy_Bodyguard], [Enemy_Bodyguard]);
        this.AddEnemies(15, 0, Set(M_1_2_7_Camp_Festival), 80, [Enemy_Bodyguard]);
        this.AddEnemies(15, 0, Set(M_1_2_7_Camp_Fish), 80, [Enemy_Bodyguard]);
    }

    /// <summary>
    /// The Reward arguments are evaluated from left to right and row by row while this method runs.
    /// A row inserted in the middle therefore also moves the draws of the rows after it.
    /// </summary>
    public override void SetupChests()
    {
        this.AddChest(115, 0, 60, Reward(0, 1, ItemTypes.Food), Reward(0, 1, ItemTypes.Artifact));
        this.AddChest(115, 0, 60, Reward(0, 1, ItemTypes.Food), Reward(0, 1, ItemTypes.Material));
        // The only row with nothing drawn. Reburn and Steel give no number and so take the default
        // count of Item.
        this.AddChest(115, 0, 60, Item(ItemKinds.Reburn), Item(ItemKinds.Steel), Item(ItemKinds.Gold_Coin, 10), Item(ItemKinds.Gold, 10));
        this.AddChest(115, 0, 60, Reward(0, 2, ItemTypes.Food), Reward(0, 1, ItemTypes.Material), Reward(0, 2, ItemTypes.Food));
        this.AddChest(115, 0, 60, Reward(0, 2, ItemTypes.Material), Reward(0, 1, ItemTypes.Weapon), Reward(0, 2, ItemTypes.Material));
        this.AddChest(70, 0, 60, Item(ItemKinds.Reburn), Reward(0, 2, ItemTypes.Food), Reward(0, 2, ItemTypes.Material));
        this.AddChest(70, 0, 60, Item(ItemKinds.Reburn), Reward(0, 2, ItemTypes.Weapon), Reward(0, 2, ItemTypes.Material));
        this.AddChest(70, 0, 60, Item(ItemKinds.Reburn), Reward(0, 2, ItemTypes.Artifact), Reward(0, 2, ItemTypes.Food));
    }

    /// <summary>
    /// Town stands in all three rows, twice in the last one; a repeated kind is a further entry,
    /// not a mistake to merge away.
    /// </summary>
    public override void SetupDungeons()
    {
        this.AddDungeons(120, 0, 60, Dungeon_Kinds.Town, Dungeon_Kinds.Mine, Dungeon_Kinds.Cave);
        this.AddDungeons(70, 0, 60, Dungeon_Kinds.Farm, Dungeon_Kinds.Town, Dungeon_Kinds.Mine, Dungeon_Kinds.Farm);
        this.AddDungeons(50, 0, 60, Dungeon_Kinds.Town, Dungeon_Kinds.Town, Dungeon_Kinds.Mine);
    }

    /// <summary>
    /// Mission_1_3 uses the same helper, so an edit inside it changes the enemies of both missions.
    /// Mission_1_1 writes its own rows.
    /// </summary>
    public override void SetupEnemyBonuses() => this.AddChapterOneBonuses();

    public override void SetupPolluttions() { }

    public override void SetupNPC() { }

    /// <summary>
    /// The first mission passes 0 and no kinds, which leaves its chests without traps. Here the
    /// number is 10, with Poison as the only kind.
    /// </summary>
    public override void SetupChestTraps() => setups.Add(new Mission_Setup_ChestTraps(10, PollutionKinds.Poison));

    /// <summary>
    /// setups is one list for different sorts of entries: the chest traps go into it too. The
    /// offers are shared with Mission_1_3, so a change meant for this mission alone needs its own
    /// Mission_Setup_Market, as Mission_1_1 has.
    /// </summary>
    public override void SetupMarket() => setups.Add(MarketOfChapterOne());

    public override void SetupEnemyAwards()
    {
        // Runs first, so the lists below are added after whatever the base sets up.
        base.SetupEnemyAwards();
        AddEnemyAwards(Walker_Kinds.None, (ItemKinds.Food_Health, 1), (ItemKinds.Food_Defence, 1), (ItemKinds.Food_Energy, 1), (ItemKinds.Food_Attack, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Woods, 1), (ItemKinds.Steel, 1), (ItemKinds.Gold, 1), (ItemKinds.Rope, 1), (ItemKinds.Cloth, 1), (ItemKinds.Reburn, 1));
        AddEnemyAwards(Enemy_Farmer, (ItemKinds.Gold_Coin, 1), (ItemKinds.Steel, 1), (ItemKinds.Gold, 1), (ItemKinds.Woods, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Defence, 1), (ItemKinds.Food_Energy, 1), (ItemKinds.Rope, 1), (ItemKinds.Food_Health, 1));
        AddEnemyAwards(Enemy_Ogre, (ItemKinds.Gold_Coin, 3), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Cloth, 1), (ItemKinds.Food_Defence, 1), (ItemKinds.Rope, 1), (ItemKinds.Food_Attack, 1), (ItemKinds.Food_Energy, 1), (ItemKinds.Woods, 1));
        AddEnemyAwards(Enemy_Goblin, (ItemKinds.Gold_Coin, 2), (ItemKinds.Steel, 1), (ItemKinds.Gold, 1), (ItemKinds.Woods, 1), (ItemKinds.Cloth, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Energy, 1), (ItemKinds.Food_Defence, 1), (ItemKinds.Rope, 1));
        AddEnemyAwards(Enemy_Thief, (ItemKinds.Gold_Coin, 3), (ItemKinds.Steel, 1), (ItemKinds.Gold, 1), (ItemKinds.Food_Health, 1), (ItemKinds.Food_Defence, 1), (ItemKinds.Cloth, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Energy, 1), (ItemKinds.Woods, 1));
        AddEnemyAwards(Enemy_Robber, (ItemKinds.Gold_Coin, 5), (ItemKinds.Food_Energy, 1), (ItemKinds.Rope, 1), (ItemKinds.Woods, 1), (ItemKinds.Food_Attack, 1));
        // The only list here with a sapphire. The quests and enemy rows place bodyguards only
        // after casino answer 2 or a camp answer, so the sapphire depends on the route taken.
        AddEnemyAwards(Enemy_Bodyguard, (ItemKinds.Gold_Coin, 10), (ItemKinds.Reburn, 1), (ItemKinds.Sapphire, 1));
        AddEnemyAwards(Enemy_Knight, (ItemKinds.Gold_Coin, 5), (ItemKinds.Food_Defence, 1), (ItemKinds.Food_Attack, 1), (ItemKinds.Steel, 1));
        // Neither the quests nor the enemy rows of this mission place a paladin, so this list
        // matters only if something else does.
        AddEnemyAwards(Enemy_Paladin, (ItemKinds.Gold_Coin, 8), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Attack, 1));
    }

    public override void SetupDialogs()
    {
        // Fourteen pairs for three speakers who follow no fixed turn, so the speaker cannot be
        // told from the position. Compare each pair with its text when changing the order.
        sceneOnStart = Scene(Scenario_Scene_Kinds.M_1_2_Open, "Dialog_M_1_2_D1_", new Scr_OpenMap_Tutorial_SecondMap(),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Sad),
            (Char_Kinds.Robin, Char_Emotion_Kinds.Laugh),
            (Char_Kinds.Thill, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Laugh),
            (Char_Kinds.Thill, Char_Emotion_Kinds.Laugh),
            (Char_Kinds.Robin, Char_Emotion_Kinds.Sad),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Thill, Char_Emotion_Kinds.Angry),
            (Char_Kinds.Robin, Char_Emotion_Kinds.Angry),
            (Char_Kinds.Thill, Char_Emotion_Kinds.Laugh),
            (Char_Kinds.Robin, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Angry),
            (Char_Kinds.Robin, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Thill, Char_Emotion_Kinds.Sad));
        // Thirteen pairs in strict alternation: the princess has the odd positions, and so the
        // first and the last word, and Pellory the even ones.
        sceneOnFinish = Scene(Scenario_Scene_Kinds.M_1_2_Finish, "Dialog_M_1_2_D2_", new Scr_FinishMission(),
            (Char_Kinds.Princess, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Princess, Char_Emotion_Kinds.Angry),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Angry),
            (Char_Kinds.Princess, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Laugh),
            (Char_Kinds.Princess, Char_Emotion_Kinds.Sad),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Princess, Char_Emotion_Kinds.Angry),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Princess, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Sad),
            (Char_Kinds.Princess, Char_Emotion_Kinds.Angry));
    }
}
