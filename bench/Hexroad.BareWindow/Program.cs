using Hexroad.Desktop;
using Raylib_cs;

// The yardstick for bench/startup.sh: a bare window of the same library and size that clears
// and draws one line of text at the game's frame rate.
var probe = StartupProbe.FromEnvironment();
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
Raylib.InitWindow(540, 960, "bare window");
Raylib.SetTargetFPS(60);
while (!Raylib.WindowShouldClose())
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(new Color(20, 16, 28, 255));
    Raylib.DrawText("Hexroad", 20, 20, 40, Color.RayWhite);
    Raylib.EndDrawing();
    if (probe != null && probe.AfterFrame(StartStage.Ready))
        break;
}
Raylib.CloseWindow();
