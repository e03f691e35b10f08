using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Save;
using Hexroad.Tests.World;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Tutorial;
using Hexroad.Save.Records;
using Hexroad.Save.Sections;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Save;

/// <summary>
/// A running mission on the headless map with every manager the save's sections reach, and the save
/// manager on the engine's own data folder. Each rig is a fresh game on a new engine of this thread.
/// </summary>
sealed class GameSaveRig : IDisposable
{
    public readonly Engine Engine;
    public readonly HeadlessBackend Backend;
    public readonly SaveManager Save;

    public GameSaveRig(int seed = 1)
    {
        MapRig.StartMission(seed);
        Engine = Engine.Current!;
        Backend = (HeadlessBackend)Engine.Backend;
        Directory.CreateDirectory(Backend.DataFolder);
        TestEngine.Manager<PollutionsManager>();
        TestEngine.Manager<Dungeon_Manager>();
        TestEngine.Manager<Quest_Manager>();
        TestEngine.Manager<Tutorial_Manager>();
        Save = TestEngine.Manager<SaveManager>();
        // The building table gives no health yet; a farm with some shows a reduced health coming back.
        BuildingCommands.GetSBuilding(BuildingKinds.Farm).maxHealth = FarmHealth;
        // No mission definition runs here, so none registers its quests or the mission table.
        var t = Save.live.tables;
        t.quest = Save_Checks.Kind<Quest_Kinds>(k => k != Quest_Kinds.None);
        t.mission ??= Save_Checks.Kind<Mission_Kinds>(k => k != Mission_Kinds.None);
    }

    public static int FarmHealth = 10;

    public string SavePath => Path.Combine(Backend.DataFolder, SaveManager.FileName);

    /// <summary>The save file once the writer is done with the last save.</summary>
    public byte[] SavedBytes()
    {
        Save.Flush();
        return File.ReadAllBytes(SavePath);
    }

    public List<string> Log => Backend.LogLines;

    public IEnumerable<string> SaveErrors => Log.Where(l => l.StartsWith(Save_Checks.LogPrefix, StringComparison.Ordinal));

    /// <summary>Start-up's load of whatever file lies in the data folder, then a save.</summary>
    public string LoadAndSave()
    {
        Save.Load(null);
        Save.Save();
        return System.Text.Encoding.UTF8.GetString(SavedBytes());
    }

    /// <summary>A fresh game whose data folder holds this game's save file, edited by hand when asked.</summary>
    public GameSaveRig Reload(Action<l_GameState>? edit = null)
    {
        return From(SavedBytes(), edit);
    }

    /// <summary>A fresh game whose data folder holds these bytes as its save file, edited by hand when asked.</summary>
    public static GameSaveRig From(byte[] bytes, Action<l_GameState>? edit = null)
    {
        if (edit != null)
        {
            var read = new Save_Xml<l_GameState>().Read(bytes);
            edit(read);
            bytes = System.Text.Encoding.UTF8.GetBytes(SaveRig.Xml(read));
        }
        var next = new GameSaveRig();
        File.WriteAllBytes(next.SavePath, bytes);
        return next;
    }

    public static Cell At(int row, int i) => MapRig.At(row, i);

    public void Dispose()
    {
        Save.Flush();
        if (Directory.Exists(Backend.DataFolder))
            Directory.Delete(Backend.DataFolder, recursive: true);
    }
}
