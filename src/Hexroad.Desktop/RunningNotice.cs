using System.Diagnostics;
using System.Numerics;
using Raylib_cs;

namespace Hexroad.Desktop;

/// <summary>
/// What a copy started on a data folder that another copy plays on shows before it ends: a small
/// window that says so. It closes by itself after a few seconds, or sooner on its close button, a
/// click (however quick: see <see cref="XRawButtons"/>) or a key.
/// </summary>
static class RunningNotice
{
    public const string ConsoleLine = "Hexroad is already running on the data folder '{0}': this copy ends and leaves the save as it is.";
    static readonly string[] Lines = ["Игра уже запущена.", "Она открыта в другом окне."];
    static readonly TimeSpan ShownFor = TimeSpan.FromSeconds(8);
    const int Width = 400, Height = 120, TextSize = 22, LineGap = 8;
    static readonly Color Background = new(20, 18, 24, 255), Ink = new(236, 226, 204, 255);

    /// <summary>Shows the window until it closes; without the window library only the console line tells.</summary>
    public static void Show()
    {
        // Opened before the window, so it hears the presses from the window's first moment.
        using var clicks = XRawButtons.Open(out _);
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitWindow(Width, Height, "Hexroad");
        }
        catch (DllNotFoundException)
        {
            return;
        }
        if (!Raylib.IsWindowReady())
            return;
        try
        {
            Raylib.SetTargetFPS(30);
            var codepoints = string.Concat(Lines).Distinct().Select(c => (int)c).ToArray();
            var font = Raylib.LoadFontEx(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "DejaVuSans.ttf"), TextSize, codepoints, codepoints.Length);
            var clock = Stopwatch.StartNew();
            while (!Raylib.WindowShouldClose() && clock.Elapsed < ShownFor
                && !Raylib.IsMouseButtonPressed(MouseButton.Left) && !PressedOver(clicks) && Raylib.GetKeyPressed() == 0)
            {
                Raylib.BeginDrawing();
                Raylib.ClearBackground(Background);
                float y = (Height - (Lines.Length * (TextSize + LineGap) - LineGap)) / 2f;
                foreach (var line in Lines)
                {
                    var size = Raylib.MeasureTextEx(font, line, TextSize, 0);
                    Raylib.DrawTextEx(font, line, new Vector2(MathF.Round((Width - size.X) / 2), MathF.Round(y)), TextSize, 0, Ink);
                    y += TextSize + LineGap;
                }
                Raylib.EndDrawing();
            }
            Raylib.UnloadFont(font);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    static readonly List<bool> heard = new();

    // A press the server heard since the last look, with the pointer over this window.
    static bool PressedOver(XRawButtons? clicks)
    {
        if (clicks == null)
            return false;
        heard.Clear();
        clicks.Read(heard);
        return heard.Contains(true) && clicks.Pointer(out bool over) != null && over;
    }
}
