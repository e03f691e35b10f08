/*
 * Supplies the data of a mission in which one quest answer changes the later enemies. The Setup
 * overrides fill what Mission holds, many of them calling the base before adding their own
 * entries. Answers set START vars that the events in SetupQuestsOrder wait for, and the king's
 * answer also sets OgrFriend or OgrEnemy, each of which closes one of the two late rows in
 * SetupEnemies. Items from the honey and school quests return as conditions in the tavern. The NPC
 * of the ending can come from there or from SetupFinalEvents, and SetupDialogs builds the finish
 * scene.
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
/// The hero tracks the goblin across the ogres' steppe. The coronation's answer makes the ogres
/// friends or enemies and so picks which of the two late groups of enemies can still come; the
/// goblin who ends the mission comes from the tavern or from the final event.
/// </summary>
public class Mission_1_3 : Mission
{
    public Mission_1_3() : base(Mission_Kinds.Mission_1_3)
    {
        defWalker = Player_Male_1;
        // The last link of the chain: the condition is Mission_1_2, which itself names
        // Mission_1_1.
        mapDescr = new Mission_MapDescr { name = LocalStrings.Mission_1_3_n, descr = LocalStrings.Mission_1_3_d, missionCondition = Mission_Kinds.Mission_1_2, isAvToPLay = true };
    }

    public override void SetupMapDescr()
    {
        // Called before the assignments, so the two values below stand whatever the base sets.
        base.SetupMapDescr();
        turns = 120;
        eventsProb = 90;
    }

    /// <summary>
    /// The target at the start. The tavern's second answer is the only one in this mission that
    /// uses Target, and it names CatchGoblin.
    /// </summary>
    public override void SetupTargetBase()
    {
        base.SetupTargetBase();
        targetBase = MissionTarget_Kinds.M_1_3_FindGoblin;
    }

    /// <summary>
    /// The routes, by answer number: ogre 1 opens the warehouse and 2 the worm; both of these open
    /// the king, whichever answer is taken; king 1 and 2 open the school and 3 the honey; both of
    /// these open the tavern, whose answers set no START var. That makes 2 x 2 = 4 routes, each
    /// five quests long.
    /// </summary>
    public override void SetupQuests()
    {
        base.SetupQuests();
        AddQuest(Quest(Quest_Kinds.M_1_3_Q1_Ogr, "M_1_3_Q1",
            Answer("M_1_3_Q1", 1, [Always], Vars(M_1_3_1_Ogr_Paste, Q2_START), Give(Item(ItemKinds.Dagger))),
            Answer("M_1_3_Q1", 2, [Always], Vars(M_1_3_1_Ogr_Ask, Q3_START), Exp(1))));
        // The two rewards of answer 2 are drawn while the quests are built, so they are settled
        // before the player sees the choice.
        AddQuest(Quest(Quest_Kinds.M_1_3_Q2_Warehouse, "M_1_3_Q2",
            Answer("M_1_3_Q2", 1, [Always], Vars(M_1_3_2_Warehouse_QuestionWhere, Q4_START), Enemy(Enemy_Robber), Enemy(Enemy_Thief), Exp(2)),
            Answer("M_1_3_Q2", 2, [Always], Vars(M_1_3_2_Warehouse_Conscience, Q4_START), Give(Reward(0, 2, ItemTypes.Food), Reward(0, 2, ItemTypes.Material)))));
        AddQuest(Quest(Quest_Kinds.M_1_3_Q3_Worm, "M_1_3_Q3",
            Answer("M_1_3_Q3", 1, [Always], Vars(M_1_3_3_Worm_Look, Q4_START), Exp(1)),
            Answer("M_1_3_Q3", 2, [Always], Vars(M_1_3_3_Worm_Ride, Q4_START), Exp(2))));
        // Each answer sets three vars: its own flag, the START var of the next quest, and the
        // ogres' side. An answer must set only one of OgrFriend and OgrEnemy: each closes one of
        // the last two enemy rows, so with both set neither row would be open.
        AddQuest(Quest(Quest_Kinds.M_1_3_Q4_King, "M_1_3_Q4",
            Answer("M_1_3_Q4", 1, [Always], Vars(M_1_3_4_King_Question, Q6_START, M_1_3_4_OgrEnemy), Exp(2)),
            Answer("M_1_3_Q4", 2, [Always], Vars(M_1_3_4_King_Joke, Q6_START, M_1_3_4_OgrEnemy), Enemy(Enemy_Ogre), Enemy(Enemy_MageFire), Exp(3)),
            Answer("M_1_3_Q4", 3, [Always], Vars(M_1_3_4_King_Give, Q5_START, M_1_3_4_OgrFriend))));
        // Only answer 1 gives the honey that the tavern's first answer needs. After answer 2 that
        // choice depends on finding honey elsewhere.
        AddQuest(Quest(Quest_Kinds.M_1_3_Q5_Honey, "M_1_3_Q5",
            Answer("M_1_3_Q5", 1, [Always], Vars(M_1_3_5_Honey_Join, Q7_START), Give(Item(ItemKinds.Honey))),
            Answer("M_1_3_Q5", 2, [Always], Vars(M_1_3_5_Honey_Lecture, Q7_START), Exp(4))));
        // The key from answer 2 meets the condition of the tavern's third answer. The king sends
        // the player either here or to the honey quest, so the quests alone never supply both
        // items in one game.
        AddQuest(Quest(Quest_Kinds.M_1_3_Q6_School, "M_1_3_Q6",
            Answer("M_1_3_Q6", 1, [Always], Vars(M_1_3_6_School_Cudgel, Q7_START), Enemy(Enemy_Ogre), Enemy(Enemy_MageFire), Exp(4)),
            Answer("M_1_3_Q6", 2, [Always], Vars(M_1_3_6_School_MasterClass, Q7_START), Give(Item(ItemKinds.Key)))));
        // Answers 1 and 3 bring the NPC at once through Npc but need an item. Answer 2 is under
        // Always, so a player with neither honey nor key still has a choice; it gives a new target
        // and leaves the NPC to the final event.
        AddQuest(Quest(Quest_Kinds.M_1_3_Q7_Tavern, "M_1_3_Q7",
            Answer("M_1_3_Q7", 1, [Has(ItemKinds.Honey, 1)], Vars(M_1_3_7_Tavern_Honey), Npc(NPC_Rshavuy), Take(ItemKinds.Honey, 1)),
            Answer("M_1_3_Q7", 2, [Always], Vars(M_1_3_7_Tavern_Break), Target(MissionTarget_Kinds.M_1_3_CatchGoblin), Exp(2)),
            Answer("M_1_3_Q7", 3, [Has(ItemKinds.Key, 1)], Vars(M_1_3_7_Tavern_Key), Npc(NPC_Rshavuy))));

    }

    public override void SetupQuestsOrder()
    {
        base.SetupQuestsOrder();
        // The only row under Always, as no answer comes before it. Of the seven rows, five can
        // open in one game.
        eventsQuests.Add(new MissionEvent_Quest(0, 115, 0, Quest_Kinds.M_1_3_Q1_Ogr, Always));
        eventsQuests.Add(new MissionEvent_Quest(30, 85, 0, Quest_Kinds.M_1_3_Q2_Warehouse, Set(Q2_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 85, 0, Quest_Kinds.M_1_3_Q3_Worm, Set(Q3_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 50, 0, Quest_Kinds.M_1_3_Q4_King, Set(Q4_START)));
        // Shares its numbers with the school row below, as the warehouse and the worm do above.
        // The king's answer sets either Q5_START or Q6_START, so only one of the two rows opens.
        eventsQuests.Add(new MissionEvent_Quest(30, 30, 0, Quest_Kinds.M_1_3_Q5_Honey, Set(Q5_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 30, 0, Quest_Kinds.M_1_3_Q6_School, Set(Q6_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 15, 0, Quest_Kinds.M_1_3_Q7_Tavern, Set(Q7_START)));
    }

    public override void SetupStartEvents()
    {
        // The same dungeon kind also stands in the 120 and 70 rows of SetupDungeons, so taking it
        // out of the mission means changing three places.
        eventsStart.Add(new MissionEvent_Dungeon(60, 120, 0, Always, Dungeon_Kinds.OgrsDivorсe));
        // The Reburn is fixed, while the artifact and the weapon are drawn when this method runs.
        eventsStart.Add(new MissionEvent_Chest(60, 115, 0, Always, Chest_Kinds.Item, Item(ItemKinds.Reburn), Reward(0, 1, ItemTypes.Artifact), Reward(0, 1, ItemTypes.Weapon)));
    }

    public override void SetupFinalEvents()
    {
        base.SetupFinalEvents();
        // Brings the same NPC kind as tavern answers 1 and 3, but under Always, so the ending does
        // not hang on the quests.
        eventsFinal.Add(new MissionEvent_NPC(1, 1, 1, Always, NPC_Rshavuy, NPC_Interaction_Kinds.ShowFinishDialog));
    }

    /// <summary>
    /// Fourteen rows under Always, then two that depend on the king's answer. Several rows repeat
    /// the first number with a different second one: 80 comes three times, with 50, 47 and 50.
    /// Joining such rows would lose that difference. Each of the four rows with 47 includes an
    /// ogre.
    /// </summary>
    public override void SetupEnemies()
    {
        this.AddEnemies(120, 50, Always, 60, [Enemy_Ogre], [Enemy_Thief]);
        this.AddEnemies(110, 50, Always, 60, [Enemy_Goblin], [Enemy_Ogre], [Enemy_Goblin, Enemy_Thief], [Enemy_Goblin]);
        this.AddEnemies(100, 50, Always, 60, [Enemy_Ogre, Enemy_Goblin], [Enemy_Goblin]);
        this.AddEnemies(90, 50, Always, 60, [Enemy_Goblin], [Enemy_Thief]);
        this.AddEnemies(85, 47, Always, 60, [Enemy_Ogre, Enemy_MageFire]);
        this.AddEnemies(80, 50, Always, 60, [Enemy_MageFire, Enemy_Robber]);
        this.AddEnemies(80, 47, Always, 60, [Enemy_Ogre]);
        this.AddEnemies(80, 50, Always, 60, [Enemy_Knight], [Enemy_MageFire, Enemy_Thief], [Enemy_Thief]);
        this.AddEnemies(70, 50, Always, 60, [Enemy_Goblin, Enemy_Goblin], [Enemy_Paladin]);
        this.AddEnemies(60, 50, Always, 60, [Enemy_Robber]);
        this.AddEnemies(60, 47, Always, 60, [Enemy_Ogre, Enemy_Goblin]);
        this.AddEnemies(60, 50, Always, 60, [Enemy_Robber]);
        this.AddEnemies(60, 47, Always, 60, [Enemy_Ogre]);
        this.AddEnemies(60, 50, Always, 60, [Enemy_Thief, Enemy_Goblin]);
        // Not leaves this row and the next open by default: until the king is answered neither
        // flag is set and both conditions hold. Answer 3 sets OgrFriend and closes this row;
        // answers 1 and 2 set OgrEnemy and close the next. With Set in place of Not, a player who
        // has not met the king would get neither.
        this.AddEnemies(50, 0, Not(M_1_3_4_OgrFriend), 60, [Enemy_Knight, Enemy_Robber], [Enemy_Goblin], [Enemy_Robber, Enemy_Thief], [Enemy_Robber], [Enemy_Farmer], [Enemy_Knight, Enemy_Paladin], [Enemy_Thief], [Enemy_Goblin], [Enemy_Paladin], [Enemy_Thief, Enemy_Thief], [Enemy_Robber, Enemy_Robber], [Enemy_Farmer], [Enemy_Farmer], [Enemy_Goblin], [Enemy_Thief, Enemy_Knight], [Enemy_Paladin, Enemy_Paladin]);
        // The counterpart of the row above, with the same three numbers and the other flag: 17
        // groups here, 16 there. Change the numbers in both, or the king's answer will also shift
        // them.
        this.AddEnemies(50, 0, Not(M_1_3_4_OgrEnemy), 60, [Enemy_Ogre, Enemy_MageFire], [Enemy_Goblin], [Enemy_Thief], [Enemy_Ogre, Enemy_Robber], [Enemy_MageFire, Enemy_MageFire], [Enemy_Knight], [Enemy_Robber], [Enemy_Ogre], [Enemy_Goblin], [Enemy_MageFire], [Enemy_MageFire, Enemy_MageFire], [Enemy_MageFire, Enemy_Paladin], [Enemy_Thief, Enemy_Robber], [Enemy_Robber, Enemy_Farmer], [Enemy_Goblin], [Enemy_Ogre, Enemy_Ogre], [Enemy_Goblin]);
    }

    /// <summary>
    /// The Reward calls run in the order written, as part of building the definition, so moving a
    /// row changes the order of the draws.
    /// </summary>
    public override void SetupChests()
    {
        this.AddChest(115, 0, 60, Reward(0, 1, ItemTypes.Material), Reward(0, 1, ItemTypes.Food));
        this.AddChest(115, 0, 60, Reward(0, 1, ItemTypes.Food), Reward(0, 1, ItemTypes.Artifact));
        // Nothing is drawn in this row: one barrel entry of 2 and one coin entry of 5 stand beside
        // the Reburn in every build.
        this.AddChest(115, 0, 60, Item(ItemKinds.Reburn), Item(ItemKinds.BarrelOfWater, 2), Item(ItemKinds.Gold_Coin, 5));
        this.AddChest(115, 0, 60, Reward(0, 2, ItemTypes.Material), Reward(0, 1, ItemTypes.Material), Reward(0, 2, ItemTypes.Food));
        this.AddChest(115, 0, 60, Reward(0, 2, ItemTypes.Material), Reward(0, 1, ItemTypes.Weapon), Reward(0, 2, ItemTypes.Material));
        this.AddChest(70, 0, 60, Item(ItemKinds.Reburn), Reward(0, 2, ItemTypes.Food), Reward(0, 2, ItemTypes.Material));
        this.AddChest(70, 0, 60, Item(ItemKinds.Reburn), Reward(0, 2, ItemTypes.Weapon), Reward(0, 2, ItemTypes.Material));
        this.AddChest(70, 0, 60, Item(ItemKinds.Reburn), Reward(0, 2, ItemTypes.Artifact), Reward(1, 2, ItemTypes.Food));
    }

    public override void SetupDungeons()
    {
        base.SetupDungeons();
        this.AddDungeons(120, 0, 60, Dungeon_Kinds.OgrsDivorсe, Dungeon_Kinds.Mine, Dungeon_Kinds.Cave);
        // Mine is listed twice as two separate entries. WellOfTime appears in this row and the
        // next but not in the 120 row.
        this.AddDungeons(70, 0, 60, Dungeon_Kinds.WellOfTime, Dungeon_Kinds.OgrsDivorсe, Dungeon_Kinds.Mine, Dungeon_Kinds.Mine);
        this.AddDungeons(50, 0, 60, Dungeon_Kinds.WellOfTime, Dungeon_Kinds.Cave, Dungeon_Kinds.Mine);
    }

    public override void SetupEnemyBonuses()
    {
        base.SetupEnemyBonuses();
        // The rows come from the helper that Mission_1_2 also calls, so bonuses for this mission
        // alone belong beside this call and not inside the helper.
        this.AddChapterOneBonuses();
    }

    public override void SetupPolluttions() { }

    /// <summary>
    /// Only forwards to the base; the NPCs this class names itself come from the tavern quest and
    /// the final event.
    /// </summary>
    public override void SetupNPC() => base.SetupNPC();

    /// <summary>
    /// The number grows over the missions, 0, then 10, then 20, and the kinds from none to one to
    /// three.
    /// </summary>
    public override void SetupChestTraps() => setups.Add(new Mission_Setup_ChestTraps(20, PollutionKinds.Poison, PollutionKinds.Web, PollutionKinds.Fire));

    /// <summary>
    /// The offers are not filtered here, whereas Mission_1_1 leaves out the sapphire.
    /// </summary>
    public override void SetupMarket() => setups.Add(MarketOfChapterOne());

    public override void SetupEnemyAwards()
    {
        base.SetupEnemyAwards();
        // The list under None has no coins, while each list for an enemy kind below starts with
        // Gold_Coin.
        AddEnemyAwards(Walker_Kinds.None, (ItemKinds.Food_Health, 1), (ItemKinds.Food_Defence, 1), (ItemKinds.Food_Energy, 1), (ItemKinds.Food_Attack, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Woods, 1), (ItemKinds.Steel, 1), (ItemKinds.Gold, 1), (ItemKinds.Rope, 1), (ItemKinds.Cloth, 1), (ItemKinds.Reburn, 1));
        AddEnemyAwards(Enemy_Farmer, (ItemKinds.Gold_Coin, 1), (ItemKinds.Steel, 1), (ItemKinds.Gold, 1), (ItemKinds.Woods, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Defence, 1), (ItemKinds.Food_Energy, 1), (ItemKinds.Rope, 1), (ItemKinds.Food_Health, 1));
        AddEnemyAwards(Enemy_Ogre, (ItemKinds.Gold_Coin, 3), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Cloth, 1), (ItemKinds.Food_Defence, 1), (ItemKinds.Rope, 1), (ItemKinds.Food_Attack, 1), (ItemKinds.Woods, 1));
        AddEnemyAwards(Enemy_Goblin, (ItemKinds.Gold_Coin, 2), (ItemKinds.Steel, 1), (ItemKinds.Gold, 1), (ItemKinds.Woods, 1), (ItemKinds.Cloth, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Energy, 1), (ItemKinds.Food_Defence, 1), (ItemKinds.Rope, 1));
        AddEnemyAwards(Enemy_Thief, (ItemKinds.Gold_Coin, 3), (ItemKinds.Steel, 1), (ItemKinds.Gold, 1), (ItemKinds.Food_Health, 1), (ItemKinds.Food_Defence, 1), (ItemKinds.Cloth, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Woods, 1));
        // Apart from the bodyguard's, the only list with a sapphire. Mages come from the king's
        // second answer and the school's first as well as from the enemy rows, so the player can
        // meet them on any route.
        AddEnemyAwards(Enemy_MageFire, (ItemKinds.Gold_Coin, 5), (ItemKinds.Food_Health, 1), (ItemKinds.Rope, 1), (ItemKinds.Woods, 1), (ItemKinds.Food_Defence, 1), (ItemKinds.Sapphire, 1));
        AddEnemyAwards(Enemy_Robber, (ItemKinds.Gold_Coin, 5), (ItemKinds.Food_Energy, 1), (ItemKinds.Rope, 1), (ItemKinds.Woods, 1), (ItemKinds.Food_Attack, 1));
        // No quest or enemy row of this mission places a bodyguard, so this list counts only if
        // one comes from elsewhere.
        AddEnemyAwards(Enemy_Bodyguard, (ItemKinds.Gold_Coin, 10), (ItemKinds.Reburn, 1), (ItemKinds.Sapphire, 1));
        AddEnemyAwards(Enemy_Knight, (ItemKinds.Gold_Coin, 5), (ItemKinds.Food_Defence, 1), (ItemKinds.Food_Attack, 1), (ItemKinds.Steel, 1), (ItemKinds.Gold, 1));
        AddEnemyAwards(Enemy_Paladin, (ItemKinds.Gold_Coin, 8), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Attack, 1));
    }

    public override void SetupDialogs()
    {
        base.SetupDialogs();
        // Twelve pairs, with Shaluy on the odd positions and Pellory on the even ones. The script
        // is the plain Scr_OpenMap, where Mission_1_1 and Mission_1_2 each pass a tutorial one.
        sceneOnStart = Scene(Scenario_Scene_Kinds.M_1_3_Open, "Dialog_M_1_3_D1_", new Scr_OpenMap(),
            (Char_Kinds.Shaluy, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Shaluy, Char_Emotion_Kinds.Sad),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Laugh),
            (Char_Kinds.Shaluy, Char_Emotion_Kinds.Angry),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Shaluy, Char_Emotion_Kinds.Laugh),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Angry),
            (Char_Kinds.Shaluy, Char_Emotion_Kinds.Angry),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Laugh),
            (Char_Kinds.Shaluy, Char_Emotion_Kinds.Laugh),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm));
        // Fifteen pairs in strict alternation, opened and closed by Rzhavuy. Adding a full
        // exchange means adding two pairs, or the same speaker comes twice in a row.
        sceneOnFinish = Scene(Scenario_Scene_Kinds.M_1_3_Finish, "Dialog_M_1_3_D2_", new Scr_FinishMission(),
            (Char_Kinds.Rzhavuy, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Rzhavuy, Char_Emotion_Kinds.Angry),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Angry),
            (Char_Kinds.Rzhavuy, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Laugh),
            (Char_Kinds.Rzhavuy, Char_Emotion_Kinds.Sad),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Rzhavuy, Char_Emotion_Kinds.Angry),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Rzhavuy, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Angry),
            (Char_Kinds.Rzhavuy, Char_Emotion_Kinds.Angry),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Rzhavuy, Char_Emotion_Kinds.Norm));
    }
}
