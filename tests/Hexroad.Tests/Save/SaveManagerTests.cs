/*
 * Follows SaveManager through a game's life: no write before the start-up load, writes on pause,
 * resume and quit, none in the map editor, and a restore after a restart. Each test gets its own
 * headless engine and data folder, and Manager can replace the seams to the live game by those of
 * a FakeLive, which notes the calls it gets. Writing goes on apart from the caller, so a test must
 * Flush before it looks at the disk.
 */
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Save;
using Hexroad.Tests.Sound;
using Hexroad.Save.Records;
using Hexroad.Save.Sections;

namespace Hexroad.Tests.Save;

public class SaveManagerTests : IDisposable
{
    readonly HeadlessBackend backend;
    readonly Engine engine;

    public SaveManagerTests()
    {
        engine = TestEngine.Make(out backend);
    }

    public void Dispose()
    {
        // The writer must be done before its folder is deleted, or it could write into the folder
        // while that goes. The manager may be missing when a test stops early.
        SaveManager.I?.Flush();
        if (Directory.Exists(backend.DataFolder))
            Directory.Delete(backend.DataFolder, recursive: true);
    }

    string SavePath => Path.Combine(backend.DataFolder, SaveManager.FileName);

    /// <summary>Whether the file is there once the writer is done.</summary>
    bool Written(SaveManager m)
    {
        m.Flush();
        return File.Exists(SavePath);
    }

    SaveManager Manager(FakeLive? fake = null)
    {
        var m = TestEngine.Manager<SaveManager>();
        if (fake != null)
            Plug(m.live, fake.live);
        return m;
    }

    static void Plug(Save_Live to, Save_Live from)
    {
        // Reflection copies each public field, so a seam added to Save_Live later is carried over
        // with no change here. The manager keeps its own Save_Live object; just the contents are
        // replaced.
        foreach (var f in typeof(Save_Live).GetFields())
            f.SetValue(to, f.GetValue(from));
    }

    [Fact]
    public void Nothing_is_written_before_the_start_up_load_has_read_the_file()
    {
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(backend.DataFolder).FullName, SaveManager.FileName), "<l_GameState/>");
        var m = Manager(new FakeLive());

        // A direct save and a pause are both tried before Load. The short text would be replaced
        // by a full record if either of them wrote.
        m.Save();
        engine.SendPause(true);
        m.Flush();

        Assert.Equal("<l_GameState/>", File.ReadAllText(SavePath));
    }

    [Fact]
    public void After_the_load_every_pause_resume_and_the_quit_write_the_save()
    {
        var m = Manager(new FakeLive());
        int called = 0;
        m.Load(() => called++);
        Assert.Equal(1, called);
        // Loading alone writes nothing. From here the file is deleted after each step, so its
        // presence proves a new write and not a remnant of the one before.
        Assert.False(Written(m));

        engine.SendPause(true);
        Assert.True(Written(m));
        File.Delete(SavePath);
        engine.SendPause(false);
        Assert.True(Written(m));
        File.Delete(SavePath);
        // The quit itself waits for the writer, however slow the disk.
        var open = m.saveProcessorNotEncr.file.openTemp;
        // The delay of 200 ms makes the writer slower than the quit, and the check after it
        // doesn't flush, so it fails if Quit returns too early.
        m.saveProcessorNotEncr.file.openTemp = path =>
        {
            Thread.Sleep(200);
            return open(path);
        };
        engine.Quit();
        Assert.True(File.Exists(SavePath));
    }

    [Fact]
    public void No_save_is_written_while_the_map_editor_runs()
    {
        var fake = new FakeLive();
        bool editor = true;
        // The lambda reads the variable at each call, so setting it to false later takes effect on
        // the manager already made.
        fake.live.isConstructorMode = () => editor;
        var m = Manager(fake);
        m.Load(null);

        m.SaveOffline();
        Assert.False(Written(m));

        editor = false;
        m.Save();
        Assert.True(Written(m));
    }

    [Fact]
    public void The_game_managers_editor_mode_stops_the_saves_and_its_return_lets_them_go_on()
    {
        var game = TestEngine.Manager<GameManager>();
        // No fake is plugged in here, so the mode has to come from the game manager through the
        // manager's own seams.
        var m = TestEngine.Manager<SaveManager>();
        m.Load(null);

        game.gameMode = GameModes.Constructor;
        m.Save();
        Assert.False(Written(m));

        game.gameMode = GameModes.Mission;
        m.Save();
        Assert.True(Written(m));
        game.gameMode = GameModes.None;
    }

    [Fact]
    public void A_load_restores_through_the_seams_and_tells_a_mission_was_under_way()
    {
        var writer = Manager(new FakeLive());
        writer.Load(null);
        writer.Save();

        var fake = new FakeLive();
        // A second manager on the same data folder plays the restart: what it restores can have
        // come only from the file.
        var reader = Manager(fake);
        reader.Load(null);

        Assert.True(reader.isGameJustLoaded);
        Assert.Contains("walkthrough running", fake.calls);
        Assert.Contains("playerWalkers 1", fake.calls);
    }

    [Fact]
    public void An_unreadable_save_is_kept_aside_the_game_starts_fresh_and_the_next_save_writes_a_new_file()
    {
        Directory.CreateDirectory(backend.DataFolder);
        File.WriteAllText(SavePath, "<l_GameState><cells>");
        var fake = new FakeLive();
        var m = Manager(fake);
        int called = 0;

        m.Load(() => called++);

        Assert.Equal(1, called);
        Assert.False(m.isGameJustLoaded);
        // Nothing may reach the game from a damaged file, not even the part before the damage, so
        // no seam is called.
        Assert.Empty(fake.calls);
        Assert.Single(backend.LogLines, l => l.StartsWith("Save error ", StringComparison.Ordinal));
        Assert.Equal("<l_GameState><cells>", File.ReadAllText(SavePath + ".bad"));
        m.Save();
        // A new processor reads the file here, which shows that it is whole on disk without help
        // from the manager's state.
        Assert.NotNull(new SaveProcessorSimple(engine.Storage, engine.Log).GetSave());
    }

    [Fact]
    public void The_sound_on_and_the_music_off_come_back_after_a_restart()
    {
        var rig = new SoundRig();
        var writer = TestEngine.Manager<SaveManager>();
        writer.Load(null);
        rig.Manager.SwitchMusic(false);
        writer.Save();
        // The music goes back on after the save, so the false checked below can come only from the
        // file.
        rig.Manager.SwitchMusic(true);

        TestEngine.Manager<SaveManager>().Load(null);

        Assert.True(rig.Manager.isSound);
        Assert.False(rig.Manager.isMusic);
        // SoundRig has an engine and data folder of its own, which Dispose doesn't remove.
        Directory.Delete(rig.Engine.Backend.DataFolder, recursive: true);
    }
}
