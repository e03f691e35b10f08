using System.Numerics;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.Missions.Scenario;

namespace Hexroad.Presentation.UI;

/// <summary>
/// Base of the full screens. The screen manager shows one at a time: a switch hides the old screen
/// at once and fades the new one in. Each screen keeps the camera it had when it was left. The
/// device back key (Escape) goes to <see cref="ProcessBackButton"/> while the screen is active.
/// </summary>
public abstract class DialogScreen : Behaviour
{
    public static readonly Vector3 DefaultCameraPosition = new(0, 0, -10);
    public static readonly float DefaultCameraSize = 5.38f;

    public Camera? camera;
    public SmoothlyShowControl? smoothly;
    public DialogScreenKinds kind;
    public readonly List<I_Widget> widgets = new();
    public Vector3 cameraPosition = DefaultCameraPosition;
    public float cameraSize = DefaultCameraSize;
    public DialogScreen? dialogFrom;

    /// <summary>Where the upper message's top stands on this screen, in units from the top: under the screen's own head.</summary>
    public virtual float MessageUpTop => 150f;

    /// <summary>Makes the screen's content; the scene calls it once, before <see cref="Initialize"/>.</summary>
    public virtual void BuildView() { }

    /// <summary><see cref="BuildView"/> in parts, for a start that spreads a long build over frames.</summary>
    public virtual IEnumerable<Action> BuildViewSteps()
    {
        yield return BuildView;
    }

    public virtual void Open(DialogScreen? from)
    {
        GameObject.SetActive(true);
        smoothly?.Show();
        dialogFrom = from;
        UpdateView();
    }

    public virtual void Close() => GameObject.SetActive(false);

    /// <summary><see cref="Initialize"/> in steps, for a start-up that spreads a long build over frames.</summary>
    public virtual IEnumerable<Action> InitializeSteps()
    {
        yield return Initialize;
    }

    public virtual void Initialize()
    {
        smoothly?.Initialize();
        foreach (var w in widgets)
            w.Initialize(this);
    }

    public virtual void UpdateView()
    {
        foreach (var w in widgets)
            w.UpdateView();
    }

    public virtual void ProcessBackButton() => ProcessorBackButtonCommands.OpenPrevScreen(dialogFrom);

    /// <summary>Subclasses that update must call the base, or the back key stops working.</summary>
    protected override void Update()
    {
        var input = Engine.Input;
        if (input.GetKeyDown(Key.Escape) && !input.TextFieldFocused && !IsSceneShown)
            ProcessBackButton();
    }

    /// <summary>A scene plays over whatever screen is behind it; the screen waits for the scene's end.</summary>
    protected static bool IsSceneShown => Scenario_Manager.I?.scenario_View_Processor?.isPlay == true;

    public void FixCameraSize()
    {
        if (camera != null)
            cameraSize = camera.OrthographicSize;
    }

    public void FixCameraPosition()
    {
        if (camera != null)
            cameraPosition = camera.GameObject.LocalPosition;
    }

    public void RestoreCameraSize()
    {
        if (camera != null)
            camera.OrthographicSize = cameraSize;
    }

    public void RestoreCameraPosition()
    {
        if (camera != null)
            camera.GameObject.LocalPosition = cameraPosition;
    }
}
