using System.Collections;
using Hexroad.Core;
using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>
/// The first screen: fades in, starts the start-up loader, follows its progress on a bar, and when
/// the data are loaded fades out and opens the main menu.
/// </summary>
public sealed class LoadingScreen : DialogScreen
{
    public const float StartDelay = 0.01f;
    public float fadeSpeed = 1f;
    public float barSpeed = 1.5f;

    public StartLoader startLoader = null!;

    public float Alpha { get; private set; }
    public float ProgressTarget { get; private set; }
    public float ProgressFill { get; private set; }
    public string? FatalText { get; private set; }
    public bool IsFadingOut { get; private set; }

    bool mainMenuOpened;

    protected override void Start()
    {
        Alpha = 0f;
        IsFadingOut = false;
        ProgressTarget = ProgressFill = 0f;
        startLoader = GetComponent<StartLoader>()!;
        startLoader.Initialize();
        StartRoutine(LoadAfterDelay());
    }

    IEnumerator LoadAfterDelay()
    {
        yield return Wait.Seconds(StartDelay);
        startLoader.Load();
    }

    protected override void OnEnable() => Engine.Messenger.AddListener<int, int>(MessageKinds.UPDATE_LOADER, OnUpdateLoader);
    protected override void OnDisable() => Engine.Messenger.RemoveListener<int, int>(MessageKinds.UPDATE_LOADER, OnUpdateLoader);

    void OnUpdateLoader(int cur, int max) => ProgressTarget = max > 0 ? (float)cur / max : 0f;

    /// <summary>Starts the fade-out; a repeated call restarts it from full opacity, and the menu still opens once.</summary>
    public void NotificateAboutDataLoaded()
    {
        IsFadingOut = true;
        Alpha = 1f;
    }

    public void ShowFatal(string text)
    {
        FatalText = text;
        IsFadingOut = false;
        Alpha = 1f;
    }

    protected internal override void Update()
    {
        float dt = Engine.Time.DeltaTime;
        ProgressFill = MoveTowards(ProgressFill, ProgressTarget, barSpeed * dt);
        if (IsFadingOut)
        {
            Alpha = MoveTowards(Alpha, 0f, fadeSpeed * dt);
            if (Alpha <= 0f)
            {
                IsFadingOut = false;
                OpenMainMenu();
            }
        }
        else if (FatalText == null)
        {
            Alpha = MoveTowards(Alpha, 1f, fadeSpeed * dt);
        }
    }

    void OpenMainMenu()
    {
        if (mainMenuOpened)
            return;
        mainMenuOpened = true;
        ScreenManager.I.OpenScreen(DialogScreenKinds.MainMenu, this);
    }

    static float MoveTowards(float value, float target, float step) =>
        value < target ? Math.Min(value + step, target) : Math.Max(value - step, target);
}
