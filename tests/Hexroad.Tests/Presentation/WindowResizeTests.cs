/*
 * Checks that interface and map adapt when the window changes size while they are open. The tests
 * write a new width and height into the headless graphics and step two frames so that the change
 * is picked up. The menu is compared with computed scales and cover limits, while the map is
 * compared with a second map opened at the new size from the start.
 */
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Tests.Presentation;

public class WindowResizeTests
{
    /// <summary>
    /// Width, height and expected canvas match: 1 scales by height for the wide windows, 0 by width
    /// for the tall one.
    /// </summary>
    public static TheoryData<int, int, float> Windows => new()
    {
        { 1280, 720, 1f },
        { 360, 640, 0f },
        { 2400, 1080, 1f },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void A_resized_window_rescales_the_interface_and_the_menu_picture_keeps_its_whole_height(int width, int height, float match)
    {
        var rig = new InterfaceRig();
        rig.Screens.OpenScreen(DialogScreenKinds.MainMenu);
        rig.Settle();

        rig.Backend.Graphics.Width = width;
        rig.Backend.Graphics.Height = height;
        rig.Engine.Step(2);
        // The picture for the new shape is painted on a worker; the old one stands in meanwhile.
        BackgroundPictures.Of(rig.Engine).WaitForAll();
        // The finished picture gets two more frames to be put on screen and laid out before it is
        // measured.
        rig.Engine.Step(2);

        Assert.Equal(match, rig.Ui.ScreensCanvas.Match);
        Assert.Equal(match, rig.Ui.DialogsCanvas.Match);
        float scale = rig.Ui.ScreensCanvas.ScaleFactor;
        // 1280 × 720 gives 720 / 960 = 0.75, and 360 × 640 gives 360 / 540 = 0.667.
        Assert.Equal(match == 1f ? height / 960f : width / 540f, scale, 3);

        // The picture covers the window, and no more of its height is cut away than the window's shape forces.
        var picture = InterfaceRig.Find(rig.Ui.MainMenu.GameObject, "Background").GetComponent<RectTransform>()!.ScreenRect;
        Assert.True(picture.Width >= width - 0.5f && picture.Height >= height - 0.5f, $"{picture} does not cover {width}x{height}");
        Assert.True(picture.Height <= height * 1.0f + 0.5f || picture.Width <= width + 0.5f, $"{picture} is cut on both sides");
        // At most a fifth of extra height is allowed: 864 pixels for a window 720 high.
        Assert.True(picture.Height <= height * 1.2f, $"{picture} cuts away the sky or the road");
    }
}

/// <summary>
/// Compares a map resized while open with one opened at the same final size; both must place the
/// strip alike and draw equally many sprites.
/// </summary>
public class MapScreenResizeTests
{
    /// <summary>Where the middle of the strip of rows is on screen, in pixels.</summary>
    static System.Numerics.Vector2 StripOnScreen(Hexroad.Presentation.Views.MapWorld world) =>
        world.camera.WorldToScreen(System.Numerics.Vector2.Zero);

    /// <summary>
    /// Starts the whole game at the given size, waits for the main menu, then builds the sample map
    /// before opening the map screen that shows it. The log goes into the failure message, as a
    /// start that fails gives no other clue here.
    /// </summary>
    static (Engine, Hexroad.Game.Scene, Hexroad.Presentation.Views.MapWorld) OpenMap(int width, int height)
    {
        var engine = TestEngine.Make(out var backend);
        backend.Graphics.Width = width;
        backend.Graphics.Height = height;
        var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
        Assert.True(engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, maxSeconds: 20), string.Join("\n", backend.LogLines));
        Hexroad.Presentation.Views.MapSample.Build();
        Hexroad.Presentation.UI.ScreenManager.I.OpenScreen(DialogScreenKinds.Map);
        engine.Step(2);
        var map = (Hexroad.Presentation.UI.Screens.MapScreen)Hexroad.Presentation.UI.ScreenManager.I.GetDialogScreen(DialogScreenKinds.Map)!;
        return (engine, scene, map.world!);
    }

    [Theory]
    [InlineData(960, 540, 540, 960)]
    [InlineData(960, 540, 400, 700)]
    [InlineData(540, 960, 960, 540)]
    [InlineData(400, 700, 1280, 720)]
    public void A_map_screen_resized_draws_its_strip_where_it_opens_at_the_new_size(int width, int height, int newWidth, int newHeight)
    {
        var (engine, _, world) = OpenMap(width, height);
        Assert.Equal(width / 2f, StripOnScreen(world).X, 1);

        var graphics = (Hexroad.Platform.Headless.HeadlessGraphics)engine.Backend.Graphics;
        graphics.Width = newWidth;
        graphics.Height = newHeight;
        engine.Step(2);
        var resized = StripOnScreen(world);
        // Position and sprite count are taken before OpenMap below makes a second engine and
        // scene.
        int drawn = ((Hexroad.Platform.Graphics.WorldRenderer)engine.WorldRenderer!).DrawnLastFrame;

        var (freshEngine, _, freshWorld) = OpenMap(newWidth, newHeight);
        var fresh = StripOnScreen(freshWorld);
        Assert.Equal(fresh.X, resized.X, 1);
        Assert.Equal(fresh.Y, resized.Y, 1);
        Assert.Equal(((Hexroad.Platform.Graphics.WorldRenderer)freshEngine.WorldRenderer!).DrawnLastFrame, drawn);
        // Equal counts would also pass if both maps drew nothing, so a minimum is required too.
        Assert.True(drawn > 40, $"{drawn} sprites drawn");
    }
}
