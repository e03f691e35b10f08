using BenchmarkDotNet.Attributes;
using Hexroad.Platform;
using Hexroad.Platform.Headless;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.Views;

namespace Hexroad.Bench;

/// <summary>
/// One frame of the map screen in the steady state: the whole game started headless, the map screen
/// open over the sample mission map (24 cells, contents, four walkers, markers), every fade settled.
/// </summary>
[MemoryDiagnoser]
public class MapScreenBench
{
    Engine engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = new Engine(new HeadlessBackend());
        var scene = Game.Build(engine, quitOnFailure: false);
        if (!engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, 30f))
            throw new InvalidOperationException("the game did not start");
        var map = MapSample.Build();
        ScreenManager.I.OpenScreen(DialogScreenKinds.Map);
        MapSample.Blow(map);
        engine.StepUntil(() => false, 8f);
        Console.WriteLine($"// map frame draws {((Hexroad.Platform.Graphics.WorldRenderer)engine.WorldRenderer!).DrawnLastFrame} sprites");
    }

    [Benchmark]
    public void MapScreenFrame() => engine.Tick(1f / 60);
}
