using System.Collections;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI.Dialogs;

/// <summary>
/// The short loader before a mission starts or the map reopens: [time to show as a float]. Its
/// first callback runs half a second in, its second when the time is up, then it closes. It stays
/// open across the screen switch its first callback makes, so the second one still comes.
/// </summary>
public sealed class PopupDialog_Game_Loader : IPopUpDialog
{
    public static readonly float DefaultTimeForShow = 2f;
    public static readonly float BarStep = 0.01f;

    public ProgressBarView_Fill progressBar = null!;
    public float timeForShow = DefaultTimeForShow;
    public float timeForFinishAction = 0.5f;
    public float timeStartShow;
    public bool isPlay;

    readonly List<Routine> routines = new();

    public override void BuildView()
    {
        isNeedToCloseOnChangeScreen = false;
        var layout = UiDialogLayout.Build(this, modal: true, title: true);
        UiKit.Localize(layout.Title!, LocalStrings.Label_Loading);
        var row = layout.AddRow("Bar");
        var fill = UiKit.Bar(row);
        fill.GameObject.Parent!.GetComponent<Platform.UI.RectTransform>()!.Stretch(0, 8, 0, 8);
        progressBar = GameObject.AddComponent<ProgressBarView_Fill>();
        progressBar.energyValue = fill;
        progressBar.speed = 3f;
        layout.Fit();
    }

    public float Elapsed => (float)Engine.Time.Time - timeStartShow;

    /// <summary>A missing or unusable time falls back to the usual two seconds.</summary>
    public override void Setup(Action<object[]>? action0, Action<object[]>? action1, object[] pars)
    {
        progressBar.Initialize();
        progressBar.ResetView();
        timeForShow = pars.Length > 0 && pars[0] is float t && t > 0 && float.IsFinite(t) ? t : DefaultTimeForShow;
        base.Setup(action0, action1, pars);
    }

    public override void Setup(object[] pars) => Setup(null, null, pars);

    public override void Show()
    {
        StopAll();
        base.Show();
        timeStartShow = (float)Engine.Time.Time;
        routines.Add(StartRoutine(PlayBar()));
        routines.Add(StartRoutine(FinishAction()));
        routines.Add(StartRoutine(End()));
    }

    IEnumerator PlayBar()
    {
        isPlay = true;
        progressBar.ResetView();
        while (Elapsed <= timeForShow)
        {
            progressBar.UpdateView(Elapsed, timeForShow);
            yield return Wait.Seconds(BarStep);
        }
    }

    IEnumerator FinishAction()
    {
        yield return Wait.Seconds(timeForFinishAction);
        action0?.Invoke(pars);
    }

    IEnumerator End()
    {
        yield return Wait.Seconds(timeForShow);
        action1?.Invoke(pars);
        Close();
    }

    /// <summary>Stops what has not run yet; the info pop-ups are left alone.</summary>
    public override void Close()
    {
        StopAll();
        FadeOut();
    }

    void StopAll()
    {
        foreach (var r in routines)
            StopRoutine(r);
        routines.Clear();
    }
}
