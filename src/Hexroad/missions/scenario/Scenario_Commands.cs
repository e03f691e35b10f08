using Hexroad.Core;
using Hexroad.Player;

namespace Hexroad.Missions.Scenario;

public static class Scenario_Commands
{
    static Mission? Running => MissionsManager.I?.curMission.mission;

    /// <summary>
    /// The last step of a mission start: the start scene plays, or, when the player skipped it in an
    /// earlier play, only its start script runs (else the map opens at once); its finish script is
    /// not run again, so its lesson is not asked for twice.
    /// </summary>
    public static void CheckScenario_OnStartMission()
    {
        if (Running?.sceneOnStart is not Scenario_Scene scene)
            return;
        if (Player_Progress_Commands.GetProgress().skippedScenes.Contains(scene.kind))
        {
            if (scene.scriptOnStart != null)
                scene.scriptOnStart.Do();
            else
                OpenMap();
            return;
        }
        scene.Start();
    }

    public static bool IsFinishScene() => Running?.sceneOnFinish != null;

    public static void CheckScenario_OnFinishMission() => Running?.sceneOnFinish?.Start();

    /// <summary>Into the dialogue player; without one the scene ends at once, so nothing waits for it.</summary>
    public static void Show(Scenario_Scene scene)
    {
        if (Scenario_Manager.I?.scenario_View_Processor is IScenario_View_Processor player)
            player.Show(scene);
        else
            FinishScene(scene, false);
    }

    /// <summary>
    /// The end of a scene, its last line done or skipped: the skipped-scenes entry, the finish script
    /// and the save, once per play; a second end of the same play does nothing.
    /// </summary>
    public static bool FinishScene(Scenario_Scene scene, bool isSkip)
    {
        if (scene.isFinished)
            return false;
        scene.isFinished = true;
        if (isSkip)
            Player_Progress_Commands.OnSkipScene(scene.kind);
        scene.Finish();
        IGameSave.I?.SaveOffline();
        return true;
    }

    public static void OpenMap() => Scenario_Manager.I?.screens?.OpenMap();
}
