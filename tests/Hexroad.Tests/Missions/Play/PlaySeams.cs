using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.World.Characters;

namespace Hexroad.Tests.Missions.Play;

/// <summary>
/// Stands in for the interface wherever the rules hand over to it: the dialogue player, the revival
/// and out-of-revivals panels, the quest-lost panel, the pop-up dialogs and the win panel. Each holds
/// what was asked of it until the scripted player answers; every text it was given is kept.
/// </summary>
public sealed class PlaySeams : IScenario_View_Processor, IWalkerReburn_Panel, IDonation_Stock_Panel, IMission_Panels, IDialogs
{
    /// <summary>Every text the rules put on screen through these seams, in order.</summary>
    public readonly List<string> texts = [];
    public readonly List<PopUpDialogKinds> dialogs = [];
    public Scenario_Scene? scene;
    public Walker? reburn;
    public bool outOfReburns;
    public int questLost;
    /// <summary>Each win the win panel took, with the points it awarded.</summary>
    public readonly List<int> wins = [];

    public PlaySeams(Engine engine)
    {
        Scenario_Manager.I.scenario_View_Processor = this;
        Player_Manager.I.reburnPanel = this;
        Player_Manager.I.donationStockPanel = this;
        MissionsManager.I.panels = this;
        GameDialogs.Register(engine, this);
        engine.Messenger.AddListener(MessageKinds.MISSION_ON_WIN_CONDITIONS, OnWin);
    }

    /// <summary>
    /// The win panel's rules: the points it shows are counted before the award, then the award, then
    /// the mission's finish. A mission no longer being played is not won again.
    /// </summary>
    void OnWin()
    {
        if (!Scr_FinishMission.IsAvWin())
            return;
        var points = Player_Progress_Commands.GetProgressScoresForCurMission();
        Player_Progress_Commands.ProcessFinishMission();
        Mission_Commands.ProcessWin();
        wins.Add(points);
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
