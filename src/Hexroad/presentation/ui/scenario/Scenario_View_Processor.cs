using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Missions.Scenario;

namespace Hexroad.Presentation.UI.Scenario;

/// <summary>
/// The dialogue player over the current screen. The scene's end (its last line tapped, or skipped)
/// goes through the scenario rules, which run the finish script and save once; the skip button and
/// the lines take no tap once it has ended, while the views still slide out.
/// </summary>
public sealed class Scenario_View_Processor : Behaviour, IScenario_View_Processor
{
    public Scenario_Scene? scene;
    public Scenario_View_Replics replics = null!;
    public bool isPlay { get; private set; }

    readonly Action afterHide;

    public Scenario_View_Processor() => afterHide = AfterHide;

    public void Initialize() => replics.Initialize();

    public void Show(Scenario_Scene scene)
    {
        this.scene = scene;
        replics.ResetPositions();
        replics.bgSmooth.Show();
        GameObject.SetActive(true);
        replics.ShowNextReplica(scene.GetCurReplica());
        isPlay = true;
    }

    public void OnFinishkReplica()
    {
        if (scene!.IsNextReplica())
        {
            SoundCommands.Play(Sounds.Scenario_OnClickReplic);
            replics.ShowNextReplica(scene.GetNextReplica()!);
        }
        else
        {
            SoundCommands.Play(Sounds.Scenario_Close);
            FinishScene(false);
        }
    }

    public void OnClick_Skip()
    {
        if (!isPlay || scene == null)
            return;
        SoundCommands.Play(Sounds.Scenario_Close);
        FinishScene(true);
    }

    void FinishScene(bool isSkip)
    {
        if (!Scenario_Commands.FinishScene(scene!, isSkip))
            return;
        replics.HideReplics(afterHide);
        isPlay = false;
    }

    void AfterHide()
    {
        if (isPlay)
            return;
        replics.ResetPositions();
        GameObject.SetActive(false);
    }
}
