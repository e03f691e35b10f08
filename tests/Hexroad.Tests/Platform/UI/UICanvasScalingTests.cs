using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Platform.UI;

public class UICanvasScalingTests
{
    [Theory]
    // aspect 0.5: fits the width (height would give 1.125)
    [InlineData(540, 1080, 0f, 1.0f)]
    // aspect exactly 0.6 still fits the width (height would give 1.0417)
    [InlineData(600, 1000, 0f, 1.1111f)]
    // aspect 0.75: fits the height (width would give 1.333)
    [InlineData(720, 960, 1f, 1.0f)]
    // a phone at 9:16 fits the width
    [InlineData(1080, 1920, 0f, 2.0f)]
    public void Scale_fits_width_up_to_aspect_0_6_and_height_beyond(int w, int h, float match, float scale)
    {
        Assert.Equal(match, Canvas.MatchForAspect((float)w / h));
        Assert.Equal(scale, Canvas.AutoScale(new Vector2(w, h), new Vector2(540, 960)), 3);

        var rig = new UITestRig(w, h);
        var canvas = rig.Canvas();
        Assert.Equal(scale, canvas.ScaleFactor, 3);
        // The canvas fills the screen in reference units, its fitted side at the reference length.
        var area = canvas.RectTransform.LocalRect;
        Assert.Equal(match == 0 ? 540f : 960f, match == 0 ? area.Width : area.Height, 3);
        Assert.Equal((float)w / h, area.Width / area.Height, 4);
        Assert.Equal(new RectF(0, 0, w, h), canvas.RectTransform.ScreenRect);
    }

    [Fact]
    public void A_set_match_overrides_the_aspect_rule_and_follows_a_resized_screen()
    {
        var rig = new UITestRig(720, 960);
        var canvas = rig.Canvas();
        canvas.Match = 0f;
        Assert.Equal(720f / 540f, canvas.ScaleFactor, 4);
        canvas.Match = 0.5f;
        Assert.Equal(MathF.Sqrt(720f / 540f * 1f), canvas.ScaleFactor, 4);

        canvas.Match = null;
        rig.Graphics.Width = 540;
        rig.Graphics.Height = 480;
        Assert.Equal(0.5f, canvas.ScaleFactor, 4);
    }
}
