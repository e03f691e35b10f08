using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// The window's close request, held from the poll that saw it. Raylib keeps the request only until
/// its next poll, and a frame polls the window several times (its end, its wait) before the loop
/// asks; so every poll goes through here.
/// </summary>
sealed class CloseRequest
{
    public bool Requested { get; private set; }

    /// <summary>Reads the window's events, as the frame's wait does between frames.</summary>
    public void Poll()
    {
        Raylib.PollInputEvents();
        Latch();
    }

    /// <summary>Call after anything that polled the window's events itself (the end of drawing).</summary>
    public void Latch()
    {
        if (Raylib.WindowShouldClose())
            Requested = true;
    }
}
