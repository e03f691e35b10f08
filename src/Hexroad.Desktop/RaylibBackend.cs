using System.Diagnostics;
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// The desktop window: 540x960 by default, resizable, 60 frames a second. The data folder is the
/// user's local application data (~/.local/share/Hexroad on Linux); the log goes to stderr and to
/// hexroad.log there. Losing focus or minimising the window pauses the game, as the background does on a phone;
/// the window's close request and SIGTERM, SIGINT or SIGHUP close it.
/// </summary>
sealed class RaylibBackend : IPlatformBackend, IDisposable
{
    readonly RaylibGraphics graphics;
    // Under a file no one can make a folder, so without a home every write fails cleanly.
    const string NoHomeFolder = "/dev/null/Hexroad";

    readonly LogFile logFile;
    // The frame's wait is spent polling the window this often, so quick taps are seen.
    static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(2);

    readonly RaylibInput input;
    readonly Stopwatch clock = Stopwatch.StartNew();
    int frameRate = GameTime.TargetFrameRate;
    double nextFrame;
    double lastTick;
    bool paused;
    readonly CloseRequest closeRequest = new();
    readonly StopSignals stopSignals = new();
    string? closeReason;
    readonly string title;
    bool windowOpen;

    /// <param name="dataFolder">Where the save and the log go; the player's own folder when not given.</param>
    /// <param name="openWindow">False leaves the window to <see cref="OpenWindow"/>, for a caller that builds the game meanwhile.</param>
    public RaylibBackend(int width = 540, int height = 960, string title = "Hexroad", string? dataFolder = null, bool openWindow = true)
    {
        if (DisplayCheck.Missing() is { } noDisplay)
            throw new InvalidOperationException(noDisplay);
        DataFolder = dataFolder ?? PlayerDataFolder();
        logFile = LogFile.Open(DataFolder, "hexroad.log", Console.Error.WriteLine);
        LogSink = logFile.Write;
        input = new RaylibInput(LogSink);
        SystemLanguage = Desktop.SystemLanguage.Detect();
        this.title = title;
        graphics = new RaylibGraphics(width, height, Path.Combine(AppContext.BaseDirectory, "assets", "fonts"), LogSink, FirstTextSizes(width, height), closeRequest);
        Audio = audio;
        if (openWindow)
        {
            OpenWindow();
            OpenAudio();
        }
    }

    /// <summary>The player's own data folder.</summary>
    public static string PlayerDataFolder()
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return home.Length > 0 ? Path.Combine(home, "Hexroad") : NoHomeFolder;
    }

    /// <summary>Whether the log reaches its file: when not, the console has heard why the folder cannot be written.</summary>
    public bool LogsToFile => logFile.IsOpen;

    readonly RaylibAudio audio = new();

    /// <summary>Opens the sound card, silent until then; nothing plays in the first frames, so it may wait for them.</summary>
    public void OpenAudio() => audio.Open();

    /// <summary>Opens the window. Until the first frame the backend only keeps the textures it is given,
    /// so the game may be built on another thread while this runs.</summary>
    public void OpenWindow()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib would stop in its poll while the window is minimised: the pause and its save could not
        // run, nor a signal be heard, until the window came back.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(graphics.Width, graphics.Height, title);
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("The window could not be opened (is there a display and OpenGL 3.3?).");
        windowOpen = true;
        Raylib.SetWindowMinSize(270, 480);
        // Escape is the back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        // The frames are paced here, not by Raylib: see WaitForNextFrame.
        Raylib.SetTargetFPS(0);
        graphics.WarmUp();
    }

    /// <summary>Runs pieces of the renderer's warm-up while <paramref name="waiting"/> holds, as while
    /// the game is built on its own thread, before the first frame.</summary>
    public void WarmUpWhile(Func<bool> waiting) => graphics.WarmUpWhile(waiting);

    /// <summary>
    /// Runs a frame of the game that nothing shows: the first frame's starts and layout, on the
    /// thread that builds the game while this one opens the window. It draws nothing, reads no input
    /// and touches no window, so it may run before the window is ready.
    /// </summary>
    public void RunUnshown(Action frame)
    {
        graphics.Unshown = input.Unshown = true;
        try
        {
            frame();
        }
        finally
        {
            graphics.Unshown = input.Unshown = false;
        }
    }

    /// <summary>The text styles and sizes in pixels that the loading screen and the menus show at the window's start-up scale.</summary>
    static IEnumerable<(FontStyle, float)> FirstTextSizes(int width, int height)
    {
        float scale = Canvas.AutoScale(new Vector2(width, height), new Vector2(Canvas.ReferenceWidth, Canvas.ReferenceHeight));
        foreach (var style in new[] { FontStyle.Regular, FontStyle.Bold })
            foreach (var size in new[] { UiStyle.SmallSize, UiStyle.BodySize, UiStyle.TitleSize })
                yield return (style, size * scale);
        yield return (FontStyle.Bold, UiStyle.GameTitleSize * scale);
    }

    /// <summary>Off draws every frame even when nothing changed, as pictures taken after each frame need.</summary>
    public FrameRecorder? Recorder
    {
        get => graphics.Recorder;
        set => graphics.Recorder = value;
    }

    public bool SkipUnchangedFrames
    {
        get => graphics.SkipUnchangedFrames;
        set => graphics.SkipUnchangedFrames = value;
    }

    /// <summary>Whether the last frame's picture differed from the one before.</summary>
    public bool ShowedChange => graphics.ShowedChange;

    /// <summary>Packs what the graphics keep on the CPU for a first draw that may never come.</summary>
    public void SettleGraphics() => graphics.Settle();

    public string DataFolder { get; }
    public Action<string> LogSink { get; }
    public IInputSource Input => input;
    public IGraphicsDevice Graphics => graphics;
    public IAudioDevice Audio { get; }
    public string SystemLanguage { get; }

    public bool CaptureScreen(string path)
    {
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (folder != null)
                Directory.CreateDirectory(folder);
            var image = graphics.ShownPicture();
            bool ok = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            return ok && File.Exists(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            LogSink("screen capture failed: " + e.Message);
            return false;
        }
    }

    /// <summary>Tells the engine when the window goes to the background and comes back.</summary>
    public void PumpWindowEvents(Engine engine)
    {
        frameRate = engine.Time.FrameRate;
        bool now = Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused();
        if (now == paused)
            return;
        paused = now;
        LogSink(now ? "the window went to the background: pause" : "the window came back: resume");
        engine.SendPause(now);
    }

    /// <summary>True from the first close request of the window or stop signal on; logs which it was, once.</summary>
    public bool ShouldClose()
    {
        if (closeReason != null)
            return true;
        if (stopSignals.Received is { } signal)
            closeReason = signal.ToString();
        else if (closeRequest.Requested)
            closeReason = "the window's close request";
        else
            return false;
        LogSink("closing: " + closeReason);
        return true;
    }

    /// <summary>Seconds since the last call, at most a tenth: the first frame would report the whole start-up.</summary>
    public float NextFrameTime()
    {
        double now = clock.Elapsed.TotalSeconds;
        float dt = (float)Math.Min(now - lastTick, 0.1);
        lastTick = now;
        return dt;
    }

    /// <summary>Waits out the rest of the frame at the engine's frame rate, sampling input meanwhile.</summary>
    public void WaitForNextFrame()
    {
        double interval = 1.0 / Math.Max(frameRate, 1);
        double now = clock.Elapsed.TotalSeconds;
        // Keep the cadence; after a frame later than a whole interval the next one starts at once, and
        // the cadence starts again from it rather than rushing to catch up.
        nextFrame = now - nextFrame > interval ? now : nextFrame + interval;
        input.Sample();
        while (true)
        {
            double left = nextFrame - clock.Elapsed.TotalSeconds;
            if (left <= 0.0005)
                break;
            Thread.Sleep(TimeSpan.FromSeconds(Math.Min(left, PollInterval.TotalSeconds)));
            closeRequest.Poll();
            input.Sample();
        }
    }

    public void Dispose()
    {
        stopSignals.Dispose();
        input.Dispose();
        audio.Dispose();
        graphics.Dispose();
        if (windowOpen)
            Raylib.CloseWindow();
        logFile.Dispose();
    }
}
