using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.Missions.Scenario;

namespace Hexroad.Presentation.UI.Scenario;

/// <summary>The two line views and their background; the speakers alternate sides at each change.</summary>
public sealed class Scenario_View_Replics : Behaviour
{
    public SmoothlyShowControl bgSmooth = null!;
    public Scenario_View_Processor processor = null!;
    public Scenario_View_Replic replic_Left = null!;
    public Scenario_View_Replic replic_Right = null!;
    public Scenario_View_Replic? replic_cur;
    public Scenario_Replica? replica;
    /// <summary>A line is being brought in; taps wait.</summary>
    public bool isPlay;

    readonly Action onLineShown;

    public Scenario_View_Replics() => onLineShown = OnLineShown;

    public void Initialize()
    {
        bgSmooth.Initialize();
        replic_Left.Initialize();
        replic_Right.Initialize();
    }

    public void ResetPositions()
    {
        replic_Left.ResetPosition();
        replic_Right.ResetPosition();
        replic_cur = null;
        replica = null;
    }

    public void ShowNextReplica(Scenario_Replica line)
    {
        isPlay = true;
        replica = line;
        if (replic_cur == null || replic_cur.replic?.charKind != line.charKind)
            replic_cur = replic_cur == replic_Left ? replic_Right : replic_Left;
        replic_cur.Show(line, onLineShown);
    }

    void OnLineShown() => isPlay = false;

    /// <summary>A tap on the lines: nothing while a line comes in or once the scene has ended.</summary>
    public void OnClickReplica()
    {
        if (isPlay || !processor.isPlay)
            return;
        isPlay = true;
        replic_cur?.HideText();
        processor.OnFinishkReplica();
    }

    public void HideReplics(Action afterHide)
    {
        replic_Left.HideFinally(afterHide);
        replic_Right.HideFinally(null);
        bgSmooth.Hide();
    }

    public static void Play(Sounds sound) => SoundCommands.Play(sound);
}
