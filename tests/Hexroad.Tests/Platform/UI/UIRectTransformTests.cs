/*
 * Checks the rectangles that a RectTransform works out from anchors, pivot, position and size,
 * from layout units through to screen pixels. The tests build elements through UIFactory on a rig
 * and read the rectangles straight away, with no frame run first. The default canvas is 540 by 960
 * at scale 1, and y grows downwards.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Platform.UI;

public class UIRectTransformTests
{
    public static TheoryData<string, RectF> Placements => new()
    {
        // centred point anchor, 100x50
        { "center", new RectF(220, 455, 100, 50) },
        // stretched with margins left 10, top 20, right 30, bottom 40
        { "stretch", new RectF(10, 20, 500, 900) },
        // bottom-right corner anchor and pivot, moved 5 left and 5 up (y down)
        { "bottom-right", new RectF(335, 855, 200, 100) },
        // top band: stretched across, 80 high, 10 down from the top
        { "top band", new RectF(0, 10, 540, 80) },
        // pinned at the top-left through Place
        { "place", new RectF(30, 40, 60, 70) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_pivot_position_and_size_give_the_rectangle(string kind, RectF expected)
    {
        var rig = new UITestRig();
        var rt = UIFactory.Create(rig.Canvas(), "Element");
        // A kind added to Placements needs a case here, as an unmatched one leaves the element as
        // it was created. On a stretched axis the size is added to the anchored span: the top
        // band's 0 gives the full 540.
        switch (kind)
        {
            case "center": rt.SetAnchor(0.5f, 0.5f).SetSize(100, 50); break;
            case "stretch": rt.Stretch(10, 20, 30, 40); break;
            case "bottom-right": rt.SetAnchor(1, 1).SetPosition(-5, -5).SetSize(200, 100); break;
            case "top band": rt.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetPosition(0, 10).SetSize(0, 80); break;
            case "place": rt.Place(30, 40, 60, 70); break;
        }
        Assert.Equal(expected, rt.LocalRect);
        Assert.Equal(expected, rt.CanvasRect);
        Assert.Equal(expected, rt.ScreenRect);
    }

    [Fact]
    public void Nested_elements_lay_out_in_their_parent_and_screen_pixels_follow_the_canvas_scale()
    {
        var rig = new UITestRig(1080, 1920);
        var panel = UIFactory.Create(rig.Canvas(), "Panel").Place(100, 200, 300, 400);
        var child = UIFactory.Create(panel, "Child").Stretch(10, 10, 10, 10);
        var corner = UIFactory.Create(child, "Corner").SetAnchor(1, 0).SetSize(20, 20);

        Assert.Equal(new RectF(110, 210, 280, 380), child.CanvasRect);
        // SetAnchor moves the pivot along with the anchor, so the corner's right edge meets the
        // child's: 110 + 280 - 20 = 370. Screen pixels are twice that, 740.
        Assert.Equal(new RectF(370, 210, 20, 20), corner.CanvasRect);
        Assert.Equal(new RectF(740, 420, 40, 40), corner.ScreenRect);
    }

    [Fact]
    public void Local_scale_scales_the_element_and_its_children_about_the_pivot()
    {
        var rig = new UITestRig();
        var panel = UIFactory.Create(rig.Canvas(), "Panel").SetAnchor(0.5f, 0.5f).SetSize(100, 100);
        var child = UIFactory.Create(panel, "Child").Place(0, 0, 50, 50);
        panel.GameObject.LocalScale = new Vector2(2, 2);

        // The panel's centre (270, 480) stays put while its sides double to 200, so its corner
        // moves to (170, 380). The child shares that corner and doubles with it.
        Assert.Equal(new RectF(170, 380, 200, 200), panel.ScreenRect);
        Assert.Equal(new RectF(170, 380, 100, 100), child.ScreenRect);
        // Layout units are unchanged by the scale.
        Assert.Equal(new Vector2(50, 50), child.Size);
    }
}
