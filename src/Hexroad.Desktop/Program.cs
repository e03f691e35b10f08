using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Physics;

namespace Hexroad.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        RaylibBackend backend;
        try
        {
            backend = new RaylibBackend();
        }
        catch (Exception e) when (e is InvalidOperationException or DllNotFoundException)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using (backend)
        {
            var engine = new Engine(backend) { WorldRenderer = new WorldRenderer() };
            BuildGame(engine);
            while (!RaylibBackend.WindowShouldClose() && !engine.QuitRequested)
            {
                backend.PumpWindowEvents(engine);
                // The first frame can report the whole start-up as its length.
                engine.Tick(Math.Min(RaylibBackend.FrameTime, 0.1f));
            }
            engine.Quit();
            return engine.ExitCode ?? 0;
        }
    }

    /// <summary>Builds what runs in the window. For now a test scene: a strip of hex cells, a few
    /// tokens and a text overlay in every style.</summary>
    static void BuildGame(Engine engine)
    {
        var sprites = SpriteFactory.Of(engine);
        var cameraObject = new GameObject("Main Camera");
        cameraObject.AddComponent<Camera>().OrthographicSize = 8.5f;
        cameraObject.AddComponent<WorldPointer>();

        var surfaces = new[] { new Color(96, 148, 72), new Color(120, 160, 80), new Color(196, 176, 112), new Color(72, 120, 168), new Color(110, 110, 120) };
        float w = MathF.Sqrt(3), step = 1.5f;
        var map = new GameObject("Map");
        for (int row = 0; row < 8; row++)
        {
            for (int x = 0; x < 3; x++)
            {
                // Odd rows sit half a cell to the right.
                var at = new Vector3((x - 1.25f + (row % 2) * 0.5f) * w * 1.04f, (3.5f - row) * step * 1.04f, 0);
                var cell = new GameObject($"Cell {x},{row}", map) { LocalPosition = at };
                var fill = cell.AddComponent<SpriteRenderer>();
                fill.Sprite = sprites.HexCell;
                fill.Color = surfaces[(x * 7 + row * 3) % surfaces.Length];
                var frame = new GameObject("Frame", cell).AddComponent<SpriteRenderer>();
                frame.Sprite = sprites.HexFrame;
                frame.Color = new Color(30, 26, 20, 160);
                frame.SortingOrder = 1;
                var collider = cell.AddComponent<PolygonCollider2D>();
                collider.SetHexagon(1);
                cell.AddComponent<TestSceneCell>();
            }
        }

        sprites.Register("test_token", DrawToken);
        for (int i = 0; i < 3; i++)
        {
            var token = new GameObject("Token " + i) { LocalPosition = new Vector3(-1.8f + 1.8f * i, -4.7f + 3.1f * i, 0) };
            var r = token.AddComponent<SpriteRenderer>();
            r.Sprite = sprites.Get("test_token");
            r.SortingLayer = 1;
            r.FlipX = i == 1;
            token.LocalRotation = i == 2 ? 25 : 0;
        }

        engine.InterfaceRenderer = new TestSceneOverlay();
    }

    static Sprite DrawToken()
    {
        var img = new PixelImage(112, 112);
        var c = new Vector2(52, 50);
        Raster.Fill(img, Shape.Circle(c, 34), Paint.Radial(c - new Vector2(12, 14), 48, new Color(255, 236, 170), new Color(200, 120, 30)));
        Raster.Stroke(img, Shape.Circle(c, 34), 3, new Color(90, 50, 10));
        Raster.Line(img, c + new Vector2(-14, 14), c + new Vector2(18, -16), 6, new Color(90, 50, 10));
        Raster.Fill(img, Shape.Polygon(new[] { c + new Vector2(20, -30), c + new Vector2(44, -40), c + new Vector2(34, -16) }), new Color(220, 40, 40));
        Raster.DropShadow(img, new Vector2(5, 6), 8, new Color(0, 0, 0, 150));
        return new Sprite("test_token", img, 64f);
    }
}
