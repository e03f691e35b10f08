using System.Text;
using Hexroad.Platform;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// The desktop window: 540x960 by default, resizable, 60 frames a second. The data folder is the
/// user's local application data (~/.local/share/Hexroad on Linux); the log goes to stderr and to
/// hexroad.log there. Losing focus or minimising the window pauses the game, as the background does on a phone.
/// </summary>
sealed class RaylibBackend : IPlatformBackend, IDisposable
{
    readonly RaylibGraphics graphics;
    readonly StreamWriter? logFile;
    int frameRate = GameTime.TargetFrameRate;
    bool paused;

    public RaylibBackend(int width = 540, int height = 960, string title = "Hexroad")
    {
        DataFolder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Hexroad");
        Directory.CreateDirectory(DataFolder);
        try
        {
            logFile = new StreamWriter(Path.Combine(DataFolder, "hexroad.log"), append: false, new UTF8Encoding(false)) { AutoFlush = true };
        }
        catch (IOException e)
        {
            Console.Error.WriteLine("log file not opened: " + e.Message);
        }
        LogSink = WriteLog;
        SystemLanguage = Desktop.SystemLanguage.Detect();

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, title);
        if (!Raylib.IsWindowReady())
            throw new InvalidOperationException("The window could not be opened (is there a display and OpenGL 3.3?).");
        Raylib.SetWindowMinSize(270, 480);
        // Escape is the back key, not a way out.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(frameRate);

        graphics = new RaylibGraphics(Path.Combine(AppContext.BaseDirectory, "assets", "fonts"), LogSink);
        Audio = new RaylibAudio();
    }

    public string DataFolder { get; }
    public Action<string> LogSink { get; }
    public IInputSource Input { get; } = new RaylibInput();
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
            var image = Raylib.LoadImageFromScreen();
            bool ok = Raylib.ExportImage(image, path);
            Raylib.UnloadImage(image);
            return ok && File.Exists(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            WriteLog("screen capture failed: " + e.Message);
            return false;
        }
    }

    /// <summary>Tells the engine when the window goes to the background and comes back.</summary>
    public void PumpWindowEvents(Engine engine)
    {
        if (engine.Time.FrameRate != frameRate)
        {
            frameRate = engine.Time.FrameRate;
            Raylib.SetTargetFPS(frameRate);
        }
        bool now = Raylib.IsWindowMinimized() || !Raylib.IsWindowFocused();
        if (now == paused)
            return;
        paused = now;
        engine.SendPause(now);
    }

    public static bool WindowShouldClose() => Raylib.WindowShouldClose();
    public static float FrameTime => Raylib.GetFrameTime();

    void WriteLog(string line)
    {
        Console.Error.WriteLine(line);
        try { logFile?.WriteLine(line); }
        catch (IOException) { }
    }

    public void Dispose()
    {
        ((RaylibAudio)Audio).Dispose();
        graphics.Dispose();
        Raylib.CloseWindow();
        logFile?.Dispose();
    }
}
