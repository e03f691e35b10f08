using System.Numerics;
using BenchmarkDotNet.Attributes;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Headless;
using Hexroad.Presentation.Views;

namespace Hexroad.Bench;

/// <summary>One whole engine frame on the headless backend with many sprite objects, most in view.</summary>
[MemoryDiagnoser]
public class WorldFrameBench
{
    Engine engine = null!;

    [Params(500, 2000)]
    public int Sprites;

    [GlobalSetup]
    public void Setup()
    {
        engine = new Engine(new HeadlessBackend()) { WorldRenderer = new WorldRenderer() };
        new GameObject("camera").AddComponent<Camera>().OrthographicSize = 40;
        var factory = SpriteFactory.Of(engine);
        var sprites = new[] { HexSprites.HexCell(engine), HexSprites.HexFrame(engine), factory.Circle, factory.Panel };
        int columns = (int)MathF.Sqrt(Sprites);
        for (int i = 0; i < Sprites; i++)
        {
            // A grid a little wider than the view, so some are culled.
            var go = new GameObject("s" + i) { LocalPosition = new Vector3((i % columns - columns / 2f) * 2.2f, (i / columns - columns / 2f) * 1.9f, 0) };
            var r = go.AddComponent<SpriteRenderer>();
            r.Sprite = sprites[i % sprites.Length];
            r.SortingOrder = i % 5;
            r.FlipX = i % 3 == 0;
        }
        engine.Step(3);
    }

    [Benchmark]
    public void EngineFrame() => engine.Tick(1f / 60);
}
