using System.Collections;
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>
/// The first screen: fades in, starts the start-up loader, follows its progress on a bar, and when
/// the data are loaded fades out and opens the main menu. It is shown once: closing it destroys its
/// picture. A start-up failure puts its message in place of the progress and leaves it on screen.
/// </summary>
public sealed class LoadingScreen : DialogScreen, IStartScreen
{
    public const float StartDelay = 0.01f;
    public static readonly string GameName = "Hexroad";
    const string Picture = "loading";

    public StartLoader startLoader = null!;
    /// <summary>The screen's picture; destroyed when the screen closes.</summary>
    public GameObject? content;
    public ProgressBarView_Fill? progressBar;
    /// <summary>The bar and its caption; hidden when start-up fails.</summary>
    public GameObject? progress;
    public Label? fatalText;

    public float Alpha => smoothly?.transparency ?? 0f;
    public bool IsFadingOut => smoothly is { isClose: true };
    public float ProgressTarget { get; private set; }
    public string? FatalText { get; private set; }

    readonly Action<int, int> onUpdateLoader;
    bool mainMenuOpened;
    bool closed;

    public LoadingScreen() => onUpdateLoader = OnUpdateLoader;

    public override void BuildView()
    {
        var root = UIFactory.Create(this, "Content").Stretch();
        content = root.GameObject;
        UiKit.Background(root, Picture, UiSpriteBackgrounds.Loading);
        UiKit.GameTitle(root, GameName, UiStyle.GameTitleSize)
            .SetAnchor(0.5f, 0.5f).SetPosition(0, -110).SetSize(520, 140);

        var progressRoot = UIFactory.Create(root, "Progress").Stretch();
        progress = progressRoot.GameObject;
        var bar = UiKit.Bar(progressRoot);
        bar.GameObject.Parent!.GetComponent<RectTransform>()!.SetAnchor(0.5f, 0.5f).SetPosition(0, 120).SetSize(380, UiStyle.BarHeight);
        progressBar = root.GameObject.AddComponent<ProgressBarView_Fill>();
        progressBar.energyValue = bar;
        progressBar.speed = 1.5f;
        progressBar.precision = 0.005f;
        var caption = UiKit.Text(progressRoot, "", UiStyle.BodySize, Palette.Text, TextAnchor.MiddleCenter, FontStyle.Regular, "Caption");
        caption.RectTransform.SetAnchor(0.5f, 0.5f).SetPosition(0, 168).SetSize(380, 36);
        UiKit.Localize(caption, LocalStrings.Label_Loading);

        // Where the bar and its caption were.
        var fatal = UiKit.Panel(root, PanelKinds.Dark, "Fatal");
        fatal.RectTransform.SetAnchor(0.5f, 0.5f).SetPosition(0, 150).SetSize(460, 170);
        fatalText = UiKit.Body(fatal, "", PanelKinds.Dark, TextAnchor.MiddleCenter);
        fatalText.RectTransform.Stretch(UiStyle.DialogPadding, 24, UiStyle.DialogPadding, 24);
        fatal.GameObject.SetActive(false);
    }

    protected override void Awake()
    {
        if (smoothly == null)
        {
            smoothly = GetComponent<SmoothlyShowControl>() ?? GameObject.AddComponent<SmoothlyShowControl>();
            smoothly.speed = UiStyle.LoadingFadeSpeed;
        }
    }

    protected override void Start()
    {
        Engine.Time.FrameRate = GameTime.TargetFrameRate;
        smoothly!.Initialize();
        smoothly.Show();
        progressBar?.Initialize();
        startLoader = GetComponent<StartLoader>()!;
        startLoader.Initialize();
        StartRoutine(LoadAfterDelay());
    }

    IEnumerator LoadAfterDelay()
    {
        yield return Wait.Seconds(StartDelay);
        startLoader.Load();
    }

    protected override void OnEnable() => Engine.Messenger.AddListener(MessageKinds.UPDATE_LOADER, onUpdateLoader);
    protected override void OnDisable() => Engine.Messenger.RemoveListener(MessageKinds.UPDATE_LOADER, onUpdateLoader);

    void OnUpdateLoader(int cur, int max)
    {
        ProgressTarget = max > 0 ? (float)cur / max : 0f;
        if (max > 0)
            progressBar?.UpdateView(cur, max);
    }

    /// <summary>Starts the fade-out; a repeated call restarts it from full opacity, and the menu still opens once.</summary>
    public void NotificateAboutDataLoaded() => smoothly!.Hide(OpenMainMenu);

    /// <summary>Stops the fades and shows the message in place of the progress; the screen comes
    /// back over the others if it had already closed.</summary>
    public void ShowFatal(string text)
    {
        FatalText = text;
        if (closed)
        {
            // Built while inactive, as at start, so the pieces are set up before they are enabled.
            closed = false;
            BuildView();
            GameObject.SetSiblingIndex(GameObject.Parent?.Children.Count - 1 ?? 0);
            GameObject.SetActive(true);
            smoothly?.Initialize();
        }
        smoothly?.ShowNow();
        progress?.SetActive(false);
        if (fatalText != null)
        {
            fatalText.Text = text;
            fatalText.GameObject.Parent!.SetActive(true);
        }
    }

    /// <summary>Shown without a fade and without a widget update: it runs its own fade from its start.</summary>
    public override void Open(DialogScreen? from)
    {
        GameObject.SetActive(true);
        dialogFrom = from;
    }

    public override void Close()
    {
        closed = true;
        GameObject.SetActive(false);
        content?.Destroy();
        content = null;
        // Shown once: its full-screen picture need not stay in memory.
        BackgroundPictures.Of(Engine).Forget(Engine, Picture);
        progressBar = null;
        progress = null;
        fatalText = null;
    }

    /// <summary>The back key does nothing while loading.</summary>
    public override void ProcessBackButton() { }

    void OpenMainMenu()
    {
        if (mainMenuOpened)
            return;
        mainMenuOpened = true;
        // The start ends when the menu is open: a failure on the way is a start-up failure.
        startLoader.Guard("opening the main menu", () => ScreenManager.I.OpenScreen(DialogScreenKinds.MainMenu, this));
    }
}
