using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Save;

namespace Hexroad.Bench;

/// <summary>
/// For the kill test (bench/save-kill.sh). "save-loop DIR": the whole game starts headless on the
/// data folder DIR, restores whatever save lies there, starts the first mission when none runs, and
/// then plays and saves without end, each save numbered in the progress points and announced
/// ("saved N") once it has returned. "save-check DIR": a fresh game starts on DIR and prints the
/// number it restored, or exits with 2 when start-up found no whole save or restored no mission.
/// </summary>
static class SaveKillLoop
{
    public static int Run(string mode, string folder)
    {
        var backend = new HeadlessBackend(folder);
        var engine = new Engine(backend);
        var scene = Game.Build(engine, quitOnFailure: false);
        scene.Loader.saveLoad = new RegisterThenLoad(scene.Loader.saveLoad);
        if (!engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, 60f))
            return Fail(backend, "the game did not start");
        var progress = Player_Manager.I.progress;
        var cur = MissionsManager.I.curMission;
        if (mode == "save-check")
        {
            if (backend.LogLines.Any(l => l.StartsWith(Save_Checks.LogPrefix, StringComparison.Ordinal))
                || File.Exists(Path.Combine(folder, SaveManager.FileName + ".bad")))
                return Fail(backend, "start-up refused the save");
            if (cur.state != CurMissionState.Mission || GameManager.I.turnState.state != TurnStates.Player)
                return Fail(backend, $"no mission restored ({cur.state}, {GameManager.I.turnState.state})");
            Console.WriteLine(progress.progressScores);
            return 0;
        }
        if (cur.state != CurMissionState.Mission)
            Mission_Commands.StartNewMissionFromSettings();
        if (cur.state != CurMissionState.Mission)
            return Fail(backend, "no mission started");
        engine.StepUntil(() => GameManager.I.turnState.state == TurnStates.Player, 10f);
        for (int n = progress.progressScores + 1; ; n++)
        {
            progress.progressScores = n;
            SaveManager.I.Save();
            Console.Out.WriteLine($"saved {n}");
            Console.Out.Flush();
            // A turn now and then, so the map under the saves changes too.
            if (n % 20 == 0 && GameManager.I.turnState.state == TurnStates.Player)
            {
                GameManager.I.FinishPlayerTurn();
                engine.StepUntil(() => GameManager.I.turnState.state == TurnStates.Player, 10f);
            }
        }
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

    static int Fail(HeadlessBackend backend, string why)
    {
        foreach (var line in backend.LogLines)
            Console.Error.WriteLine(line);
        Console.Error.WriteLine(why);
        return 2;
    }
}
