namespace Hexroad.Platform;

/// <summary>What a backend (the desktop window, or headless for tests) gives the engine.</summary>
public interface IPlatformBackend
{
    /// <summary>The per-user folder where the save, screenshots and logs live.</summary>
    string DataFolder { get; }
    Action<string> LogSink { get; }
    IInputSource Input { get; }
    IGraphicsDevice Graphics { get; }
    IAudioDevice Audio { get; }
    /// <summary>Two-letter ISO language of the system ("ru", "en", ...).</summary>
    string SystemLanguage { get; }
    /// <summary>Writes what the screen shows now to a PNG file; false when it could not.</summary>
    bool CaptureScreen(string path);
}
