/*
 * Fills in the data of one mission: its turn count, timed events, quests, market, awards, surfaces
 * and dialogue. The constructor sets only the default walker and the map entry;
 * SetupBaseSettingsBeforeLoadMission does the rest, running the base setup and then a chain of
 * private Add methods. These append rows to lists inherited from Mission, such as eventsGame and
 * setups, or assign inherited fields, using the short forms of Mission_Data and Mission_Defs.
 * Event windows count turns left, so the start number is the upper bound and the end number the
 * lower. Order matters in eventsGame, because a save names a game event by its position there.
 */
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Missions.Definitions.Mission_Data;
using static Hexroad.Missions.Definitions.Mission_Defs;
using static Hexroad.Missions.Quests.Quest_Vars;
using static Hexroad.World.Characters.Walker_Kinds;
using static Hexroad.World.Characters.Walker_Pars_Kinds;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Scenario;
using Hexroad.Missions.Setup;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Missions.Definitions;

/// <summary>
/// The first mission of the second chapter, not yet playable. It runs the whole base chain and then
/// appends its own data; where a kind's first step is what the rules read, the base's steps win.
/// </summary>
public class Mission_2_1 : Mission
{
    /// <summary>
    /// The body stays light: the event lists and reward draws wait for
    /// SetupBaseSettingsBeforeLoadMission, so they are not built here just to show the mission on
    /// the map. The name and description are this mission's own texts, whereas the quests, target
    /// and scenes below use M_1_5 kinds and keys.
    /// </summary>
    public Mission_2_1() : base(Mission_Kinds.Mission_2_1)
    {
        defWalker = Player_Female_1;
        mapDescr = new Mission_MapDescr { name = LocalStrings.Mission_2_1_n, descr = LocalStrings.Mission_2_1_d, missionCondition = Mission_Kinds.Mission_1_3, isAvToPLay = false };
    }

    /// <summary>
    /// Nothing in this override empties the lists, so a second call on the same instance appends
    /// these rows again unless the base call clears them.
    /// </summary>
    public override void SetupBaseSettingsBeforeLoadMission()
    {
        // Must come first: the plain assignments below (turns, eventsProb, targetBase) then
        // replace what the base set, while the Add methods put their rows behind the base's.
        base.SetupBaseSettingsBeforeLoadMission();
        turns = 80;
        eventsProb = 90;
        AddStartEvents();
        AddBonuses();
        AddDens();
        AddEnemies();
        AddBuildings();
        AddChests();
        AddPollutions();
        AddQuestEvents();
        AddDungeons();
        // Placed after the six methods here that fill eventsGame (dens, enemies, buildings,
        // chests, pollutions, dungeons), so their rows are all in the list by now. Keep a new
        // method of that sort above this call.
        SetupNumsForMainEnents();
        targetBase = MissionTarget_Kinds.M_1_5_Q0;
        AddMarket();
        AddAwards();
        AddSurfaces();
        AddScenes();
        AddPoints();
    }

    void AddStartEvents()
    {
        // The event constructors take prob, start, end: this chest has prob 50 and a window from
        // 80 turns left down to 0. The AddChest and AddDungeons helpers take start, end, prob
        // instead, so numbers can't be copied between the two forms unchanged.
        eventsStart.Add(new MissionEvent_Chest(50, 80, 0, Always, Chest_Kinds.Item, Item(ItemKinds.Gold_Coin, 10), Item(ItemKinds.Gold_Coin, 12), Item(ItemKinds.Gold_Coin, 15)));
        eventsStart.Add(new MissionEvent_Dungeon(60, 50, 30, Always, Dungeon_Kinds.Cave));
    }

    void AddBonuses()
    {
        // The first number is turns till the end, not a probability as in the event rows: this row
        // ties 60 turns left to Attack 1 and Health 2. Rows are appended as they stand, so the two
        // rows at 5 remain separate entries.
        bonuses_Enemies.Add(Bonus(60, Attack, 1, Health, 2));
        bonuses_Enemies.Add(Bonus(50, Attack, 1, Health, 2));
        bonuses_Enemies.Add(Bonus(40, Attack, 1, Health, 2));
        bonuses_Enemies.Add(Bonus(30, Health, 1, Health, 2));
        bonuses_Enemies.Add(Bonus(20, Attack, 1, Health, 2));
        bonuses_Enemies.Add(Bonus(5, Energy, 1, Health, 2));
        bonuses_Enemies.Add(Bonus(5, Attack, 1, Health, 2));
    }

    void AddDens()
    {
        eventsGame.Add(new MissionEvent_Den(50, 75, 10, Always, Den_Kinds.Cave1, new Den_EnemyProb(Enemy_Farmer, 80, 3), new Den_EnemyProb(Enemy_Goblin, 80, 3)));
        eventsGame.Add(new MissionEvent_Den(50, 55, 10, Always, Den_Kinds.Cave1, new Den_EnemyProb(Enemy_Goblin, 80, 3), new Den_EnemyProb(Enemy_Thief, 80, 3)));
        eventsGame.Add(new MissionEvent_Den(50, 55, 10, Always, Den_Kinds.Cave1, new Den_EnemyProb(Enemy_Ogre, 80, 3), new Den_EnemyProb(Enemy_Robber, 80, 3)));
    }

    void AddEnemies()
    {
        // The explicit "this." is needed: the call means the extension method in Mission_Defs,
        // which C# finds only through a receiver, and not the parameterless method it sits in.
        // Each bracketed list becomes one event, so this row adds two, a lone farmer and a farmer
        // with a goblin, both available from 80 down to 40 turns left. The eight rows add 18
        // events.
        this.AddEnemies(80, 40, Always, 50, [Enemy_Farmer], [Enemy_Farmer, Enemy_Goblin]);
        this.AddEnemies(70, 20, Always, 50, [Enemy_Robber]);
        this.AddEnemies(78, 30, Always, 50, [Enemy_Goblin, Enemy_Robber]);
        this.AddEnemies(78, 40, Always, 50, [Enemy_Ogre]);
        this.AddEnemies(60, 35, Always, 50, [Enemy_MageFire], [Enemy_Ogre, Enemy_Goblin], [Enemy_Thief]);
        this.AddEnemies(55, 35, Always, 50, [Enemy_MageFire, Enemy_Goblin]);
        this.AddEnemies(35, 25, Always, 50, [Enemy_Robber], [Enemy_MageFire, Enemy_Ogre], [Enemy_Paladin]);
        this.AddEnemies(30, 0, Always, 50, [Enemy_Ogre], [Enemy_MageFire, Enemy_Goblin], [Enemy_MageFire], [Enemy_Paladin, Enemy_Thief], [Enemy_MageFire], [Enemy_Ogre, Enemy_Knight]);
    }

    void AddBuildings()
    {
        // Each pair becomes an event of its own, so the repeated (Market, 60) is two markets, not
        // a duplicate to remove. The number is the start of the window, and each window ends at 0.
        // Markets, mines and farms share the one Building event kind and so its cooldown, even
        // where their windows overlap.
        foreach (var (kind, start) in new[] { (BuildingKinds.Market, 73), (BuildingKinds.Market, 65), (BuildingKinds.Market, 60), (BuildingKinds.Market, 60), (BuildingKinds.Mine, 60), (BuildingKinds.Mine, 60), (BuildingKinds.Farm, 80), (BuildingKinds.Mine, 80), (BuildingKinds.Farm, 60) })
            eventsGame.Add(new MissionEvent_Building(50, start, 0, Always, kind));
    }

    void AddChests()
    {
        // Arguments are start, end, prob, so the nine chests share the window from 80 down to 0. A
        // Reward(...) among the items is evaluated while this method runs, not when the chest is
        // placed or opened, so its result is fixed for this setup.
        this.AddChest(80, 0, 50, Item(ItemKinds.Woods), Item(ItemKinds.Steel), Item(ItemKinds.Rope));
        this.AddChest(80, 0, 50, Reward(1, 2, ItemTypes.Food), Reward(1, 2, ItemTypes.Food), Item(ItemKinds.Sapphire));
        this.AddChest(80, 0, 50, Item(ItemKinds.Woods), Item(ItemKinds.Reburn), Item(ItemKinds.Steel));
        this.AddChest(80, 0, 50, Item(ItemKinds.Woods), Item(ItemKinds.Cloth), Reward(1, 2, ItemTypes.Food));
        this.AddChest(80, 0, 50, Item(ItemKinds.Sapphire), Item(ItemKinds.Reburn), Reward(1, 2, ItemTypes.Food));
        this.AddChest(80, 0, 50, Item(ItemKinds.Cloth), Item(ItemKinds.Sapphire), Item(ItemKinds.BarrelOfWater));
        this.AddChest(80, 0, 50, Item(ItemKinds.Steel), Item(ItemKinds.Rope), Item(ItemKinds.BarrelOfWater, 2));
        this.AddChest(80, 0, 50, Reward(1, 2, ItemTypes.Food), Item(ItemKinds.Sapphire), Item(ItemKinds.Gold_Coin, 5));
        this.AddChest(80, 0, 50, Item(ItemKinds.Steel), Reward(1, 2, ItemTypes.Food), Item(ItemKinds.Woods));
    }

    void AddPollutions()
    {
        // Each listed kind becomes one event, so repeats in an array raise the number of events: 6
        // from 75 turns left, 4 from 50 and 3 from 30, 13 in all, each with a window down to 0.
        foreach (var (start, kinds) in new[]
        {
            (75, new[] { PollutionKinds.Poison, PollutionKinds.Web, PollutionKinds.Poison, PollutionKinds.Web, PollutionKinds.Poison, PollutionKinds.Web }),
            (50, new[] { PollutionKinds.Fire, PollutionKinds.Web, PollutionKinds.Fire, PollutionKinds.Web }),
            (30, new[] { PollutionKinds.Poison, PollutionKinds.Fire, PollutionKinds.Poison }),
        })
            foreach (var kind in kinds)
                eventsGame.Add(new MissionEvent_Pollution(30, start, 0, Always, kind));
    }

    void AddQuestEvents()
    {
        // The first quest needs no variable, while the later rows wait for their own START
        // variable as well as their window: Q3 needs Q3_START set and 50 to 15 turns left. The
        // prob of 0 here does not hold the quest back in I_MissionEvent.IsAv, which tests only the
        // window and the condition.
        eventsQuests.Add(new MissionEvent_Quest(0, 79, 0, Quest_Kinds.M_1_5_Q1, Always));
        eventsQuests.Add(new MissionEvent_Quest(30, 60, 0, Quest_Kinds.M_1_5_Q2, Set(Q2_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 50, 15, Quest_Kinds.M_1_5_Q3, Set(Q3_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 40, 15, Quest_Kinds.M_1_5_Q4, Set(Q4_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 30, 15, Quest_Kinds.M_1_5_Q5, Set(Q5_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 20, 15, Quest_Kinds.M_1_5_Q6, Set(Q6_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 10, 15, Quest_Kinds.M_1_5_Q7, Set(Q7_START)));
        eventsQuests.Add(new MissionEvent_Quest(30, 4, 15, Quest_Kinds.M_1_5_Q8, Set(Q8_START)));
    }

    void AddDungeons()
    {
        // The helper gives one window to all the kinds in a call, so caves with different starts
        // need separate calls. This adds five caves, and the order of the array is their order in
        // eventsGame.
        foreach (var start in new[] { 70, 75, 70, 70, 70 })
            this.AddDungeons(start, 0, 50, Dungeon_Kinds.Cave);
    }

    /// <summary>The offers named by a reward keep the drawn item's kind only.</summary>
    void AddMarket() => setups.Add(new Mission_Setup_Market(
        new Market_Offer(Reward(1, 2, ItemTypes.Food).item, 50),
        new Market_Offer(Reward(1, 2, ItemTypes.Food).item, 50),
        new Market_Offer(ItemKinds.Reburn, 30),
        new Market_Offer(Reward(1, 2, ItemTypes.Food).item, 50),
        new Market_Offer(Reward(1, 2, ItemTypes.Weapon).item, 50),
        new Market_Offer(Reward(1, 2, ItemTypes.Food).item, 50),
        new Market_Offer(Reward(1, 3, ItemTypes.Weapon).item, 50),
        new Market_Offer(Reward(1, 2, ItemTypes.Weapon).item, 50),
        new Market_Offer(Reward(1, 3, ItemTypes.Weapon).item, 50),
        new Market_Offer(Reward(1, 3, ItemTypes.Artifact).item, 50),
        new Market_Offer(Reward(1, 3, ItemTypes.Artifact).item, 50),
        new Market_Offer(ItemKinds.BarrelOfWater, 50),
        new Market_Offer(ItemKinds.Woods, 50),
        new Market_Offer(ItemKinds.Steel, 50),
        new Market_Offer(ItemKinds.Cloth, 50)));

    void AddAwards()
    {
        // Each enemy kind named in AddDens and AddEnemies has its own row below, so keep them in
        // step when adding a kind there.
        AddEnemyAwards(Walker_Kinds.None, (ItemKinds.Food_Health, 1), (ItemKinds.Food_Defence, 1), (ItemKinds.Food_Energy, 1), (ItemKinds.Food_Attack, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Sapphire, 1), (ItemKinds.Woods, 1), (ItemKinds.Steel, 1), (ItemKinds.Rope, 1), (ItemKinds.Cloth, 1), (ItemKinds.Reburn, 1));
        AddEnemyAwards(Enemy_Farmer, (ItemKinds.Gold_Coin, 1), (ItemKinds.Steel, 1), (ItemKinds.Woods, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Health, 1));
        AddEnemyAwards(Enemy_Ogre, (ItemKinds.Gold_Coin, 3), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Cloth, 1), (ItemKinds.Rope, 1), (ItemKinds.Food_Attack, 1));
        AddEnemyAwards(Enemy_Goblin, (ItemKinds.Gold_Coin, 2), (ItemKinds.Steel, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Defence, 1));
        AddEnemyAwards(Enemy_Thief, (ItemKinds.Food_Health, 1), (ItemKinds.Sapphire, 1), (ItemKinds.Cloth, 1));
        AddEnemyAwards(Enemy_Robber, (ItemKinds.Gold_Coin, 5), (ItemKinds.Food_Energy, 1), (ItemKinds.Rope, 1), (ItemKinds.Woods, 1), (ItemKinds.Food_Attack, 1));
        AddEnemyAwards(Enemy_Troll, (ItemKinds.Gold_Coin, 10), (ItemKinds.Sapphire, 3), (ItemKinds.Reburn, 1));
        AddEnemyAwards(Enemy_Knight, (ItemKinds.Gold_Coin, 5), (ItemKinds.Food_Defence, 1), (ItemKinds.Food_Attack, 1), (ItemKinds.Steel, 1));
        AddEnemyAwards(Enemy_Paladin, (ItemKinds.Gold_Coin, 8), (ItemKinds.Sapphire, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Attack, 1));
        AddEnemyAwards(Enemy_MageFire, (ItemKinds.Gold_Coin, 12), (ItemKinds.Sapphire, 1), (ItemKinds.Cloth, 1), (ItemKinds.BarrelOfWater, 1), (ItemKinds.Food_Attack, 1));
    }

    /// <summary>Never read: the base's surfaces step comes first.</summary>
    void AddSurfaces() => setups.Add(new Mission_Setup_Surfaces(7,
        new Mission_Setup_Surfaces_Surface(SurfaceKinds.Field, 20, 10),
        new Mission_Setup_Surfaces_Surface(SurfaceKinds.Forest, 20, 15),
        new Mission_Setup_Surfaces_Surface(SurfaceKinds.Hills, 20, 15),
        new Mission_Setup_Surfaces_Surface(SurfaceKinds.Mountain, 20, 11)));

    void AddScenes()
    {
        // Text keys come from a line's place in the list: these six lines use Dialog_M_1_5_D1_R1
        // to R6. Inserting or moving a line shifts the text of those after it, and a key missing
        // from LocalStrings makes Enum.Parse throw during setup, before the scene is ever shown.
        sceneOnStart = Scene(Scenario_Scene_Kinds.M_1_5_Open, "Dialog_M_1_5_D1_", new Scr_OpenMap(),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Thill, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Female_1, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Thill, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Female_1, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Thill, Char_Emotion_Kinds.Norm));
        // Ten lines, so the keys run from Dialog_M_1_5_D2_R1 to R10. Scr_FinishMission is attached
        // as the scene's finishing script, where the opening scene has Scr_OpenMap.
        sceneOnFinish = Scene(Scenario_Scene_Kinds.M_1_5_Finish, "Dialog_M_1_5_D2_", new Scr_FinishMission(),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Thill, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Female_1, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Thill, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Thill, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Female_1, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Thill, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Pellory, Char_Emotion_Kinds.Norm),
            (Char_Kinds.Thill, Char_Emotion_Kinds.Norm));
    }

    /// <summary>The base's two scenario points again, in a plan of their own.</summary>
    void AddPoints() => SetupScenes();
}
