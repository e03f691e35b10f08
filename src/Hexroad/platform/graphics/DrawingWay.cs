namespace Hexroad.Platform.Graphics;

/// <summary>
/// Whether a desktop window's frames are drawn straight into its back buffer, building each frame on
/// the last one's picture, or on a kept picture of the window copied to it. The window's buffer
/// serves only while it still holds the last frame after each swap, and a driver may keep it in one
/// state and flip it in another (fullscreen, another output, a compositor that starts later): so it
/// is chosen only where the driver tells the buffer's age, which each frame then checks, or on a
/// software renderer, which copies its buffer to the window and keeps it.
/// </summary>
public static class DrawingWay
{
    /// <summary>The variable that forces a way: <see cref="Kept"/> or <see cref="Window"/>.</summary>
    public const string Variable = "HEXROAD_DRAW";
    public const string Kept = "kept", Window = "window";

    /// <summary>Names in GL_RENDERER of renderers that draw in memory and copy it to the window.</summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "software rasterizer"];

    public const string OnWindowTold = "frames are drawn on the window's own buffer, which keeps its picture";
    public const string OnKeptTold = "frames are drawn on a kept picture, copied to the window";

    /// <summary>The way, and the log line that says it and why.</summary>
    public readonly record struct Choice(bool OnWindow, string Told);

    /// <param name="forced">The variable's value, if set.</param>
    /// <param name="ageTold">Whether the driver tells the back buffer's age.</param>
    /// <param name="renderer">GL_RENDERER, where it could be read.</param>
    /// <param name="keptAtStart">Whether the buffer kept each of the test frames shown at the start.</param>
    /// <param name="log">Hears of a forced value that is no way.</param>
    public static Choice Choose(string? forced, bool ageTold, string? renderer, bool keptAtStart, Action<string> log)
    {
        switch (forced)
        {
            case Kept:
                return new(false, $"{OnKeptTold} ({Variable}={Kept})");
            case Window:
                return new(true, $"{OnWindowTold} ({Variable}={Window}{(ageTold ? "; a frame on an older buffer is drawn whole" : "")})");
            case null or "":
                break;
            default:
                log($"{Variable}={forced} is neither {Kept} nor {Window}: the way is chosen as without it");
                break;
        }
        string name = string.IsNullOrWhiteSpace(renderer) ? "the renderer" : renderer.Trim();
        if (!keptAtStart)
            return new(false, $"{OnKeptTold} (the window's buffer did not keep the test frames at the start)");
        if (ageTold)
            return new(true, $"{OnWindowTold} (the driver tells the buffer's age; a frame on an older buffer is drawn whole)");
        if (IsSoftware(renderer))
            return new(true, $"{OnWindowTold} (the driver does not tell the buffer's age, and {name} is a software renderer, which keeps it)");
        return new(false, $"{OnKeptTold} (the driver does not tell the buffer's age, and {name} is not known to keep it)");
    }

    public static bool IsSoftware(string? renderer) =>
        renderer != null && SoftwareRenderers.Any(s => renderer.Contains(s, StringComparison.OrdinalIgnoreCase));
}
