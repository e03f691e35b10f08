using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Tests.Presentation;

public class WindowResizeTests
{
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
        rig.Engine.Step(2);

        Assert.Equal(match, rig.Ui.ScreensCanvas.Match);
        Assert.Equal(match, rig.Ui.DialogsCanvas.Match);
        float scale = rig.Ui.ScreensCanvas.ScaleFactor;
        Assert.Equal(match == 1f ? height / 960f : width / 540f, scale, 3);

        // The picture covers the window, and no more of its height is cut away than the window's shape forces.
        var picture = InterfaceRig.Find(rig.Ui.MainMenu.GameObject, "Background").GetComponent<RectTransform>()!.ScreenRect;
        Assert.True(picture.Width >= width - 0.5f && picture.Height >= height - 0.5f, $"{picture} does not cover {width}x{height}");
        Assert.True(picture.Height <= height * 1.0f + 0.5f || picture.Width <= width + 0.5f, $"{picture} is cut on both sides");
        Assert.True(picture.Height <= height * 1.2f, $"{picture} cuts away the sky or the road");
    }
}
