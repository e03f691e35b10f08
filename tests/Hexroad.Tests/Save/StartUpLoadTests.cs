/*
 * Starts whole headless games in this process and checks what a save on disk brings back. The
 * usual path is SavedRunningMission, which plays and saves a first game in a folder of its own,
 * then a copy or an edited version placed at SavePath, then a second start on that folder by
 * StartAtMenu or StartReadingAhead. The managers are reached through static instances, so after
 * the second start they answer for the newer game, and anything wanted from the first must be
 * taken before that. WriteBehind is shared as well, so pending writes are flushed before files are
 * read or removed.
 */
using System.Xml.Linq;
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.Views.Art;
using Hexroad.Save;
using Hexroad.Tests.Presentation;
using Hexroad.World.Characters;
using Hexroad.Save.Records;
using Hexroad.Save.Sections;
using Hexroad.World.Characters.Battle;
using Hexroad.Missions.Quests;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Save;

/// <summary>The whole game started headless on a data folder that holds a save, as a returning player starts it.</summary>
[Collection(Serial.Name)]
public class StartUpLoadTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets an empty folder and no save is
    /// left over from another.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "hexroad-startload-" + Guid.NewGuid().ToString("N"));

    public StartUpLoadTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        // A write still pending would fail on the deleted folder or get in the way of deleting it,
        // so the writers are emptied first.
        WriteBehind.FlushUnder(folder);
        Directory.Delete(folder, recursive: true);
    }

    string SavePath => Path.Combine(folder, SaveManager.FileName);

    /// <summary>
    /// Steps frames until the main menu shows, for up to 30 seconds, and gives the log as the
    /// message if it never does. It does not wait for the read-ahead, so the save may be read on
    /// either thread; tests that care which use StartReadingAhead.
    /// </summary>
    static (Engine, HeadlessBackend, Hexroad.Game.Scene) StartAtMenu(string? dataFolder)
    {
        var backend = new HeadlessBackend(dataFolder);
        var engine = new Engine(backend);
        var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
        Assert.True(engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, maxSeconds: 30), string.Join("\n", backend.LogLines));
        return (engine, backend, scene);
    }

    /// <summary>A first game, on a folder of its own, saved in the player's turn of a new mission; the path of its save.</summary>
    static string SavedRunningMission(Action? beforeSave = null)
    {
        StartAtMenu(null);
        Mission_Commands.StartNewMissionFromSettings();
        Assert.Equal(CurMissionState.Mission, MissionsManager.I.curMission.state);
        Engine.Current!.StepUntil(() => GameManager.I.turnState.state == TurnStates.Player, 10f);
        // Runs against the first game in its finished state, just before the save: this is where a
        // test plants a value or notes one down.
        beforeSave?.Invoke();
        SaveManager.I.Save();
        // Save returns before the disk is written; without the flush the path could be returned
        // with no file behind it.
        SaveManager.I.Flush();
        return SaveManager.I.saveProcessorNotEncr.GetDataPath();
    }

    /// <summary>A returning player's start on the folder, up to the menu.</summary>
    (Engine, HeadlessBackend) StartReadingAhead()
    {
        var backend = new HeadlessBackend(folder);
        var engine = new Engine(backend);
        var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
        // The loader gives the worker two seconds of game time, which a headless clock outruns on a
        // busy machine (the load then reads in its own frame): the worker gets real time here.
        Assert.True(engine.StepUntil(() => SaveManager.I?.isloaded == true, maxSeconds: 30));
        // No frame is stepped during this wait, so game time, and with it the loader's limit,
        // stands still while the worker reads.
        Assert.True(SpinWait.SpinUntil(() => SaveManager.I.IsReadDone, TimeSpan.FromSeconds(30)));
        Assert.True(engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, maxSeconds: 30), string.Join("\n", backend.LogLines));
        return (engine, backend);
    }

    [Fact]
    public void A_running_mission_on_disk_is_read_off_the_main_thread_and_restored_before_the_menu()
    {
        // A new game starts with 0 points, so 21 can only have come from the file.
        File.Copy(SavedRunningMission(() => Player_Manager.I.progress.progressScores = 21), SavePath);

        var (engine, backend) = StartReadingAhead();
        Assert.Equal(0, engine.FaultCount);
        Assert.DoesNotContain(backend.LogLines, l => l.StartsWith(Save_Checks.LogPrefix, StringComparison.Ordinal));
        Assert.Equal(21, Player_Manager.I.progress.progressScores);
        Assert.Equal(CurMissionState.Mission, MissionsManager.I.curMission.state);
        Assert.True(SaveManager.I.isGameJustLoaded);
        Assert.NotEqual(Environment.CurrentManagedThreadId, SaveManager.I.saveProcessorNotEncr.ReadThreadId);
    }

    [Fact]
    public void A_returning_players_map_grounds_are_drawn_off_the_restores_frames_and_none_is_drawn_for_nothing()
    {
        bool fog = false;
        // The fog is looked up while the first game's map is still the current one.
        File.Copy(SavedRunningMission(() => fog = Hexroad.World.Map.GridGeometry.Cells.Any(c => c.comps.Contains(Hexroad.World.Map.Cellcomps.CellComp_Kinds.Fog))), SavePath);
        // Without fog in the save, the check on what waits to be drawn would prove little.
        Assert.True(fog, "the saved map has fog");
        // The art drawn ahead is static: what the first game left there is dropped so that it
        // cannot serve the second start.
        SurfaceArt.ForgetAhead();
        // The counter runs on through the whole process, so the test looks at the difference and
        // not at the value.
        int before = SurfaceArt.DrawnAtFirstUse;

        StartReadingAhead();

        Assert.Equal(CurMissionState.Mission, MissionsManager.I.curMission.state);
        Assert.Equal(0, SurfaceArt.DrawnAtFirstUse - before);
        // Every fog variant is drawn ahead once any cell is fogged: the rows that scroll in later show the rest.
        Assert.All(SurfaceArt.AheadWaiting, g => Assert.Equal(Hexroad.World.Map.SurfaceKinds.Fog, g));
    }

    [Fact]
    public void A_played_missions_save_is_written_byte_for_byte_as_the_serializer_wrote_it()
    {
        var bytes = File.ReadAllBytes(SavedRunningMission());

        var read = new Save_Xml<l_GameState>().Read(bytes);

        Assert.Equal(CurMissionState.Mission, (CurMissionState)read.walkthroughState.curMissionState);
        // The reference is made from the record just read and not from the game's own, so a field
        // lost in reading would show as a difference too.
        var serializer = SaveRig.BySerializer(read);
        Assert.True(serializer.AsSpan().SequenceEqual(bytes), SaveFileFormatTests.FirstDifference(serializer, bytes));
        SaveXmlReadTests.AssertReadsBackTheSame<l_GameState>(bytes, "a running mission's save");
    }

    [Fact]
    public void A_save_nested_two_million_levels_deep_is_refused_on_a_worker_kept_aside_and_the_start_reaches_the_menu()
    {
        // The sound is turned off ahead of the deep part: if a half-read record were used, the
        // check on SoundManager below would find it off.
        var deep = new System.Text.StringBuilder("<l_GameState><settings><isSounds>false</isSounds></settings>");
        // The second length is taken after the first insert has run, so the closing tags land
        // behind the opening ones.
        deep.Insert(deep.Length, "<a>", 2_000_000).Insert(deep.Length, "</a>", 2_000_000).Append("</l_GameState>");
        File.WriteAllText(SavePath, deep.ToString());

        var (engine, backend) = StartReadingAhead();

        Assert.Equal(0, engine.FaultCount);
        Assert.Single(backend.LogLines, l => l.Contains("the save file is unreadable and is kept aside", StringComparison.Ordinal));
        Assert.True(File.Exists(SavePath + Save_File.BadSuffix));
        Assert.True(Hexroad.Core.Sound.SoundManager.I.isSound);
        Assert.NotEqual(Environment.CurrentManagedThreadId, SaveManager.I.saveProcessorNotEncr.ReadThreadId);
    }

    [Fact]
    public void A_returning_players_start_reads_the_save_and_its_next_save_reads_back()
    {
        File.Copy(SavedRunningMission(), SavePath);

        var (engine, backend, _) = StartAtMenu(folder);

        Assert.Equal(0, engine.FaultCount);
        Assert.Equal(CurMissionState.Mission, MissionsManager.I.curMission.state);
        var processor = SaveManager.I.saveProcessorNotEncr;
        SaveManager.I.Save();
        SaveManager.I.Flush();
        Assert.False(processor.IsNotSaving);
        Assert.NotNull(processor.GetSave());
    }

    [Fact]
    public void The_restore_runs_over_frames_and_a_save_asked_for_halfway_writes_nothing()
    {
        File.Copy(SavedRunningMission(() => Player_Manager.I.progress.progressScores = 21), SavePath);
        byte[] onDisk = File.ReadAllBytes(SavePath);

        var backend = new HeadlessBackend(folder);
        var engine = new Engine(backend);
        var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
        // A step a frame, as a cold start takes them.
        double budget = StartLoader.FrameBudgetMs;
        // A budget of zero is used up by the first step, so a frame restores one part and the test
        // can stop between two sections.
        StartLoader.FrameBudgetMs = 0;
        try
        {
            // The player's progress is the first section restored, the mission a later one.
            Assert.True(engine.StepUntil(() => Player_Manager.I is { } p && p.progress.progressScores == 21, maxSeconds: 30));
        }
        finally
        {
            // The budget is static and would slow the starts in later tests, so it is put back
            // even when the wait fails.
            StartLoader.FrameBudgetMs = budget;
        }
        // Shows that the stop really falls midway: the points are back and the mission is not.
        Assert.NotEqual(CurMissionState.Mission, MissionsManager.I.curMission.state);
        // The pause is what asks for the save; written now, the half-restored game would replace
        // the running mission on disk.
        engine.SendPause(true);
        SaveManager.I.Flush();
        Assert.Equal(onDisk, File.ReadAllBytes(SavePath));

        engine.SendPause(false);
        Assert.True(engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, maxSeconds: 30));
        Assert.Equal(CurMissionState.Mission, MissionsManager.I.curMission.state);
        Assert.True(SaveManager.I.isGameJustLoaded);
        Assert.Equal(0, engine.FaultCount);
    }

    [Fact]
    public void A_saved_map_comes_back_a_cell_a_part_and_the_parts_restore_the_mission()
    {
        int cells = 0;
        SavedRunningMission(() =>
        {
            Player_Manager.I.progress.progressScores = 21;
            cells = Hexroad.World.Map.GridGeometry.Cells.Count;
        });
        Assert.True(cells > 10, $"{cells} cells saved");

        // This test loads into the game that made the save, so the points are cleared first;
        // otherwise 21 would be there without any load.
        Player_Manager.I.progress.progressScores = 0;
        // The loader spreads the parts over frames: the map's cells must not be one part. Each part
        // runs before the next is asked for, as the loader runs them.
        int parts = 0;
        foreach (var part in SaveManager.I.LoadSteps(callback: null))
        {
            part();
            parts++;
        }
        // Were the map restored in one part, the count would be that of the sections, which the
        // cells outnumber.
        Assert.True(parts > cells, $"{parts} parts for {cells} cells");
        Assert.Equal(21, Player_Manager.I.progress.progressScores);
        Assert.Equal(CurMissionState.Mission, MissionsManager.I.curMission.state);
        Assert.True(SaveManager.I.isGameJustLoaded);
        Assert.Equal(0, Engine.Current!.FaultCount);
    }

    [Fact]
    public void A_save_in_the_editors_mode_restores_the_players_game_and_saves_go_on()
    {
        var xml = File.ReadAllText(SavedRunningMission());
        File.WriteAllText(SavePath, xml.Replace("<gameMode>0</gameMode>", "<gameMode>1</gameMode>"));
        // Replace changes nothing when it finds no match, so this makes sure that the file really
        // carries the other mode.
        Assert.Contains("<gameMode>1</gameMode>", File.ReadAllText(SavePath));

        var (engine, _, _) = StartAtMenu(folder);
        Assert.Equal(0, engine.FaultCount);
        Assert.Equal(CurMissionState.Mission, MissionsManager.I.curMission.state);
        Assert.Equal(GameModes.Mission, GameManager.I.gameMode);
        Player_Manager.I.progress.progressScores = 77;
        SaveManager.I.Save();
        SaveManager.I.Flush();
        Assert.Contains("<scores>77</scores>", File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-7)]
    public void Progress_points_from_the_file_are_held_to_what_the_missions_can_pay(int saved)
    {
        StartAtMenu(null);
        SaveManager.I.Save();
        SaveManager.I.Flush();
        var xml = XDocument.Load(SaveManager.I.saveProcessorNotEncr.GetDataPath());
        xml.Root!.Element("playerProgress")!.Element("scores")!.Value = saved.ToString();
        xml.Save(SavePath);

        var (_, backend, _) = StartAtMenu(folder);

        // Three paying wins of each mission, each at the best-paying level.
        int best = DifManager.I.dict.Values.Max(d => d.progressPointsForDif);
        // A mission paying 5, with 2 at the best level, would add 3 × 7 = 21 to the bound.
        int most = MissionsManager.I.dict.Missions.Sum(m => Mission.FINISHED_COUNT_MAX * (m.progressPoints + best));
        // A bound of 0 would make the case above the range expect the same as the one below it, so
        // the bound itself is checked first.
        Assert.InRange(most, 1, 1000);
        int held = saved < 0 ? 0 : most;
        Assert.Equal(held, Player_Manager.I.progress.progressScores);
        // Single returns the one matching line and fails on none or several, so the correction
        // must be logged exactly once.
        Assert.Equal($"{Save_Checks.LogPrefix}l_PlayerProgress progress points {saved} is held to {held}", Assert.Single(backend.LogLines, IsSaveError));
    }

    /// <summary>The experience a file may hold stays below the next cup only while no single gain reaches a cup.</summary>
    [Fact]
    public void No_single_experience_gain_of_the_game_reaches_a_level_cup()
    {
        StartAtMenu(null);
        var gains = new List<int> { PerkCheckProc_RemovePollution.exp };
        gains.AddRange(Walkers_Manager.I.dict.dict.Values.Select(w => w.expForKill));
        gains.AddRange(EnemyManager.I.densDict.dict.Values.Select(d => d.exp));
        gains.AddRange(Dungeon_Manager.I.card_dict.dict.Values.Select(c => c.card).OfType<Dungeon_Card_AddExp>().Select(c => c.exp));
        // Items that give no experience count as 0, which the range check below allows.
        gains.AddRange(ItemsManager.I.itemsDict.dict.Values.Select(i => i.M_Exp?.count ?? 0));
        foreach (var mission in MissionsManager.I.dict.Missions)
        {
            // Sets up this mission's quests in Quest_Manager, so the gains are read inside the
            // loop, before the next mission sets up its own.
            mission.SetupQuests();
            gains.AddRange(Quest_Manager.I.dict.dict.Values.SelectMany(q => q.replics).SelectMany(r => r.result_Suc.Concat(r.result_Fail))
                .OfType<Quest_Result_Exp>().Select(r => r.exp));
        }

        // The cup at index 0 is left out. The end of a range is exclusive, so the 1 added takes in
        // the cup of MaxLevel.
        int smallestCup = Walker_Commands_Exp.levelCups[1..(Walker_Commands_Exp.MaxLevel + 1)].Min();
        // Guards against empty dictionaries, with which the range check would pass without testing
        // any gain.
        Assert.Contains(gains, g => g > 0);
        // With a smallest cup of 10, a gain of 9 would pass and one of 10 would fail.
        Assert.All(gains, g => Assert.InRange(g, 0, smallestCup - 1));
    }

    static bool IsSaveError(string line) => line.StartsWith(Save_Checks.LogPrefix, StringComparison.Ordinal);

    /// <summary>A mission's zone goes no further than the map's zones; a mission may be won without end, but one more win always fits.</summary>
    [Theory]
    [InlineData("zone", 50, 9)]
    [InlineData("zone", -3, 0)]
    [InlineData("finishedCount", int.MaxValue, int.MaxValue - 1)]
    [InlineData("finishedCount", -1, 0)]
    public void The_mission_flows_numbers_from_the_file_are_held_to_what_the_rules_reach(string field, int saved, int bound)
    {
        var xml = XDocument.Load(SavedRunningMission());
        var flow = xml.Root!.Element("walkthroughState")!;
        // The first finishedCount in the document belongs to the first mission, which is the one
        // compared below.
        var element = field == "zone" ? flow.Element("zone")! : flow.Descendants("finishedCount").First();
        element.Value = saved.ToString();
        xml.Save(SavePath);

        var (_, backend, _) = StartAtMenu(folder);

        Assert.Equal(CurMissionState.Mission, MissionsManager.I.curMission.state);
        Assert.Equal(bound, field == "zone" ? MissionsManager.I.curMission.zone : MissionsManager.I.dict.Missions[0].finishedCount);
        string what = field == "zone" ? "l_WalkthroughState zone" : "l_MissionState finished count";
        Assert.Equal($"{Save_Checks.LogPrefix}{what} {saved} is held to {bound}", Assert.Single(backend.LogLines, IsSaveError));
    }

    [Fact]
    public void Continue_on_a_game_saved_with_its_hero_dead_opens_the_revival_panel()
    {
        File.Copy(SavedRunningMission(() => Walker_Commands_Battle.Hurt(Player_Commands.GetCurWalker()!, 1000)), SavePath);

        var (engine, backend, scene) = StartAtMenu(folder);
        var revival = (Component)Player_Manager.I.reburnPanel!;
        // Confirms that the blow was enough and that the death came through the file, before the
        // panel is asked for.
        Assert.False(Walker_Commands_Battle.IsAlive(Player_Commands.GetCurWalker()));
        // The tap is only scripted here; the steps that follow deliver it to the button.
        backend.ScriptedInput.Tap(InterfaceRig.Centre(InterfaceRig.Find(scene.MainMenu.GameObject, "Continue")));

        Assert.True(engine.StepUntil(() => revival.GameObject.ActiveInHierarchy, maxSeconds: 10));
        Assert.Equal(DialogScreenKinds.Map, ScreenManager.I.currentScreen?.kind);
        Assert.Equal(0, engine.FaultCount);
    }

    /// <summary>
    /// The names come from the record's fields, so a new section gets its own case, and the file
    /// must have an element for it to remove.
    /// </summary>
    public static TheoryData<string> Sections => new(typeof(l_GameState).GetFields().Select(f => f.Name));

    [Theory]
    [MemberData(nameof(Sections))]
    public void A_save_without_a_section_restores_what_it_has_and_says_which_is_missing(string section)
    {
        var xml = XDocument.Load(SavedRunningMission(() => Player_Manager.I.progress.progressScores = 21));
        xml.Root!.Element(section)!.Remove();
        xml.Save(SavePath);

        var (engine, backend, _) = StartAtMenu(folder);

        Assert.Equal(0, engine.FaultCount);
        var errors = backend.LogLines.Where(l => l.StartsWith(Save_Checks.LogPrefix, StringComparison.Ordinal)).ToList();
        // A missing section has to be noticed and named, not run into as an exception that the
        // loader then logs.
        Assert.DoesNotContain(errors, l => l.Contains("Exception", StringComparison.Ordinal));
        Assert.Single(errors, l => l.Contains($"the section {section} is missing", StringComparison.Ordinal));
        Assert.Equal(section == "playerProgress" ? 0 : 21, Player_Manager.I.progress.progressScores);
        // A mission resumes only with both its own state and the walkers. Without either one the
        // other sections are still restored, which the check on the points shows.
        bool running = section is not ("walkthroughState" or "playerWalkers");
        Assert.Equal(running, MissionsManager.I.curMission.state == CurMissionState.Mission);
        Assert.Equal(running, SaveManager.I.isGameJustLoaded);
    }

    /// <summary>
    /// Each entry puts something at the save's path: text that breaks off, a pipe, on which a plain
    /// open waits for a writer, or a folder, which cannot be opened as a file.
    /// </summary>
    public static TheoryData<string, Action<string>> Unreadable => new()
    {
        { "cut short", path => File.WriteAllText(path, "<l_GameState><cells>") },
        { "a named pipe", NamedPipe.Make },
        { "a folder", path => Directory.CreateDirectory(path) },
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_save_is_kept_aside_and_start_up_still_reaches_the_menu(string what, Action<string> make)
    {
        make(SavePath);

        var (engine, backend, _) = StartAtMenu(folder);
        Assert.Equal(0, engine.FaultCount);
        // Path.Exists also sees folders and pipes, so one check serves the three cases.
        Assert.False(Path.Exists(SavePath), what);
        Assert.True(Path.Exists(SavePath + Save_File.BadSuffix));
        Assert.Single(backend.LogLines, l => l.Contains("the save file is unreadable", StringComparison.Ordinal));
        // With the save set aside the game starts as new: no points, and nothing marked as just
        // loaded.
        Assert.Equal(0, Player_Manager.I.progress.progressScores);
        Assert.False(SaveManager.I.isGameJustLoaded);
    }
}
