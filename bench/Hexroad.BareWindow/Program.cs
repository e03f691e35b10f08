using System.Diagnostics;
using Hexroad.Desktop;
using Raylib_cs;

// The yardstick for bench/startup.sh and bench/frames.sh: a bare window of the same library and
// size that clears and draws one line of text at the game's frame rate, paced as the game paces
// its frames (a sleep to the next frame's time), so that its frame times compare with the game's.
var probe = StartupProbe.FromEnvironment();
using var recorder = FrameRecorder.FromEnvironment();
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "bare window");
Raylib.SetTargetFPS(0);
var clock = Stopwatch.StartNew();
double interval = 1.0 / 60, next = 0;
while (!Raylib.WindowShouldClose())
{
    recorder?.FrameStart();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(20, 16, 28, 255));
    Raylib.DrawText("Hexroad", 20, 20, 40, Color.RayWhite);
    recorder?.Presenting();
    Raylib.EndDrawing();
    recorder?.Presented();
    recorder?.FrameEnd();
    if (probe != null && probe.AfterFrame(StartStage.Ready))
        break;
    double now = clock.Elapsed.TotalSeconds;
    next = now - next > interval ? now : next + interval;
    while (clock.Elapsed.TotalSeconds < next - 0.0005)
    {
        Thread.Sleep(TimeSpan.FromSeconds(Math.Min(next - clock.Elapsed.TotalSeconds, 0.002)));
        Raylib.PollInputEvents();
    }
}
Raylib.CloseWindow();
