using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Scenario;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI;

/// <summary>
/// The interface of the start scene, built in code: a canvas of the five screens and, over it, a
/// canvas of the pop-up dialogs in drawing order (later ones on top). Every screen and dialog makes
/// its own content in <c>BuildView</c>, starts inactive and gets its fade here.
/// </summary>
public sealed class InterfaceScene
{
    public const int ScreensSortOrder = 0;
    public const int DialogsSortOrder = 100;

    public GameObject Root { get; }
    public Camera Camera { get; }
    public Canvas ScreensCanvas { get; }
    public Canvas DialogsCanvas { get; }
    public PopUpDialogContainer Container { get; }
    public CanvasAutoScaleProcessor ScaleProcessor { get; }
    readonly ScreenManager screenManager;

    public LoadingScreen Loading { get; private set; } = null!;
    /// <summary>The dialogue player, over the screens and under every dialog.</summary>
    public Scenario_View_Processor ScenarioPlayer { get; private set; } = null!;
    public MainMenuScreen MainMenu { get; private set; } = null!;

    InterfaceScene(GameObject root, Camera camera, ScreenManager screens, DialogsManager dialogs)
    {
        Root = root;
        Camera = camera;
        screenManager = screens;
        ScreensCanvas = UIFactory.CreateCanvas(root.Engine, "Screens", ScreensSortOrder);
        ScreensCanvas.GameObject.SetParent(root);
        DialogsCanvas = UIFactory.CreateCanvas(root.Engine, "Dialogs", DialogsSortOrder);
        DialogsCanvas.GameObject.SetParent(root);
        Container = DialogsCanvas.GameObject.AddComponent<PopUpDialogContainer>();
        dialogs.container = Container;
        ScaleProcessor = root.AddComponent<CanvasAutoScaleProcessor>();
        ScaleProcessor.scalers.Add(ScreensCanvas);
        ScaleProcessor.scalers.Add(DialogsCanvas);
        screens.scaleProcessor = ScaleProcessor;
    }

    /// <summary>Builds the screens and dialogs under <paramref name="root"/> and lists them in their managers.</summary>
    public static InterfaceScene Build(GameObject root, Camera camera, ScreenManager screens, DialogsManager dialogs, IEditorParts? editor = null)
    {
        var scene = BuildFirst(root, camera, screens, dialogs);
        foreach (var step in scene.RestSteps(editor))
            step();
        return scene;
    }

    /// <summary>
    /// The loading screen and the main menu only: what the first frames show. The rest comes from
    /// <see cref="RestSteps"/>, which the start runs in the frames of its waits.
    /// </summary>
    public static InterfaceScene BuildFirst(GameObject root, Camera camera, ScreenManager screens, DialogsManager dialogs)
    {
        var scene = new InterfaceScene(root, camera, screens, dialogs);
        scene.Loading = scene.AddScreen<LoadingScreen>(DialogScreenKinds.Loading, UiStyle.LoadingFadeSpeed);
        scene.MainMenu = scene.AddScreen<MainMenuScreen>(DialogScreenKinds.MainMenu);
        return scene;
    }

    /// <summary>
    /// The other screens, the dialogue player and the dialogs, in their order, a part per step; with
    /// the editor's parts when the root hands them in.
    /// </summary>
    public IEnumerable<Action> RestSteps(IEditorParts? editor = null)
    {
        foreach (var step in AddScreenSteps<MapScreen>(DialogScreenKinds.Map, setUp: map => map.editorBar = editor == null ? null : editor.HudBar))
            yield return step;
        yield return () => AddScreen<SelectMapScreen>(DialogScreenKinds.SelectMap);
        yield return () => AddScreen<SelectCharScreen>(DialogScreenKinds.SelectChar);
        yield return () => ScenarioPlayer = Scenario_View_Builder.Build(DialogsCanvas);
        // Under every window of the game, so its messages show over the editor's.
        if (editor != null)
            foreach (var step in editor.DialogSteps(this))
                yield return step;
        foreach (var step in DialogSteps())
            yield return step;
    }

    // The order is the drawing order: windows first, then messages, the tutorial, the questions it
    // and the settings ask, the short info line, and the loader over everything.
    IEnumerable<Action> DialogSteps()
    {
        yield return () => AddDialog<UI_Panel_WalkerInfo>(PopUpDialogKinds.Game_WalkerInfo);
        yield return () => AddDialog<Dialog_Market>(PopUpDialogKinds.Game_Market);
        yield return () => AddDialog<PopupDialog_Game_CabinPar>(PopUpDialogKinds.Game_CabinPar);
        yield return () => AddDialog<PopupDialog_Game_University>(PopUpDialogKinds.Game_University);
        yield return () => AddDialog<PopupDialog_ProgressShop>(PopUpDialogKinds.Game_ProgressShop);
        yield return () => AddDialog<PopupDialog_ProgressShop_KnowedGoods>(PopUpDialogKinds.Game_ProgressShop_KnowedGoods);
        yield return () => AddDialog<PopupDialog_MissionNotes>(PopUpDialogKinds.Game_MissionNotes);
        yield return () => AddDialog<PopupDialog_Game_MissionCheckPointsMapInfo>(PopUpDialogKinds.Game_MissionCheckPointsMapInfo);
        yield return () => AddDialog<PopupDialog_Game_MissionFinished>(PopUpDialogKinds.Game_MissionFinished);
        yield return () => AddDialog<PopupDialog_Game_DifChose>(PopUpDialogKinds.Game_DifChose);
        yield return () => AddDialog<PopupDialog_Game_Settings>(PopUpDialogKinds.Game_Settings);
        yield return () => AddDialog<PopupDialog_Game_Message_Reward>(PopUpDialogKinds.Game_Message_Reward).host = new RewardWindowHost();
        yield return () => AddDialog<PopupDialog_Game_PerkInfo>(PopUpDialogKinds.Game_PerkInfo).source = new PerkInfoSource();
        yield return () => AddDialog<PopupDialog_Game_ParInfo>(PopUpDialogKinds.Game_ParInfo);
        yield return () => AddDialog<PopupDialog_Game_Message>(PopUpDialogKinds.Game_Message);
        yield return () => AddDialog<PopupDialog_Game_MessageTutorial>(PopUpDialogKinds.Game_MessageTutorial).host = new TutorialWindowHost();
        yield return () => AddDialog<PopupDialog_Game_Message_YesNo>(PopUpDialogKinds.Game_Message_YesNo);
        yield return () => AddDialog<PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp);
        yield return () => AddDialog<PopupDialog_Game_Loader>(PopUpDialogKinds.Game_Loader);
    }

    /// <summary>A screen over the whole canvas, inactive, with its fade, camera and content.</summary>
    public T AddScreen<T>(DialogScreenKinds kind, float? fadeSpeed = null) where T : DialogScreen, new()
    {
        T screen = null!;
        foreach (var step in AddScreenSteps<T>(kind, fadeSpeed, made => screen = made))
            step();
        return screen;
    }

    /// <summary>The screen of <see cref="AddScreen{T}"/> in steps: its object (given to
    /// <paramref name="setUp"/> before its content), each part of its content
    /// (<see cref="DialogScreen.BuildViewSteps"/>), then its place in the list.</summary>
    IEnumerable<Action> AddScreenSteps<T>(DialogScreenKinds kind, float? fadeSpeed = null, Action<T>? made = null, Action<T>? setUp = null) where T : DialogScreen, new()
    {
        T screen = null!;
        yield return () =>
        {
            var rt = UIFactory.Create(ScreensCanvas, typeof(T).Name).Stretch();
            var go = rt.GameObject;
            go.SetActive(false);
            var smoothly = go.AddComponent<SmoothlyShowControl>();
            smoothly.speed = fadeSpeed ?? UiStyle.ScreenFadeSpeed;
            screen = go.AddComponent<T>();
            screen.kind = kind;
            screen.smoothly = smoothly;
            screen.camera = Camera;
            setUp?.Invoke(screen);
        };
        // Asked for only once the step above has run, as every caller runs each step before the next.
        foreach (var part in screen.BuildViewSteps())
            yield return part;
        yield return () =>
        {
            screenManager.screens.Add(screen);
            made?.Invoke(screen);
        };
    }

    /// <summary>A dialog over the whole canvas, inactive, with its fade, its input switch and content.</summary>
    public T AddDialog<T>(PopUpDialogKinds kind) where T : IPopUpDialog, new()
    {
        var rt = UIFactory.Create(DialogsCanvas, typeof(T).Name).Stretch();
        var go = rt.GameObject;
        go.SetActive(false);
        var smoothly = go.AddComponent<SmoothlyShowControl>();
        smoothly.speed = UiStyle.DialogFadeSpeed;
        var dialog = go.AddComponent<T>();
        dialog.kind = kind;
        dialog.smoothly = smoothly;
        dialog.group = go.AddComponent<CanvasGroup>();
        dialog.BuildView();
        Container.dialogs.Add(dialog);
        return dialog;
    }
}
