/*
 * Drives the save against the real managers and map that GameSaveRig sets up. Played plays content
 * into a game and saves it, Game builds a fresh game on that file, edited first when a test asks,
 * and Save.Load(null) restores it; the tests then compare the file, the managers' state or the
 * logged save errors. The map and managers are reached through statics that follow the newest
 * game, so whatever a test needs from the first game must be read before the second is built. The
 * data-driven tests rely on the exact contents and indexes that PlaySomeWay lays down.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Save;
using Hexroad.Core;
using Hexroad.Tests.World;
using Hexroad.Tests.World.Enemy;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.Save.GameSaveRig;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Scenario;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.Player.Shop;
using Hexroad.Save.Records;
using Hexroad.Save.Sections;
using Hexroad.World.Characters.AI;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Cellcomps;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Save;

/// <summary>The map, walker, warehouse and progress sections on the live game: a round trip and a hand-edited file.</summary>
[Collection(Serial.Name)]
public class GameSaveTests : IDisposable
{
    /// <summary>
    /// Each game is listed as soon as it is made, so its data folder is deleted even when an
    /// assertion fails halfway.
    /// </summary>
    readonly List<GameSaveRig> games = [];

    public void Dispose()
    {
        foreach (var g in games)
            g.Dispose();
    }

    /// <summary>
    /// Without from the game starts with no save file, and edit is not used. With it, Reload waits
    /// for the writer of the earlier game, so the new folder holds that game's last save.
    /// </summary>
    GameSaveRig Game(GameSaveRig? from = null, Action<l_GameState>? edit = null)
    {
        var g = from == null ? new GameSaveRig() : from.Reload(edit);
        games.Add(g);
        return g;
    }

    /// <summary>A mission some way in: the rows have scrolled once, and every kind of content stands somewhere.</summary>
    static void PlaySomeWay()
    {
        // Scrolling comes before anything is placed, because a scroll changes which cells make up
        // the rows, and the tests look for the contents by the same row numbers.
        MapRig.Scroll();
        var c = MapRig.Constructor;
        Chest_Commands.AddChest(At(1, 0), Chest_Kinds.Item, ItemKinds.Gold_Coin, 5);
        Dungeon_Commands.AddDungeon(At(1, 1), Dungeon_Kinds.Cave);
        BuildingCommands.Create(At(1, 2), BuildingKinds.Farm, BuildingStates.Working);
        // One point below the maximum tells a restored health apart from that of a newly built
        // farm.
        BuildingCommands.Hurt(At(1, 2), 1);
        Awards_Commands.LoadAward(At(2, 0), ItemKinds.Steel, EnemyAward_Kinds.Enemy, 2);
        // The order matters to the tests: index 0 is the ogre with chance 40, index 1 the goblin
        // with count 1, and the spoiled-file cases edit them by index.
        Den_Commands.CreateDen(At(2, 1), Den_Kinds.Cave1, [new(Walker_Kinds.Enemy_Ogre, 40, 2), new(Walker_Kinds.Enemy_Goblin, 30, 1)]);
        // Maximum and current health differ, so a mix-up of the two would show. The 5 has to stay
        // within the den table's maximum, or the restore would hold it down and log a line.
        At(2, 1).comps.C_Den!.healthMax = 5;
        At(2, 1).comps.C_Den!.health = 4;
        c.Setup_CellComp_Fog(At(3, 0), true);
        ItemsCommands.CreateAtCell(At(3, 0), ItemKinds.Woods);
        PollutionCommands.SetupPollution(At(3, 1), PollutionKinds.Fire);
        c.Setup_CellComp_Quest(At(3, 2), Quest_Kinds.M_1_1_Q2_Father);

        var ogre = Walker_Commands.CreateWalkerWithView(Walker_Kinds.Enemy_Ogre, At(4, 0));
        ((WalkerCore_Enemy)ogre.Core!).role = AI_Roles.Defender;
        ogre.Pollutions.Add(PollutionKinds.Poison, 2);
        // Again one below the maximum, so a walker simply created anew at full health would fail
        // the comparison.
        ogre.Pars.Par_Health.value -= 1;
        Walker_Commands.CreateWalkerWithView(Walker_Kinds.Enemy_Goblin, At(4, 2));
        NPC_Commands.CreateWalker(At(5, 0), Walker_Kinds.NPC_Baron, NPC_Interaction_Kinds.ShowFinishDialog);

        // The only player walker, which is why the tests take it from slot 0 of the file and
        // expect a single one in the collection.
        var hero = Player_Commands.CreateWalker(Walker_Kinds.Player_Male_1, At(6, 1));
        // The hero already has a first grade, so the two added here land at indexes 1 and 2. Later
        // cases spoil the bonus of grade 1 and the perk of grade 2.
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(hero, new S_WalkerGrade(Walker_Grade_Kinds.None, [Perks_Kinds.Player_Jump], [new(Walker_Pars_Kinds.Attack, 1)]));
        Walker_Commands_Grade.ProcessLevelUpGradeSelect(hero, new S_WalkerGrade(Walker_Grade_Kinds.None, [Perks_Kinds.Player_Castling], [new(Walker_Pars_Kinds.Health, 1), new(Walker_Pars_Kinds.Defence, 1)]));
        (hero.Exp.level, hero.Exp.exp) = (2, 7);
        foreach (var item in (ItemKinds[])[ItemKinds.Dagger, ItemKinds.Shield_Wooden, ItemKinds.Gloves])
            Walker_Commands_Inventory.AddToInv(ItemsCommands.S(item), hero);
        hero.FoodEffects.Add(new sFoodUnitParEffect(FoodEffectKind.Bonus, Walker_Pars_Kinds.Health, 2, 3));
        hero.Pollutions.Add(PollutionKinds.Web, 1);
        // Grades, equipment and food are all in place before the parameters are recomputed, and
        // health and energy are set after it, so 4 and 1 are the values that get saved.
        Walker_Commands.CalcPars(hero);
        hero.Pars.Par_Health.value = 4;
        hero.Pars.Par_Energy.value = 1;
        // The running cooldown sits on the shared perk entry, not on the hero, so the tests read
        // it back through Perks_Commands.S.
        Perks_Commands.S(Perks_Kinds.Player_Jump)!.checkProc.cooldown = 3;

        Player_Warehouse_Commands.AddToCell(ItemKinds.Gold_Coin, 12);
        // Written straight into cell 5, apart from the gold that lands in cell 0, so a restore
        // that closed the gaps between cells would be noticed.
        Player_Warehouse_Commands.SetupCell(Player_Manager.I.inventory.cells[5], ItemKinds.Woods, 2);
        var progress = Player_Manager.I.progress;
        progress.progressScores = 17;
        progress.missions.Add(Mission_Kinds.Mission_1_1);
        progress.skippedScenes.Add(Scenario_Scene_Kinds.M_1_1_Open);
        // The axe recipe gets both flags, and the bow below only isKnown, so the two flags do not
        // simply travel together in the file.
        var axe = Player_Manager.I.progressShopDict.GetGood(Progress_Shop_Good_Kinds.Recipe_Axe)!;
        (axe.isKnown, axe.isBuyed) = (true, true);
        Player_Manager.I.progressShopDict.GetGood(Progress_Shop_Good_Kinds.Recipe_Bow)!.isKnown = true;

        var tutorial = Tutorial_Manager.I;
        tutorial.IsNeedToShowTutorial = false;
        foreach (var lesson in FinishedLessons)
            tutorial.dict.GetLesson(lesson).isFinished = true;
        // The order is kept: the second variable is vars[1], the one a spoiled-file case replaces.
        Quest_Manager.I.state.Add(Quest_Vars.Q_MAIN_TARGET);
        Quest_Manager.I.state.Add(Quest_Vars.Q_MISSION_FAILED);
    }

    /// <summary>
    /// Serves both as what PlaySomeWay marks and as what the restored game must hold. It leaves
    /// some lessons open, since isTutorialFinished is expected to be false afterwards.
    /// </summary>
    static readonly Tutorial_Lesson_Kinds[] FinishedLessons = [Tutorial_Lesson_Kinds.Begin, Tutorial_Lesson_Kinds.Quest, Tutorial_Lesson_Kinds.SecondMissionStart];

    GameSaveRig Played()
    {
        var first = Game();
        // Loading comes first, as at start-up, with no file in the folder yet; done after
        // PlaySomeWay it could disturb what was just set.
        first.Save.Load(null);
        PlaySomeWay();
        first.Save.Save();
        return first;
    }

    [Fact]
    public void A_game_saved_loaded_into_a_fresh_game_and_saved_again_gives_the_same_file()
    {
        var first = Played();
        string saved = System.Text.Encoding.UTF8.GetString(first.SavedBytes());
        // Checks the reader on this file by itself, so a failure here points at the XML and not at
        // the restore into the game.
        SaveXmlReadTests.AssertReadsBackTheSame<l_GameState>(first.SavedBytes(), "a played game's save");
        // Taken now, because building the second game replaces the map that GridGeometry shows.
        var order = GridGeometry.Cells.Select(c => c.coord).ToList();

        var second = Game(first);
        string again = second.LoadAndSave();

        Assert.Empty(second.SaveErrors);
        // Comparing the whole text catches any saved field that the restore loses, alters or
        // leaves at a default, without naming the fields one by one.
        Assert.Equal(saved, again);
        // The map order comes back too, so dens and enemies act in the same order.
        Assert.Equal(order, GridGeometry.Cells.Select(c => c.coord));
    }

    /// <summary>One enemy turn on a seeded draw: what the views were asked to play, in order, and where the enemies stand after it.</summary>
    static List<string> PlayOneEnemyTurn(LogViews views)
    {
        // Both games draw the same random numbers from here on, however many each has used before;
        // otherwise the two turns could differ by chance.
        Hexroad.Platform.Engine.Current!.Random.Reseed(7);
        // The turn counter and turn state are forced to the same values for both games, so the two
        // enemy turns start alike.
        MissionsManager.I.curMission.turnsTillEnd = 0;
        GameManager.I.turnState.state = TurnStates.Player;
        GameManager.I.StartEnemyTurn();
        // The views' log comes first and the enemies' coordinates follow in map order, so a
        // different order of cells shows as well as a different move.
        return [.. views.log, .. GridGeometry.Cells.Where(c => Walker_Body_Live.WalkerOf(c, Walker_Types.Enemy) != null).Select(c => $"{c.coord}")];
    }

    [Fact]
    public void After_rows_scroll_a_restored_game_plays_on_as_the_same_game_not_restored()
    {
        var first = Game();
        first.Save.Load(null);
        // Four scrolls: the playable rows 2 and 3 are made of the cells last in map order, rows 4 and 5 of the first.
        for (int i = 0; i < 4; i++)
            MapRig.Scroll();
        // With one surface on every cell, differences in terrain have no part in what the enemies
        // do.
        foreach (var cell in GridGeometry.Cells)
            cell.surface.surfaceKind = SurfaceKinds.Field;
        // The recording views go in before any walker is created, so the walkers made below are
        // built through them.
        var views = new LogViews();
        Walkers_Manager.I.walker_Constructor_View = views;
        Player_Commands.CreateWalker(Walker_Kinds.Player_Male_1, At(5, 1));
        foreach (var (row, i) in (ReadOnlySpan<(int, int)>)[(3, 0), (3, 2), (4, 0)])
            Enemy_Commands.CreateWalker(At(row, i), Walker_Kinds.Enemy_Farmer);
        Enemy_Commands.CreateWalker(At(4, 1), Walker_Kinds.Enemy_Goblin);
        first.Save.Save();
        // The bytes are taken before the enemy turn, which moves the game on; the second game has
        // to start from the same moment.
        var saved = first.SavedBytes();
        var order = GridGeometry.Cells.Select(c => c.coord).ToList();
        // A guard on the setup: if the scrolled cells were still sorted by y and then x, a restore
        // that ignored the saved order would pass unnoticed.
        Assert.NotEqual(order.OrderBy(c => c.y).ThenBy(c => c.x), order);
        var notRestored = PlayOneEnemyTurn(views);

        // Built from the kept bytes rather than through Game, so it must be added to games by hand
        // to have its folder cleaned up.
        var second = GameSaveRig.From(saved);
        games.Add(second);
        var restoredViews = new LogViews();
        // Set between building the game and loading it, because the load is what creates the
        // restored walkers.
        Walkers_Manager.I.walker_Constructor_View = restoredViews;
        second.Save.Load(null);
        var restored = PlayOneEnemyTurn(restoredViews);

        Assert.Empty(second.SaveErrors);
        Assert.Equal(notRestored, restored);
    }

    [Fact]
    public void The_restored_game_holds_what_was_saved()
    {
        // Played has finished and saved before Game replaces it, so every At and manager below
        // belongs to the restored game.
        var second = Game(Played());
        second.Save.Load(null);

        Assert.Empty(second.SaveErrors);
        Assert.True(At(3, 0).comps.Contains(CellComp_Kinds.Fog));
        Assert.Equal(ItemKinds.Woods, At(3, 0).comps.C_Item?.itemKind);
        Assert.Equal(Quest_Kinds.M_1_1_Q2_Father, At(3, 2).comps.C_Quest?.quest);
        var farm = At(1, 2).comps.C_Building!;
        // Compared with the maximum the game works out, not with a fixed number, so the check does
        // not depend on FarmHealth.
        Assert.Equal(farm.HealthMax - 1, farm.health);
        var den = At(2, 1).comps.C_Den!;
        Assert.Equal((4, 5), (den.health, den.healthMax));
        Assert.Equal([Walker_Kinds.Enemy_Ogre, Walker_Kinds.Enemy_Goblin], den.probs.Select(p => p.kind));
        Assert.Equal(Dungeon_Kinds.Cave, At(1, 1).comps.C_Dungeon?.dungeon);
        Assert.False(At(1, 1).comps.C_Dungeon!.HasCards());

        var ogre = At(4, 0).comps.C_WalkPlace.Walker!;
        Assert.Equal(AI_Roles.Defender, ((WalkerCore_Enemy)ogre.Core!).role);
        // The ogre was placed directly on its cell, so the restore must not tie it to the den that
        // lists ogres among its enemies.
        Assert.False(((WalkerCore_Enemy)ogre.Core!).HasDen());
        Assert.Equal(2, ogre.Pollutions.Get(PollutionKinds.Poison)!.duration);
        Assert.Equal(ogre.Pars.Par_Health.maxValue - 1, ogre.Pars.Par_Health.value);
        var baron = At(5, 0).comps.C_WalkPlace.Walker!;
        Assert.Equal(NPC_Interaction_Kinds.ShowFinishDialog, ((WalkerCore_NPC)baron.Core!).interaction_Kind);

        var hero = Assert.Single(Player_Manager.I.walkers.collection.list);
        // Same object, not merely the same kind: the current walker must be the one in the
        // collection, or later changes would go to a separate hero.
        Assert.Same(hero, Player_Commands.GetCurWalker());
        Assert.Same(At(6, 1), hero.Cell.cell);
        // The grade the hero is created with plus the two selected ones.
        Assert.Equal(3, hero.Grades.grades.Count);
        Assert.Equal([Perks_Kinds.Player_Castling], hero.Grades.grades[2].perks);
        Assert.Contains(Perks_Kinds.Player_Jump, hero.Perks.list);
        Assert.Equal((2, 7), (hero.Exp.level, hero.Exp.exp));
        Assert.Equal((ItemKinds.Dagger, ItemKinds.Shield_Wooden, ItemKinds.Gloves),
            (hero.Inventory.cell_Weapon.item, hero.Inventory.cell_Armor.item, hero.Inventory.cell_Artifact.item));
        Assert.Equal([Walker_State_Kinds.ProtectionFromPoison], hero.State.states);
        Assert.Equal(3, hero.FoodEffects.GetEffect(Walker_Pars_Kinds.Health).duration);
        Assert.Equal((4, 1), (hero.Pars.Par_Health.value, hero.Pars.Par_Energy.value));
        Assert.Equal(3, Perks_Commands.S(Perks_Kinds.Player_Jump)!.checkProc.cooldown);

        var warehouse = Player_Manager.I.inventory.cells;
        Assert.Equal((ItemKinds.Gold_Coin, 12), (warehouse[0].item, warehouse[0].count));
        Assert.Equal((ItemKinds.Woods, 2), (warehouse[5].item, warehouse[5].count));
        var progress = Player_Manager.I.progress;
        Assert.Equal(17, progress.progressScores);
        Assert.Equal([Mission_Kinds.Mission_1_1], progress.missions);
        Assert.Equal([Scenario_Scene_Kinds.M_1_1_Open], progress.skippedScenes);
        var axe = Player_Manager.I.progressShopDict.GetGood(Progress_Shop_Good_Kinds.Recipe_Axe)!;
        Assert.True(axe.isKnown && axe.isBuyed);

        var tutorial = Tutorial_Manager.I;
        Assert.False(tutorial.IsNeedToShowTutorial);
        // Both sides are sorted, since the dictionary's order need not match that of
        // FinishedLessons.
        Assert.Equal(FinishedLessons.Order(), tutorial.dict.dict.Values.Where(l => l.isFinished).Select(l => l.kind).Order());
        Assert.False(tutorial.isTutorialFinished);
        Assert.Equal([Quest_Vars.Q_MAIN_TARGET, Quest_Vars.Q_MISSION_FAILED], Quest_Manager.I.state.vars);
    }

    /// <summary>The slot of a per-cell section that holds the cell.</summary>
    static T On<T>(I_Save_Container<T> section, Cell cell) where T : I_Save_Container_Element, new() =>
        section.items.First(s => s.isActive && s.x == cell.coord.x && s.y == cell.coord.y);

    /// <summary>
    /// Slot 0 is right because a played game has one player walker.
    /// </summary>
    static l_PlayerWalker HeroOf(l_GameState g) => g.playerWalkers.walkers[0];

    /// <summary>
    /// Each row has a label, an edit that spoils one field, and a piece of text the logged line
    /// must contain. The edits run on the record before the new game is built, so At still answers
    /// from the game that was saved and its coordinates match the file. Indexes such as grades[2]
    /// or cells[5] follow from PlaySomeWay.
    /// </summary>
    public static TheoryData<string, Action<l_GameState>, string> BadRecords => new()
    {
        { "an unknown surface", g => On(g.cells, At(2, 2)).surface = 99, "surface 99" },
        { "an unknown cell pollution", g => On(g.cells, At(3, 1)).pollution = 55, "pollution 55" },
        { "a chest off the map", g => On(g.chests, At(1, 0)).y = 40, "no cell at" },
        { "an unknown dungeon", g => On(g.dungeons, At(1, 1)).dungeonKind = 77, "dungeon 77" },
        { "no building", g => On(g.buildings, At(1, 2)).buildingKind = 0, "building 0" },
        { "an award of no item", g => On(g.enemyAwards, At(2, 0)).item = 0, "item 0" },
        { "a den spawning a hero", g => On(g.dens, At(2, 1)).probs[1].kind = (int)Walker_Kinds.Player_Male_1, "spawned enemy 1" },
        { "an unknown enemy", g => On(g.enemyWalkers, At(4, 0)).walkerKind = 999, "enemy 999" },
        { "a character that is an enemy", g => On(g.NPCs, At(5, 0)).walkerKind = (int)Walker_Kinds.Enemy_Ogre, "character" },
        { "an enemy without its states", g => On(g.enemyWalkers, At(4, 0)).states = null!, "a part of the walker is missing" },
        { "a hero that is an enemy", g => HeroOf(g).walkerKind = (int)Walker_Kinds.Enemy_Goblin, "player walker" },
        { "a hero off the map", g => HeroOf(g).cell_Y = -1, "no cell at" },
        { "a grade bonus to no parameter", g => HeroOf(g).grades[1].bonuses[0].par = 0, "parameter 0" },
        { "an unknown grade perk", g => HeroOf(g).grades[2].perks[0] = 4444, "perk 4444" },
        { "an unknown state", g => HeroOf(g).states[0] = 77, "state 77" },
        { "a walker pollution of none", g => HeroOf(g).pollutions[0].pollutionKind = 0, "pollution 0" },
        { "an unknown food effect", g => HeroOf(g).foodEffects[0].effectKind = 7, "food effect 7" },
        { "unknown equipment", g => HeroOf(g).invCell_Weapon.itemKind = 31337, "item 31337" },
        { "an unknown warehouse item", g => g.playerInventory.cells[5].itemKind = 31337, "l_PlayerInventory[5]: item 31337" },
        { "an unknown perk", g => g.perks.perks.First(p => p.perkKind == (int)Perks_Kinds.Player_Jump).perkKind = 999, "perk 999" },
        { "an unknown good", g => g.playerProgress.goods[0].kind = 77, "good 77" },
        { "an unknown cell quest", g => On(g.cells, At(3, 2)).quest = 4321, "quest 4321" },
        { "an unknown quest variable", g => g.questState.vars[1] = 4321, "l_QuestState[1]: quest variable 4321" },
        { "an unknown skipped scene", g => g.playerProgress.skippedScenes[0] = 4321, "scene 4321" },
    };

    [Theory]
    [MemberData(nameof(BadRecords))]
    public void A_bad_record_is_skipped_with_one_line_and_the_rest_of_the_game_loads(string what, Action<l_GameState> spoil, string reason)
    {
        var second = Game(Played(), spoil);
        second.Save.Load(null);

        // Exactly one line: skipping a record must not set off further errors in the records
        // around it or in other sections.
        var line = Assert.Single(second.SaveErrors);
        Assert.True(line.Contains(reason, StringComparison.Ordinal), $"{what}: {line}");
        // What the other records hold is back.
        int contents = new[] { At(1, 0).comps.C_Chest != null, At(1, 1).comps.C_Dungeon != null, At(1, 2).comps.C_Building != null,
            At(2, 0).comps.C_EnemyAward != null, At(2, 1).comps.C_Den != null }.Count(b => b);
        // Five contents and four walkers were placed, and a case can cost one record at most, so
        // at least four and three must remain.
        int walkers = GridGeometry.Cells.Count(c => c.comps.C_WalkPlace.HasWalker);
        Assert.True(contents >= 4 && walkers >= 3, $"{what}: {contents} contents, {walkers} walkers");
        // No case touches the scores or warehouse cell 0, so both must come back in each of them.
        Assert.Equal(17, Player_Manager.I.progress.progressScores);
        Assert.Equal(ItemKinds.Gold_Coin, Player_Manager.I.inventory.cells[0].item);
    }

    [Fact]
    public void Counts_health_energy_level_and_cooldowns_come_back_within_their_bounds()
    {
        // Seventeen numbers are spoiled in one file, some too high and some too low, to show that
        // holding one value does not stop the others from being restored.
        var second = Game(Played(), g =>
        {
            var hero = HeroOf(g);
            (hero.health, hero.energy, hero.level, hero.exp) = (1_000_000, -5, 99, -3);
            On(g.enemyWalkers, At(4, 0)).health = int.MaxValue;
            On(g.NPCs, At(5, 0)).health = -8;
            On(g.enemyWalkers, At(4, 0)).pollutions[0].duration = -4;
            g.perks.perks.First(p => p.perkKind == (int)Perks_Kinds.Player_Jump).cooldown = 1000;
            On(g.buildings, At(1, 2)).health = 999;
            (On(g.dens, At(2, 1)).health, On(g.dens, At(2, 1)).healthMax) = (50, 9);
            On(g.chests, At(1, 0)).count = -5;
            g.playerInventory.cells[5].count = -2;
            HeroOf(g).pollutions[0].duration = 1000;
            HeroOf(g).invCell_Artifact.count = 7;
            (On(g.cells, At(3, 1)).row, On(g.cells, At(3, 1)).walkPlace_Kind) = (99, 9);
        });
        second.Save.Load(null);

        // Each value held is logged once, naming its record and field.
        Assert.Equal(
            ["l_Building health 999", "l_Chest count -5", "l_Den health 50", "l_Den maximum health 9", "l_EnemyWalker Health 2147483647",
                "l_InventoryCell count -2", "l_MapCell row 99", "l_MapCell walk-place kind 9", "l_NPC Health -8", "l_Perks Player_Jump cooldown 1000",
                "l_PlayerWalker Artifact count 7", "l_PlayerWalker Energy -5", "l_PlayerWalker Health 1000000", "l_PlayerWalker experience -3",
                "l_PlayerWalker level 99", "l_Walker_Pollution duration -4", "l_Walker_Pollution duration 1000"],
            second.SaveErrors.Select(l => l["Save error ".Length..].Split(" is ")[0]).Order(StringComparer.Ordinal));
        var hero = Player_Manager.I.walkers.collection.list[0];
        // Health of 1,000,000 comes down to the hero's own recomputed maximum, and energy of -5
        // comes up to 0.
        Assert.Equal((hero.Pars.Par_Health.maxValue, 0), (hero.Pars.Par_Health.value, hero.Pars.Par_Energy.value));
        Assert.Equal((Walker_Commands_Exp.MaxLevel, 0), (hero.Exp.level, hero.Exp.exp));
        var ogre = At(4, 0).comps.C_WalkPlace.Walker!;
        Assert.Equal(ogre.Pars.Par_Health.maxValue, ogre.Pars.Par_Health.value);
        // A negative duration becomes 0, but the pollution itself stays on the walker.
        Assert.Equal(0, ogre.Pollutions.Get(PollutionKinds.Poison)!.duration);
        Assert.Equal(0, At(5, 0).comps.C_WalkPlace.Walker!.Pars.Par_Health.value);
        var jump = Perks_Commands.S(Perks_Kinds.Player_Jump)!;
        // The bound is the perk's own cooldown from its table, so 1000 comes back as a freshly
        // used perk would stand.
        Assert.Equal(jump.cooldown, jump.checkProc.cooldown);
        Assert.Equal(FarmHealth, At(1, 2).comps.C_Building!.health);
        // On Norm in a mission without Health bonuses no den is made with more than its table's health.
        int denMax = Den_Commands.GetSDen(Den_Kinds.Cave1).maxHealth;
        // Makes sure the 9 in the file is really too high; with a larger table value the next
        // check would prove nothing.
        Assert.True(denMax < 9);
        // Health 50 ends at denMax and not at the file's 9, so it is measured against the maximum
        // after that has been held down itself.
        Assert.Equal((denMax, denMax), (At(2, 1).comps.C_Den!.health, At(2, 1).comps.C_Den!.healthMax));
        Assert.Equal(0, At(1, 0).comps.C_Chest!.count);
        Assert.Equal(0, Player_Manager.I.inventory.cells[5].count);
        // An effect counts down from its table's duration; one of each item is worn.
        Assert.Equal(PollutionCommands.GetSPollution(PollutionKinds.Web).duration, hero.Pollutions.Get(PollutionKinds.Web)!.duration);
        Assert.Equal((ItemKinds.Gloves, 1), (hero.Inventory.cell_Artifact.item, hero.Inventory.cell_Artifact.count));
        var place = At(3, 1).comps.C_WalkPlace;
        // Row 99 falls to the last row, CountRaws - 1, and kind 9 to WalkPlace_Kinds.New.
        Assert.Equal((GridRows.CountRaws - 1, WalkPlace_Kinds.New), (place.row, place.walkPlace_Kind));
    }

    /// <summary>
    /// Looked up at each use, so the functions stored in the data rows below, which are made before
    /// any game exists, read the restored hero when they are finally called.
    /// </summary>
    static Walker Hero => Player_Manager.I.walkers.collection.list[0];

    /// <summary>
    /// Looked up anew at each use for the same reason.
    /// </summary>
    static CellComp_Den Den => At(2, 1).comps.C_Den!;

    /// <summary>A number the file holds out of what the game reaches, where it comes back, and the bound it is held to.</summary>
    public static TheoryData<string, Action<l_GameState>, Func<int>, int> OutOfBounds => new()
    {
        { "l_PlayerWalker experience 1000", g => HeroOf(g).exp = 1000, () => Hero.Exp.exp, Walker_Commands_Exp.levelCups[3] - 1 },
        { "l_PlayerWalker experience 500", g => (HeroOf(g).level, HeroOf(g).exp) = (Walker_Commands_Exp.MaxLevel, 500), () => Hero.Exp.exp, Walker_Commands_Exp.levelCups[Walker_Commands_Exp.MaxLevel] - 1 },
        { "l_InventoryCell count 2147483647", g => g.playerInventory.cells[5].count = int.MaxValue, () => Player_Manager.I.inventory.cells[5].count, Save_Checks.MostCount },
        { "l_Chest count 2147483647", g => On(g.chests, At(1, 0)).count = int.MaxValue, () => At(1, 0).comps.C_Chest!.count, Save_Checks.MostCount },
        { "l_EnemyAward count 2147483647", g => On(g.enemyAwards, At(2, 0)).count = int.MaxValue, () => At(2, 0).comps.C_EnemyAward!.award.count, Save_Checks.MostCount },
        { "l_EnemyAward count -3", g => On(g.enemyAwards, At(2, 0)).count = -3, () => At(2, 0).comps.C_EnemyAward!.award.count, 0 },
        { "l_Walker_GradeBonus value 2147483647", g => HeroOf(g).grades[1].bonuses[0].value = int.MaxValue, () => Hero.Grades.grades[1].bonuses[0].value, Save_Checks.MostParValue },
        { "l_Walker_GradeBonus value -2147483648", g => HeroOf(g).grades[1].bonuses[0].value = int.MinValue, () => Hero.Grades.grades[1].bonuses[0].value, -Save_Checks.MostParValue },
        { "l_Walker_FoodEffect value 2147483647", g => HeroOf(g).foodEffects[0].value = int.MaxValue, () => Hero.FoodEffects.effectsDict[Walker_Pars_Kinds.Health].value, Save_Checks.MostParValue },
        { "l_Walker_FoodEffect duration 2147483647", g => HeroOf(g).foodEffects[0].duration = int.MaxValue, () => Hero.FoodEffects.effectsDict[Walker_Pars_Kinds.Health].duration, Save_Checks.MostCount },
        { "l_MapCell zone -4", g => On(g.cells, At(3, 1)).zone = -4, () => At(3, 1).comps.C_WalkPlace.zone, 0 },
        { "l_Den_Prob chance 1000", g => On(g.dens, At(2, 1)).probs[0].prob = 1000, () => Den.probs[0].prob, 100 },
        { "l_Den_Prob chance -2147483648", g => On(g.dens, At(2, 1)).probs[0].prob = int.MinValue, () => Den.probs[0].prob, 0 },
        { "l_Den_Prob count 2147483647", g => On(g.dens, At(2, 1)).probs[1].maxCount = int.MaxValue, () => Den.probs[1].maxCount, Den_Commands.MaxEnemyCount },
    };

    /// <summary>
    /// The label of a row is also the expected log text, naming record, field and bad value. The
    /// two experience rows show a bound that follows the level: at level 2 it is one below
    /// levelCups[3], the next level's entry, while at MaxLevel it is one below that level's own
    /// entry.
    /// </summary>
    [Theory]
    [MemberData(nameof(OutOfBounds))]
    public void A_number_out_of_what_the_game_reaches_comes_back_at_its_bound_with_one_line(string what, Action<l_GameState> spoil, Func<int> restored, int bound)
    {
        var second = Game(Played(), spoil);
        second.Save.Load(null);

        Assert.Equal(bound, restored());
        // The line is checked whole: after the prefix, a den chance of 1000 must read "l_Den_Prob
        // chance 1000 is held to 100".
        Assert.Equal($"{Save_Checks.LogPrefix}{what} is held to {bound}", Assert.Single(second.SaveErrors));
        // Correcting a number must not cost the player the mission; it is still running after the
        // load.
        Assert.Equal(CurMissionState.Mission, MissionsManager.I.curMission.state);
    }

    [Fact]
    public void More_contents_walkers_and_grades_than_the_old_slot_counts_all_come_back()
    {
        var first = Game();
        first.Save.Load(null);
        // Four rows of three cells give twelve goblins and twelve chests, each pair sharing one
        // cell, so two sections store the same coordinates.
        for (int row = 0; row < 4; row++)
            for (int i = 0; i < 3; i++)
            {
                Walker_Commands.CreateWalkerWithView(Walker_Kinds.Enemy_Goblin, At(row, i));
                Chest_Commands.AddChest(At(row, i), Chest_Kinds.Item, ItemKinds.Steel, row + 1);
            }
        foreach (var cell in (Cell[])[At(4, 0), At(4, 1), At(4, 2), At(5, 0)])
            NPC_Commands.CreateWalker(cell, Walker_Kinds.NPC_Princess, NPC_Interaction_Kinds.None);
        foreach (var cell in (Cell[])[At(6, 0), At(6, 1), At(6, 2), At(7, 0)])
            Den_Commands.CreateDen(cell, Den_Kinds.Cave1, [new(Walker_Kinds.Enemy_Ogre, 40, 2)]);
        var hero = Player_Commands.CreateWalker(Walker_Kinds.Player_Female_1, At(7, 1));
        // Twenty bonuses in one grade, and below eleven more grades on top of the first, make
        // twelve in all. They are added to the lists directly, so they count only once CalcPars
        // has run.
        for (int i = 0; i < 20; i++)
            hero.Grades.grades[0].bonuses.Add(new(Walker_Pars_Kinds.Attack, 1));
        for (int i = 0; i < 11; i++)
            hero.Grades.Add(new S_WalkerGrade(Walker_Grade_Kinds.None, [], [new(Walker_Pars_Kinds.Health, 1)]));
        Walker_Commands.CalcPars(hero);
        // Kept as the measure for the restored hero: a bonus dropped from the file would make the
        // attack computed after the load smaller.
        int attack = hero.Pars.Par_Attack.maxValue;
        // Added after CalcPars, because a recomputation would take such states away again before
        // the save.
        foreach (var state in (Walker_State_Kinds[])[Walker_State_Kinds.FullContrattack, Walker_State_Kinds.DropGarantee, Walker_State_Kinds.MountainsMove, Walker_State_Kinds.NoDeathOnBorder])
            Walker_State_Commands.Add(hero, state);
        first.Save.Save();

        var second = Game(first);
        second.Save.Load(null);

        // The state that finds no slot is left out silently, so it must not appear as an error
        // either.
        Assert.Empty(second.SaveErrors);
        Assert.Equal(12, GridGeometry.Cells.Count(c => Walker_Body_Live.WalkerOf(c, Walker_Types.Enemy) != null));
        Assert.Equal(12, GridGeometry.Cells.Count(c => c.comps.C_Chest != null));
        Assert.Equal(4, GridGeometry.Cells.Count(c => Walker_Body_Live.WalkerOf(c, Walker_Types.NPC) != null));
        Assert.Equal(4, GridGeometry.Cells.Count(c => c.comps.C_Den != null));
        var back = Player_Manager.I.walkers.collection.list[0];
        Assert.Equal(12, back.Grades.grades.Count);
        Assert.Equal(attack, back.Pars.Par_Attack.maxValue);
        // Three state slots: the fourth protection is not in the file.
        Assert.Equal([(int)Walker_State_Kinds.FullContrattack, (int)Walker_State_Kinds.DropGarantee, (int)Walker_State_Kinds.MountainsMove],
            new Save_Xml<l_GameState>().Read(first.SavedBytes()).playerWalkers.walkers[0].states);
    }

    public static TheoryData<string, bool, Walker_State_Kinds[]> RestoredStates => new()
    {
        // A state set by an action lasts until the next recomputation, and the restore is one.
        { "boots worn", true, [Walker_State_Kinds.MountainsMove] },
        { "boots not put back", false, [] },
    };

    [Theory]
    [MemberData(nameof(RestoredStates))]
    public void A_restored_hero_keeps_only_the_states_that_what_it_wears_gives(string _, bool putBack, Walker_State_Kinds[] expected)
    {
        var first = Game();
        first.Save.Load(null);
        var hero = Player_Commands.CreateWalker(Walker_Kinds.Player_Male_1, At(6, 1));
        Walker_Commands_Inventory.AddToInv(ItemsCommands.S(ItemKinds.Boots), hero);
        Walker_Commands.CalcPars(hero);
        // Added after the recomputation that gave the boots' state, so the hero holds one state
        // from equipment and one from an action.
        Walker_State_Commands.Add(hero, Walker_State_Kinds.FullContrattack);
        // Confirms the starting point: both states are present when the game is saved, so what is
        // missing later was dropped by the restore.
        Assert.Equal([Walker_State_Kinds.MountainsMove, Walker_State_Kinds.FullContrattack], hero.State.states);
        first.Save.Save();

        // Only the artifact slot is switched; the saved list of states is left alone in both
        // cases. With the boots inactive the result is empty, which shows that the states come
        // from what is worn and not from that list.
        var second = Game(first, g => HeroOf(g).invCell_Artifact.isActive = putBack);
        second.Save.Load(null);

        Assert.Empty(second.SaveErrors);
        Assert.Equal(expected, Player_Manager.I.walkers.collection.list[0].State.states);
    }

    [Fact]
    public void The_current_walker_is_stored_only_while_a_mission_runs()
    {
        var first = Game();
        first.Save.Load(null);
        Player_Commands.CreateWalker(Walker_Kinds.Player_Male_1, At(6, 1));
        first.Save.Save();
        // Read before the second save, which writes to the same file.
        var running = new Save_Xml<l_GameState>().Read(first.SavedBytes());
        MissionsManager.I.curMission.SetState(CurMissionState.Finished);
        first.Save.Save();
        var finished = new Save_Xml<l_GameState>().Read(first.SavedBytes());

        Assert.Equal((int)Walker_Kinds.Player_Male_1, running.playerWalkers.curWalker);
        // The hero was never removed, so the 0 comes from the mission's state alone.
        Assert.Equal(0, finished.playerWalkers.curWalker);
    }

    [Fact]
    public void Equipment_of_no_count_a_mission_won_twice_and_the_goods_owned_from_the_start_come_back_sound()
    {
        // Three oddities at once: armour with a count of 0, the first won mission repeated in the
        // next slot, and a starting good marked as not bought.
        var second = Game(Played(), g =>
        {
            HeroOf(g).invCell_Armor.count = 0;
            g.playerProgress.missions[1] = g.playerProgress.missions[0];
            var reburns = g.playerProgress.goods.First(x => x.kind == (int)Progress_Shop_Good_Kinds.StartItem_Reburns);
            reburns.isBuyed = false;
        });
        second.Save.Load(null);

        // None of the three counts as an error: the armour cell comes back empty, the repeated
        // mission is kept once and the starting good stays bought.
        Assert.Empty(second.SaveErrors);
        Assert.False(Player_Manager.I.walkers.collection.list[0].Inventory.cell_Armor.HasItem());
        Assert.Equal([Mission_Kinds.Mission_1_1], Player_Manager.I.progress.missions);
        Assert.True(Player_Manager.I.progressShopDict.GetGood(Progress_Shop_Good_Kinds.StartItem_Reburns)!.isBuyed);
    }

    [Fact]
    public void Copying_the_live_game_into_the_record_allocates_nothing_once_warm()
    {
        var first = Played();
        var root = new l_GameState();
        root.Initialize();
        // The record is reused, so the first passes may still allocate while its storage and the
        // code warm up; only the pass after them is measured.
        for (int i = 0; i < 3; i++)
            root.SetupFromCurrentState(first.Save.live);

        // The counter covers this thread only, so work done by other threads, such as a background
        // writer, cannot disturb the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        root.SetupFromCurrentState(first.Save.live);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
