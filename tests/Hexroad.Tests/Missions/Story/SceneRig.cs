using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Scenario;
using Hexroad.Missions.Scenario;
using Hexroad.Missions.Tutorial;

namespace Hexroad.Tests.Missions.Story;

/// <summary>Counts its runs into the rig's log.</summary>
sealed class CountingScript(List<string> log, string name) : I_Scenario_Scene_Script
{
    public override void Do() => log.Add(name);
}

sealed class ScreensSpy(List<string> log) : IScenario_Screens
{
    public void OpenMap() => log.Add("map");
}

/// <summary>A small mission whose start scene is given, and a finish scene that wins it.</summary>
sealed class SceneMission(Func<Scenario_Scene> start) : LoopMission(8)
{
    public override void SetupScenes()
    {
        base.SetupScenes();
        sceneOnStart = start();
        sceneOnFinish = new Scenario_Scene(Scenario_Scene_Kinds.M_1_1_Finish) { scriptOnFinish = new Scr_FinishMission() }
            .Add(Char_Kinds.Baron, LocalStrings.None).Add(Char_Kinds.Pellory, LocalStrings.None);
    }
}

/// <summary>The loop rig with the scenario, the tutorial and the real dialogue player on a canvas of its own.</summary>
sealed class SceneRig
{
    public readonly LoopRig loop;
    public readonly Scenario_View_Processor player;
    public readonly List<string> log;
    public readonly List<Tutorial_Lesson_Kinds> lessons = [];

    public SceneRig(bool withPlayer = true)
    {
        loop = new LoopRig();
        log = loop.log;
        Hexroad.SceneLinks.Slots(loop.Engine, scenario: TestEngine.Manager<Scenario_Manager>());
        TestEngine.Manager<Tutorial_Manager>();
        var canvas = UIFactory.CreateCanvas(loop.Engine, "Canvas", 0);
        player = Scenario_View_Builder.Build(canvas);
        if (withPlayer)
            Scenario_Manager.I.scenario_View_Processor = player;
        Scenario_Manager.I.screens = new ScreensSpy(log);
        loop.Engine.Messenger.AddListener<Tutorial_Lesson_Kinds>(Hexroad.Core.MessageKinds.CHECK_TUTORIAL, lessons.Add);
    }

    /// <summary>Lines by the characters given, each with an empty text, and the map-opening lesson script at the end.</summary>
    public Scenario_Scene Scene(params Char_Kinds[] who)
    {
        var scene = new Scenario_Scene(Scenario_Scene_Kinds.M_1_1_Open)
        {
            scriptOnStart = new CountingScript(log, "start script"),
            scriptOnFinish = new Scr_OpenMap_Tutorial_Begin(),
        };
        foreach (var w in who)
            scene.Add(w, LocalStrings.None);
        return scene;
    }

    public SceneRig Start(Func<Scenario_Scene> scene)
    {
        loop.With(new SceneMission(scene));
        log.Clear();
        loop.Start();
        log.RemoveAll(e => e != "save" && e != "start script" && e != "map" && e != "win");
        // The player's first turn saves before the scene starts.
        if (log.Count > 0 && log[0] == "save")
            log.RemoveAt(0);
        return this;
    }

    public Scenario_View_Replics Lines => player.replics;

    public void Tap() => Lines.OnClickReplica();

    public void StepSeconds(float s) => loop.Engine.StepUntil(() => false, s);
}
