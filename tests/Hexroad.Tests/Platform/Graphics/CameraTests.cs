/*
 * Checks the camera's conversions between world, screen and viewport against its view rectangle,
 * and the choice of the main camera. The tests build an engine on a headless window of known size,
 * place a camera through MakeCamera and compare points through Near, which allows for float
 * rounding.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Headless;

namespace Hexroad.Tests.Platform.Graphics;

public class CameraTests
{
    /// <summary>
    /// The camera sits at z = -10, while the conversions work on x and y alone.
    /// </summary>
    static Camera MakeCamera(Engine engine, Vector2 at, float size)
    {
        var cam = new GameObject("camera") { LocalPosition = new Vector3(at, -10) }.AddComponent<Camera>();
        cam.OrthographicSize = size;
        return cam;
    }

    /// <summary>
    /// OrthographicSize is half the height of the view. With size 5 in a window of 540 by 960 the
    /// view is 10 units high, so a unit takes 960 / 10 = 96 pixels.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, 540, 960)]
    [InlineData(3.5f, -2, 2.25f, 540, 960)]
    [InlineData(-10, 7, 12, 1280, 720)]
    public void Conversions_agree_with_each_other_and_with_the_view(float x, float y, float size, int width, int height)
    {
        var engine = new Engine(new HeadlessBackend(width: width, height: height));
        var cam = MakeCamera(engine, new Vector2(x, y), size);

        Assert.Equal((float)width / height, cam.Aspect, 5);
        Near(new Vector2(x, y), cam.ScreenToWorld(new Vector2(width / 2f, height / 2f)));
        // Screen top-left is the view's upper-left corner: y is down on screen, up in the world.
        var view = cam.ViewRect;
        // In the view rectangle Bottom is Y plus the height, which is the upper edge in a world
        // where y points up.
        Near(new Vector2(view.X, view.Bottom), cam.ScreenToWorld(Vector2.Zero));
        Assert.Equal(2 * size, view.Height, 4);
        Near(new Vector2(view.X, view.Y), cam.ViewportToWorld(Vector2.Zero));
        Near(new Vector2(view.Right, view.Bottom), cam.ViewportToWorld(Vector2.One));

        foreach (var p in new[] { new Vector2(0, 0), new Vector2(1.25f, -3), new Vector2(-40, 17.5f) })
        {
            Near(p, cam.ScreenToWorld(cam.WorldToScreen(p)));
            Near(p, cam.ViewportToWorld(cam.WorldToViewport(p)));
        }
        Assert.Equal(height / (2 * size), cam.PixelsPerUnit, 3);
    }

    /// <summary>
    /// Disabling the first camera's object is enough to pass the role on to the second.
    /// </summary>
    [Fact]
    public void The_main_camera_is_the_first_enabled_one_and_follows_its_object()
    {
        var engine = new Engine(new HeadlessBackend());
        Assert.Null(Camera.Main(engine));
        var first = MakeCamera(engine, Vector2.Zero, 5);
        var second = MakeCamera(engine, Vector2.Zero, 5);
        Assert.Same(first, Camera.Main(engine));
        first.GameObject.SetActive(false);
        Assert.Same(second, Camera.Main(engine));

        second.GameObject.LocalPosition = new Vector3(4, 1, 0);
        // (270, 480) is the middle of the default headless window, so it must map to the camera's
        // new position.
        Near(new Vector2(4, 1), second.ScreenToWorld(new Vector2(270, 480)));
    }

    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
