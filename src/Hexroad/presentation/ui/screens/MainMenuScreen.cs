using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>The main menu. The device back key sends the game away; on the desktop it quits.</summary>
public sealed class MainMenuScreen : DialogScreen
{
    public static readonly float TitleMiddle = 150f, TitleHeight = 140f;

    /// <summary>Absent on a menu built without its view.</summary>
    public MainMenuButtons? buttons;

    /// <summary>The title, the points and the controls: they step away whole while a window is open over the menu.</summary>
    public CanvasGroup front = null!;

    public override void BuildView()
    {
        UiKit.Background(this, "menu", UiSpriteBackgrounds.Menu);
        var items = UIFactory.Create(this, "Front").Stretch();
        front = items.GameObject.AddComponent<CanvasGroup>();
        UiKit.GameTitle(items, LoadingScreen.GameName, UiStyle.GameTitleSize)
            .SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0.5f).SetPosition(0, TitleMiddle).SetSize(520, TitleHeight);
        var root = UIFactory.Create(items, "Buttons").Stretch();
        buttons = root.GameObject.AddComponent<MainMenuButtons>();
        buttons.BuildView();
        // Under the title, over the buttons: what the progress shop button has to spend.
        Widget_ProgressPointsState.Build(this, 300).GameObject.SetParent(items.GameObject);
    }

    /// <summary>A window or a scene over the menu would hide half of a caption and leave the rest showing:
    /// the menu's items fade out while one is open, and back when the last one closes.</summary>
    protected override void Update()
    {
        base.Update();
        if (front == null)
            return;
        bool covered = IsSceneShown
            || DialogsManager.I?.container is { } c && c.dialogs.Exists(d => d.IsActiveAndEnabled && !d.IsClosing && d.DimsBehind);
        float target = covered ? 0f : 1f;
        if (front.Alpha == target)
            return;
        float step = Engine.Time.DeltaTime * UiStyle.DialogFadeSpeed;
        front.Alpha = covered ? MathF.Max(target, front.Alpha - step) : MathF.Min(target, front.Alpha + step);
        front.BlocksRaycasts = !covered;
    }

    // An upper message over the title would leave the title's top showing above it.
    public override float MessageUpTop => TitleMiddle + TitleHeight / 2 + UiStyle.Gap;

    public override void Initialize()
    {
        base.Initialize();
        buttons?.Initialize();
    }

    public override void UpdateView()
    {
        buttons?.UpdateView();
        base.UpdateView();
    }

    /// <summary>Back to the main menu through the menu's own way out of the editor, which gives play its mode back.</summary>
    public static void CloseMapEditor()
    {
        if (ScreenManager.I?.GetDialogScreen(DialogScreenKinds.MainMenu) is MainMenuScreen { buttons: { } buttons })
            buttons.CloseMapEditor();
        else
            ScreenManager.I?.OpenScreen(DialogScreenKinds.MainMenu);
    }

    public override void ProcessBackButton() => ProcessorBackButtonCommands.CloseApp();
}
