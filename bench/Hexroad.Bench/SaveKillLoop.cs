using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Save;
using Hexroad.Save.Sections;

namespace Hexroad.Bench;

/// <summary>
/// For the kill test (bench/save-kill.sh). "save-loop DIR": the whole game starts headless on the
/// data folder DIR, restores whatever save lies there, starts the first mission when none runs, and
/// then plays and saves without end, each save of the run numbered in the progress points. The saves come in
/// bursts of <see cref="Burst"/>, handed to the writer without waiting, so newer ones overtake the
/// older; once the writer has put the last of a burst in the file, its number is announced
/// ("saved N"). "save-check DIR": a fresh game starts on DIR and prints the number it restored, or
/// exits with 2 when start-up found no whole save or restored no mission.
/// </summary>
static class SaveKillLoop
{
    public const int Burst = 3;

    public static int Run(string mode, string folder)
    {
        if (StartGame(folder, out var engine) is not { } backend)
            return Fail(engine, "the game did not start");
        var progress = Player_Manager.I.progress;
        var cur = MissionsManager.I.curMission;
        if (mode == "save-check")
        {
            if (backend.LogLines.Any(l => l.StartsWith(Save_Checks.LogPrefix, StringComparison.Ordinal))
                || File.Exists(Path.Combine(folder, SaveManager.FileName + ".bad")))
                return Fail(engine, "start-up refused the save");
            if (cur.state != CurMissionState.Mission || GameManager.I.turnState.state != TurnStates.Player)
                return Fail(engine, $"no mission restored ({cur.state}, {GameManager.I.turnState.state})");
            Console.WriteLine(progress.progressScores);
            return 0;
        }
        if (!StartMissionOf(engine))
            return Fail(engine, "no mission started");
        // Numbered from 1 in every run: the start holds the points to what the game can pay, and
        // the script kills within a second of the first announcement, far below that.
        int most = SaveManager.I.live.tables.maxScores?.Invoke() ?? int.MaxValue;
        for (int n = 1; ; n++)
        {
            if (n > most)
            {
                Thread.Sleep(Timeout.Infinite);
            }
            progress.progressScores = n;
            SaveManager.I.Save();
            if (n % Burst != 0)
                continue;
            SaveManager.I.Flush();
            Console.Out.WriteLine($"saved {n}");
            Console.Out.Flush();
            // A turn now and then, so the map under the saves changes too.
            if (n % (Burst * 7) == 0 && GameManager.I.turnState.state == TurnStates.Player)
            {
                GameManager.I.FinishPlayerTurn();
                engine.StepUntil(() => GameManager.I.turnState.state == TurnStates.Player, 10f);
            }
        }
    }

    /// <summary>The whole game started headless on the folder, with the save there restored, and the first mission running; null when either failed.</summary>
    public static HeadlessBackend? StartMission(string folder, out Engine engine) =>
        StartGame(folder, out engine) is { } backend && StartMissionOf(engine) ? backend : null;

    static HeadlessBackend? StartGame(string folder, out Engine engine)
    {
        var backend = new HeadlessBackend(folder);
        engine = new Engine(backend);
        var scene = Game.Build(engine, quitOnFailure: false);
        scene.Loader.saveLoad = new RegisterThenLoad(scene.Loader.saveLoad);
        return engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, 60f) ? backend : null;
    }

    static bool StartMissionOf(Engine engine)
    {
        var cur = MissionsManager.I.curMission;
        if (cur.state != CurMissionState.Mission)
            Mission_Commands.StartNewMissionFromSettings();
        if (cur.state != CurMissionState.Mission)
            return false;
        engine.StepUntil(() => GameManager.I.turnState.state == TurnStates.Player, 10f);
        return true;
    }

    /// <summary>The stand-in mission is registered once the managers are up and before the start-up load, so its save restores.</summary>
    sealed class RegisterThenLoad(ISaveLoad inner) : ISaveLoad
    {
        public void Load(Action? callback)
        {
            var missions = MissionsManager.I.dict;
            if (missions.GetMission(Mission_Kinds.Mission_1_1) == null)
                missions.Add(new KillLoopMission());
            inner.Load(callback);
        }
    }

    static int Fail(Engine engine, string why)
    {
        foreach (var line in ((HeadlessBackend)engine.Backend).LogLines)
            Console.Error.WriteLine(line);
        Console.Error.WriteLine(why);
        return 2;
    }
}
