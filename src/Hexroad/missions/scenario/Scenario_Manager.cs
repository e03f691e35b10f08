using Hexroad.Core;
using Hexroad.Save;

namespace Hexroad.Missions.Scenario;

/// <summary>Owns the dialogue characters and hands scenes to the dialogue player.</summary>
public sealed class Scenario_Manager : Manager<Scenario_Manager>, IScenario_FinishScene
{
    public Char_Assets char_Assets = new();
    public Char_Dict char_Dict = null!;
    /// <summary>The dialogue player; none headless.</summary>
    public IScenario_View_Processor? scenario_View_Processor;
    public IScenario_Screens? screens;

    protected override void Build()
    {
        char_Dict = new Char_Dict(char_Assets);
    }

    /// <summary>Shows the scene from its first line, without its start script.</summary>
    public void Play(Scenario_Scene scene)
    {
        scene.Reset();
        Scenario_Commands.Show(scene);
    }

    public bool IsActiveDialog => scenario_View_Processor?.isPlay ?? false;

    static Scenario_Scene? FinishSceneOfMission => MissionsManager.I?.curMission.mission?.sceneOnFinish;

    public Scenario_Scene_Kinds FinishScene => FinishSceneOfMission?.kind ?? Scenario_Scene_Kinds.None;

    public void Play()
    {
        if (FinishSceneOfMission is Scenario_Scene scene)
            Play(scene);
    }

    public void DoFinishScript() => FinishSceneOfMission?.scriptOnFinish?.Do();
}
