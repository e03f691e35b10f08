/*
 * Defines one playable mission as data: the constructor sets the hero and the map entry, and the
 * Setup overrides fill the fields and lists inherited from Mission. The quest story runs through
 * flags: an answer in SetupQuests sets a START var, and the event in SetupQuestsOrder that waits
 * for that var brings the next quest. Each route leads to the castle quest, whose answers look
 * back at items and flags from earlier quests. The ending hangs on the final event, whose finish
 * dialogue is the scene built in SetupDialogs.
 */
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Missions.Definitions.Mission_Data;
using static Hexroad.Missions.Definitions.Mission_Defs;
using E = Hexroad.World.Characters.Walker_Kinds;
using I = Hexroad.Player.Items.ItemKinds;
using V = Hexroad.Missions.Quests.Quest_Vars;
using C = Hexroad.Missions.Scenario.Char_Kinds;
using M = Hexroad.Missions.Scenario.Char_Emotion_Kinds;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Scenario;
using Hexroad.Missions.Setup;
using Hexroad.Player.Items;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Missions.Definitions;

/// <summary>
/// The first mission: the hero looks for his sister through seven quests, each opened by an answer
/// of an earlier one, and wins by talking to the baron, who comes when three turns are left.
/// </summary>
public class Mission_1_1 : Mission
{
    /// <summary>
    /// The map entry is set here and not in SetupMapDescr, so it can be read from a constructed
    /// mission without that method having run.
    /// </summary>
    public Mission_1_1() : base(Mission_Kinds.Mission_1_1)
    {
        defWalker = E.Player_Male_1;
        // missionCondition is None here, while Mission_1_2 names this mission and Mission_1_3
        // names Mission_1_2, so the three form a chain that starts with this one.
        mapDescr = new Mission_MapDescr
        {
            name = LocalStrings.Mission_1_1_n,
            descr = LocalStrings.Mission_1_1_d,
            missionCondition = Mission_Kinds.None,
            isAvToPLay = true,
        };
    }

    /// <summary>
    /// Sets the turn count and eventsProb; the description itself comes from the constructor. The
    /// 120 is also the highest first number in the enemy and chest tables below, so look at those
    /// when changing it.
    /// </summary>
    public override void SetupMapDescr()
    {
        turns = 120;
        eventsProb = 90;
    }

    public override void SetupTargetBase() => targetBase = MissionTarget_Kinds.M_1_1_FindOssiwen;

    /// <summary>
    /// Acts on the player's warehouse through static calls instead of filling a field of the
    /// mission, so running it twice would ask for the items twice.
    /// </summary>
    public override void AddStartItems()
    {
        Player_Warehouse_Commands.AddToCell(I.Food_Health, 1);
        Player_Warehouse_Commands.AddToCell(I.Food_Attack, 1);
        Player_Warehouse_Commands.AddToCell(I.BarrelOfWater, 1);
    }

    /// <summary>
    /// The routes, by answer number: goose 1 opens the father and 2 the trader; father 1 opens the
    /// thieves and 2 the goblin; goblin 1 opens the thieves and 2 the castle; both trader answers
    /// open the ogres; ogres and thieves open the castle. The shortest routes have four quests
    /// (goose, trader, ogres, castle), the longest five (goose, father, goblin, thieves, castle).
    /// An answer added before the castle needs a START var too, or the story stops at it.
    /// </summary>
    public override void SetupQuests()
    {
        base.SetupQuests();
        // Each constant is the key of a quest and of its answers, so one edit changes both
        // together.
        const string q1 = "M_1_1_Q1", q2 = "M_1_1_Q2", q3 = "M_1_1_Q3", q4 = "M_1_1_Q4", q5 = "M_1_1_Q5", q6 = "M_1_1_Q6", q7 = "M_1_1_Q7";
        AddQuest(Quest(Quest_Kinds.M_1_1_Q1_Goose, q1,
            Answer(q1, 1, [Always], Vars(V.M_1_1_1_Goose_Talk, V.Q2_START), Enemy(E.Enemy_Farmer), Exp(1)),
            Answer(q1, 2, [Always], Vars(V.M_1_1_1_Goose_Look, V.Q3_START))));
        AddQuest(Quest(Quest_Kinds.M_1_1_Q2_Father, q2,
            Answer(q2, 1, [Always], Vars(V.M_1_1_2_TalkAboutEyes, V.Q6_START), Enemy(E.Enemy_Farmer), Exp(2)),
            Answer(q2, 2, [Always], Vars(V.M_1_1_2_AskHow, V.Q4_START))));
        // The coin is asked for by the condition of answer 1 and named again as the second entry
        // of Items, so keep the two in step when changing the price. The false eye named first is
        // what the first answers of the ogres and of the castle ask for.
        AddQuest(Quest(Quest_Kinds.M_1_1_Q3_Trader, q3,
            Answer(q3, 1, [Has(I.Gold_Coin, 1)], Vars(V.M_1_1_3_Buy, V.Q5_START), Items(new(I.CaterpillarEyeFalse, 1), new(I.Gold_Coin, 1))),
            Answer(q3, 2, [Always], Vars(V.M_1_1_3_Take, V.Q5_START), Enemy(E.Enemy_Ogre), Exp(3))));
        // Answer 2 skips the thieves and goes straight to the castle, where the StealNoGood flag
        // meets the condition of answer 3. The Hold flag for castle answer 4 comes only from the
        // thieves, so with one answer per quest a game cannot meet both conditions.
        AddQuest(Quest(Quest_Kinds.M_1_1_Q4_Goblin, q4,
            Answer(q4, 1, [Always], Vars(V.M_1_1_4_Deception, V.Q6_START), Exp(2)),
            Answer(q4, 2, [Always], Vars(V.M_1_1_4_StealNoGood, V.Q7_START), Exp(3))));
        AddQuest(Quest(Quest_Kinds.M_1_1_Q5_Ogres, q5,
            Answer(q5, 1, [Has(I.CaterpillarEyeFalse, 1)], Vars(V.M_1_1_5_GiveEye, V.Q7_START), Items(new(I.CaterpillarPaste, 1), new(I.CaterpillarEyeFalse, 1))),
            Answer(q5, 2, [Always], Vars(V.M_1_1_5_AskForLunch, V.Q7_START), Enemy(E.Enemy_Ogre), Enemy(E.Enemy_Ogre), Exp(4))));
        // The castle quest that follows sets no START var in any answer, so it closes the chain.
        AddQuest(Quest(Quest_Kinds.M_1_1_Q6_Thiefs, q6,
            Answer(q6, 1, [], Vars(V.M_1_1_6_Help, V.Q7_START)),
            Answer(q6, 2, [Always], Vars(V.M_1_1_6_Hold, V.Q7_START), Enemy(E.Enemy_Thief), Enemy(E.Enemy_Thief), Exp(4))));
        // The caterpillar answers only show the item; they do not take it.
        AddQuest(Quest(Quest_Kinds.M_1_1_Q7_Castle, q7,
            Answer(q7, 1, [Has(I.CaterpillarEyeFalse, 1)], Vars(V.M_1_1_7_Eye), Enemy(E.Enemy_Knight), Enemy(E.Enemy_Knight), Exp(4)),
            Answer(q7, 2, [Has(I.CaterpillarPaste, 1)], Vars(V.M_1_1_7_Paste)),
            Answer(q7, 3, [Set(V.M_1_1_4_StealNoGood)], Vars(V.M_1_1_7_Digging)),
            Answer(q7, 4, [Set(V.M_1_1_6_Hold)], Vars(V.M_1_1_7_Reward)),
            Answer(q7, 5, [], Vars(V.M_1_1_7_Attack), Enemy(E.Enemy_Knight), Enemy(E.Enemy_Knight), Exp(3))));
    }

    /// <summary>
    /// Each quest from SetupQuests has one event here. This mission reads the START vars only in
    /// these conditions, so a quest without a row would not be opened by the answer that sets its
    /// var.
    /// </summary>
    public override void SetupQuestsOrder()
    {
        eventsQuests.Add(new MissionEvent_Quest(0, 117, 0, Quest_Kinds.M_1_1_Q1_Goose, Always));
        // The START vars are shared by the missions, unlike the flags with a mission number in
        // their name. This works because Quest_Manager.OnStartNewGame resets the state for every
        // new mission; a flag left over from another one would meet this condition at once.
        eventsQuests.Add(new MissionEvent_Quest(30, 95, 60, Quest_Kinds.M_1_1_Q2_Father, Set(V.Q2_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 70, 60, Quest_Kinds.M_1_1_Q3_Trader, Set(V.Q3_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 50, 40, Quest_Kinds.M_1_1_Q4_Goblin, Set(V.Q4_START)));
        // Has the same numbers as the thieves' event below, but the two do not compete: Q5_START
        // is set only by the trader and Q6_START only on the father's branch, and the goose's
        // answer picks one of the two.
        eventsQuests.Add(new MissionEvent_Quest(30, 30, 20, Quest_Kinds.M_1_1_Q5_Ogres, Set(V.Q5_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 30, 20, Quest_Kinds.M_1_1_Q6_Thiefs, Set(V.Q6_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 7, 7, Quest_Kinds.M_1_1_Q7_Castle, Set(V.Q7_START)));
    }

    public override void SetupStartEvents() { }

    /// <summary>
    /// The condition is Always, so the baron does not depend on the castle quest or on any answer.
    /// ShowFinishDialog ties this event to sceneOnFinish, whose script finishes the mission.
    /// </summary>
    public override void SetupFinalEvents() =>
        eventsFinal.Add(new MissionEvent_NPC(1, 1, 1, Always, E.NPC_Baron, NPC_Interaction_Kinds.ShowFinishDialog));

    /// <summary>
    /// Each bracketed list is one group of one or two enemies, so the 120 row holds four groups.
    /// New kinds enter step by step: thieves from the 90 row, ogres from 80, knights from 50. The
    /// condition is Always throughout, so no quest answer changes this table.
    /// </summary>
    public override void SetupEnemies()
    {
        this.AddEnemies(120, 40, Always, 60, [E.Enemy_Farmer], [E.Enemy_Goblin], [E.Enemy_Goblin, E.Enemy_Goblin], [E.Enemy_Goblin]);
        this.AddEnemies(110, 40, Always, 60, [E.Enemy_Goblin, E.Enemy_Goblin], [E.Enemy_Goblin], [E.Enemy_Goblin], [E.Enemy_Goblin, E.Enemy_Goblin], [E.Enemy_Goblin]);
        this.AddEnemies(90, 30, Always, 60, [E.Enemy_Farmer], [E.Enemy_Thief]);
        this.AddEnemies(85, 30, Always, 60, [E.Enemy_Farmer, E.Enemy_Thief], [E.Enemy_Goblin]);
        this.AddEnemies(80, 30, Always, 60, [E.Enemy_Goblin, E.Enemy_Farmer], [E.Enemy_Ogre], [E.Enemy_Goblin], [E.Enemy_Goblin, E.Enemy_Farmer], [E.Enemy_Thief]);
        // The longest row, written over two lines: six pairs and three single enemies, 15 in nine
        // groups.
        this.AddEnemies(50, 10, Always, 60, [E.Enemy_Goblin, E.Enemy_Goblin], [E.Enemy_Goblin, E.Enemy_Goblin], [E.Enemy_Knight], [E.Enemy_Goblin, E.Enemy_Thief], [E.Enemy_Thief],
            [E.Enemy_Thief, E.Enemy_Goblin], [E.Enemy_Ogre, E.Enemy_Thief], [E.Enemy_Thief], [E.Enemy_Thief, E.Enemy_Goblin]);
        this.AddEnemies(40, 0, Always, 60, [E.Enemy_Goblin, E.Enemy_Farmer], [E.Enemy_Knight], [E.Enemy_Thief], [E.Enemy_Knight, E.Enemy_Thief], [E.Enemy_Goblin]);
        this.AddEnemies(25, 0, Always, 60, [E.Enemy_Goblin, E.Enemy_Ogre], [E.Enemy_Thief], [E.Enemy_Knight, E.Enemy_Thief], [E.Enemy_Ogre], [E.Enemy_Thief], [E.Enemy_Knight, E.Enemy_Thief], [E.Enemy_Goblin]);
    }

    public override void SetupBuildings() => base.SetupBuildings();

    public override void SetupChests()
    {
        // The rewards are drawn here, in table order, every time the definition is built.
        this.AddChest(120, 0, 60, Reward(0, 1, ItemTypes.Food), Reward(0, 1, ItemTypes.Artifact));
        this.AddChest(120, 0, 60, Reward(0, 1, ItemTypes.Food), Reward(0, 1, ItemTypes.Material));
        // The one row without a drawn reward: its four items and their counts are the same in
        // every build.
        this.AddChest(120, 0, 60, new(I.Reburn, 1), new(I.Steel, 1), new(I.Gold, 1), new(I.Gold_Coin, 10));
        this.AddChest(115, 0, 60, Reward(0, 2, ItemTypes.Food), Reward(0, 1, ItemTypes.Food), Reward(0, 2, ItemTypes.Food));
        this.AddChest(115, 0, 60, Reward(0, 2, ItemTypes.Material), Reward(0, 1, ItemTypes.Material), Reward(0, 2, ItemTypes.Material));
        this.AddChest(70, 0, 60, new(I.Reburn, 1), Reward(0, 2, ItemTypes.Food), Reward(0, 2, ItemTypes.Material));
        this.AddChest(70, 0, 60, new(I.Reburn, 1), Reward(0, 2, ItemTypes.Weapon), Reward(0, 2, ItemTypes.Material));
        this.AddChest(70, 0, 60, new(I.Reburn, 1), Reward(0, 2, ItemTypes.Artifact), Reward(0, 2, ItemTypes.Food));
    }

    public override void SetupPolluttions() { }

    /// <summary>
    /// A kind may stand more than once in a row, as Cave and Farm do in the second, so a row is a
    /// list of entries and not a set: 3 + 4 + 3 = 10 entries.
    /// </summary>
    public override void SetupDungeons()
    {
        this.AddDungeons(112, 0, 60, Dungeon_Kinds.Cave, Dungeon_Kinds.Farm, Dungeon_Kinds.Mine);
        this.AddDungeons(70, 0, 60, Dungeon_Kinds.Cave, Dungeon_Kinds.Farm, Dungeon_Kinds.Cave, Dungeon_Kinds.Farm);
        this.AddDungeons(50, 0, 60, Dungeon_Kinds.Cave, Dungeon_Kinds.Mine, Dungeon_Kinds.Farm);
    }

    /// <summary>
    /// Each Bonus carries two pairs of parameter and amount. Naming Health twice, as in the 90 row,
    /// gives two entries of 1 instead of one of 2. Over the seven rows Attack is listed 3 times and
    /// Health 11 times. Mission_1_2 and Mission_1_3 call AddChapterOneBonuses instead, so an edit
    /// here does not reach them.
    /// </summary>
    public override void SetupEnemyBonuses()
    {
        bonuses_Enemies.Add(Bonus(110, Walker_Pars_Kinds.Attack, 1, Walker_Pars_Kinds.Health, 1));
        bonuses_Enemies.Add(Bonus(90, Walker_Pars_Kinds.Health, 1, Walker_Pars_Kinds.Health, 1));
        bonuses_Enemies.Add(Bonus(70, Walker_Pars_Kinds.Attack, 1, Walker_Pars_Kinds.Health, 1));
        bonuses_Enemies.Add(Bonus(50, Walker_Pars_Kinds.Health, 1, Walker_Pars_Kinds.Health, 1));
        bonuses_Enemies.Add(Bonus(30, Walker_Pars_Kinds.Attack, 1, Walker_Pars_Kinds.Health, 1));
        bonuses_Enemies.Add(Bonus(10, Walker_Pars_Kinds.Health, 1, Walker_Pars_Kinds.Health, 1));
        bonuses_Enemies.Add(Bonus(5, Walker_Pars_Kinds.Health, 1, Walker_Pars_Kinds.Health, 1));
    }

    /// <summary>No chest of this mission is trapped.</summary>
    public override void SetupChestTraps() => setups.Add(new Mission_Setup_ChestTraps(0));

    /// <summary>The base offers without the sapphire.</summary>
    public override void SetupMarket() => setups.Add(new Mission_Setup_Market([.. MarketOffers_Base.Where(o => o.itemKind != I.Sapphire)]));

    /// <summary>The mage and the bodyguard keep the lists they had.</summary>
    public override void SetupEnemyAwards()
    {
        // Filed under None and not under an enemy kind; it is the one list here without Gold_Coin.
        AddEnemyAwards(E.None, (I.Food_Health, 1), (I.Food_Defence, 1), (I.Food_Energy, 1), (I.Food_Attack, 1), (I.BarrelOfWater, 1), (I.Woods, 1), (I.Steel, 1), (I.Gold, 1), (I.Rope, 1), (I.Cloth, 1), (I.Reburn, 1));
        AddEnemyAwards(E.Enemy_Farmer, (I.Gold_Coin, 1), (I.Steel, 1), (I.Woods, 1), (I.BarrelOfWater, 1), (I.Food_Defence, 1), (I.Food_Energy, 1), (I.Rope, 1), (I.Food_Health, 1));
        AddEnemyAwards(E.Enemy_Ogre, (I.Gold_Coin, 3), (I.Woods, 1), (I.BarrelOfWater, 1), (I.Cloth, 1), (I.Food_Defence, 1), (I.Rope, 1), (I.Food_Attack, 1));
        AddEnemyAwards(E.Enemy_Goblin, (I.Gold_Coin, 2), (I.Gold, 1), (I.Steel, 1), (I.Cloth, 1), (I.BarrelOfWater, 1), (I.Food_Energy, 1), (I.Food_Defence, 1), (I.Rope, 1), (I.Woods, 1));
        AddEnemyAwards(E.Enemy_Thief, (I.Gold_Coin, 3), (I.Gold, 1), (I.Steel, 1), (I.Food_Health, 1), (I.Food_Defence, 1), (I.Food_Energy, 1), (I.Cloth, 1), (I.BarrelOfWater, 1), (I.Woods, 1));
        AddEnemyAwards(E.Enemy_Robber, (I.Gold_Coin, 5), (I.Food_Energy, 1), (I.Rope, 1), (I.Woods, 1), (I.Food_Attack, 1));
        // No quest or enemy row of this mission places a troll, a robber or a paladin, so their
        // lists matter only if something else brings one.
        AddEnemyAwards(E.Enemy_Troll, (I.Gold_Coin, 10), (I.Reburn, 1));
        AddEnemyAwards(E.Enemy_Knight, (I.Gold, 1), (I.Gold_Coin, 5), (I.Food_Defence, 1), (I.Food_Attack, 1), (I.Steel, 1));
        AddEnemyAwards(E.Enemy_Paladin, (I.Gold_Coin, 8), (I.BarrelOfWater, 1), (I.Food_Attack, 1));
    }

    public override void SetupNPC() { }

    public override void SetupDialogs()
    {
        // Eleven pairs of speaker and emotion, in order, with Thill first and last. Inserting a
        // pair shifts the position of those after it, so check the texts under this key prefix as
        // well.
        sceneOnStart = Scene(Scenario_Scene_Kinds.M_1_1_Open, "Dialog_M_1_1_D1_", new Scr_OpenMap_Tutorial_Begin(),
            (C.Thill, M.Norm), (C.Ossiwen, M.Norm), (C.Thill, M.Angry), (C.Ossiwen, M.Laugh), (C.Thill, M.Norm), (C.Ossiwen, M.Norm),
            (C.Thill, M.Sad), (C.Ossiwen, M.Laugh), (C.Thill, M.Laugh), (C.Ossiwen, M.Angry), (C.Thill, M.Norm));
        // All three missions end their finish scene with Scr_FinishMission, while the script of
        // the opening scene differs in each.
        sceneOnFinish = Scene(Scenario_Scene_Kinds.M_1_1_Finish, "Dialog_M_1_1_D2_", new Scr_FinishMission(),
            (C.Baron, M.Norm), (C.Pellory, M.Angry), (C.Baron, M.Laugh), (C.Pellory, M.Sad), (C.Baron, M.Sad), (C.Pellory, M.Norm),
            (C.Baron, M.Norm), (C.Pellory, M.Norm), (C.Baron, M.Laugh), (C.Pellory, M.Sad), (C.Baron, M.Angry));
    }
}
