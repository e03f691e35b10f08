using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Panels;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Actions;

namespace Hexroad.Tests.Missions.Play;

/// <summary>
/// Stands in for the interface wherever the rules hand over to it: the dialogue player, the revival
/// and out-of-revivals panels, the level-up panel, the quest-lost panel and the pop-up dialogs. Each holds what was asked
/// of it until the scripted player answers; every text it was given is kept. The win is the real win
/// panel's, on a canvas of its own.
/// </summary>
public sealed class PlaySeams : IScenario_View_Processor, IWalkerReburn_Panel, IDonation_Stock_Panel, IWalkerUpgrade_Panel, IMission_Panels, IDialogs
{
    /// <summary>Every text the rules put on screen through these seams, in order.</summary>
    public readonly List<string> texts = [];
    public readonly List<PopUpDialogKinds> dialogs = [];
    public Scenario_Scene? scene;
    public Walker? reburn;
    public bool outOfReburns;
    public (Walker walker, List<S_WalkerGrade> offers)? levelUp;
    public int questLost;
    /// <summary>Each win the win panel took, with the points it showed and awarded.</summary>
    public readonly List<int> wins = [];
    public readonly intComp_FinishMission winPanel;

    public PlaySeams(Engine engine)
    {
        Scenario_Manager.I.scenario_View_Processor = this;
        Player_Manager.I.reburnPanel = this;
        Player_Manager.I.donationStockPanel = this;
        Walkers_Manager.I.walkerUpgrade = this;
        MissionsManager.I.panels = this;
        GameDialogs.Register(engine, this);
        // Heard around the panel's own listener: a win it took has finished the mission being played.
        engine.Messenger.AddListener(MessageKinds.MISSION_ON_WIN_CONDITIONS, BeforeWin);
        winPanel = MapPanel.Add<intComp_FinishMission>(UIFactory.CreateCanvas(engine, "Canvas", 0), InterfaceComp_Kinds.FinishMission);
        winPanel.Initialize();
        engine.Messenger.AddListener(MessageKinds.MISSION_ON_WIN_CONDITIONS, AfterWin);
    }

    bool wasPlaying;

    void BeforeWin() => wasPlaying = Scr_FinishMission.IsAvWin();

    void AfterWin()
    {
        if (!wasPlaying || Scr_FinishMission.IsAvWin())
            return;
        wins.Add(winPanel.progressPointsFromCurMission);
        texts.AddRange([winPanel.tProgressCount.Text, winPanel.tProgressDescr.Text]);
    }

    public bool isPlay => scene != null;

    /// <summary>The line each scene was shown from, in order.</summary>
    public readonly List<int> sceneStartLines = [];

    public void Show(Scenario_Scene scene)
    {
        this.scene = scene;
        sceneStartLines.Add(scene.curReplica);
    }

    /// <summary>The scene's lines one by one, as taps on the dialogue player go through them, then its end.</summary>
    public void PlayScene()
    {
        var s = scene!;
        texts.Add(s.GetCurReplica().Message);
        while (s.GetNextReplica() is Scenario_Replica line)
            texts.Add(line.Message);
        scene = null;
        Scenario_Commands.FinishScene(s, false);
    }

    public void SkipScene()
    {
        var s = scene!;
        scene = null;
        Scenario_Commands.FinishScene(s, true);
    }

    public void Show(Walker walker) => reburn = walker;

    void IDonation_Stock_Panel.Show() => outOfReburns = true;

    public bool IsShown => levelUp != null;

    public void Show(Walker walker, List<S_WalkerGrade> offers) => levelUp = (walker, offers);

    /// <summary>The level-up panel's choice: the grade and the heal, then the panel closes and the menu comes back.</summary>
    public void ChooseLevelUp(S_WalkerGrade offer)
    {
        var walker = levelUp!.Value.walker;
        levelUp = null;
        Walker_Commands_Grade.ProcessLevelUpChoice(walker, offer);
        ActionCommands.ShowActionsForCur();
    }

    public void ShowQuestLost() => questLost++;

    public void ShowTasks() { }

    public void OpenDialog(PopUpDialogKinds kind, params object[] pars)
    {
        dialogs.Add(kind);
        texts.AddRange(pars.OfType<string>());
    }

    public void OpenDialog(PopUpDialogKinds kind, Action<object[]>? action0, Action<object[]>? action1, params object[] pars) => OpenDialog(kind, pars);

    public bool IsOpenedDialog(PopUpDialogKinds kind) => false;
}
