using System.Diagnostics;
using Hexroad.Desktop;
using Raylib_cs;

// The yardstick for bench/startup.sh and bench/frames.sh: a bare window of the same library and
// size that clears and draws one line of text at the game's frame rate, paced as the game paces
// its frames (a sleep to the next frame's time), so that its frame times compare with the game's.
// With --floor PICTURE it also draws that picture over the whole window each frame, the least a
// frame that shows the game's map can cost.
string? floor = args is ["--floor", var path] ? path : null;
var probe = StartupProbe.FromEnvironment();
using var recorder = FrameRecorder.FromEnvironment();
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, floor == null ? "bare window" : "floor window");
Raylib.SetTargetFPS(0);
Texture2D picture = default;
if (floor != null)
{
    picture = Raylib.LoadTexture(floor);
    if (picture.Id == 0)
    {
        Console.Error.WriteLine("the floor's picture could not be read: " + floor);
        Raylib.CloseWindow();
        return 1;
    }
}
var clock = Stopwatch.StartNew();
double interval = 1.0 / 60, next = 0;
while (!Raylib.WindowShouldClose())
{
    recorder?.FrameStart();
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(20, 16, 28, 255));
    if (picture.Id != 0)
        Raylib.DrawTexturePro(picture, new Rectangle(0, 0, picture.Width, picture.Height),
            new Rectangle(0, 0, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()), default, 0, Color.White);
    Raylib.DrawText("Hexroad", 20, 20, 40, Color.RayWhite);
    recorder?.Presenting();
    Raylib.EndDrawing();
    recorder?.Presented();
    recorder?.FrameEnd();
    if (probe != null && probe.AfterFrame(StartStage.Ready))
        break;
    double now = clock.Elapsed.TotalSeconds;
    next = now - next > interval ? now : next + interval;
    // The time left is read once: read twice, the sleep could be asked for a negative span.
    for (double left; (left = next - clock.Elapsed.TotalSeconds) > 0.0005;)
    {
        Thread.Sleep(TimeSpan.FromSeconds(Math.Min(left, 0.002)));
        Raylib.PollInputEvents();
    }
}
if (picture.Id != 0)
    Raylib.UnloadTexture(picture);
Raylib.CloseWindow();
return 0;
