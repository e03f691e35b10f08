/*
 * Checks that the hexagon drawn for a cell and the hexagon that takes its taps have the same
 * outline: corners at the top and bottom, flat sides left and right, radius one world unit. The
 * first test samples pixels of the cell and frame pictures, the second probes points against the
 * polygon collider.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Physics;
using Hexroad.Presentation.Views;

namespace Hexroad.Tests.Presentation.Views;

public class HexSpritesTests
{
    [Fact]
    public void The_cell_picture_is_a_pointy_top_hexagon_one_world_unit_in_radius_drawn_once()
    {
        var engine = TestEngine.Make();
        var hex = HexSprites.HexCell(engine);
        Assert.Same(hex, HexSprites.HexCell(engine));

        int r = HexSprites.HexRadiusPixels;
        Assert.Equal(2 * r + 2, hex.Image.Height);
        Assert.Equal(2f, hex.WorldSize.Y, 1);
        // A pointy-top hexagon of radius 1 is √3 ≈ 1.732 wide; the 0.05 leaves room for the extra
        // pixels at the edge.
        Assert.InRange(hex.WorldSize.X, MathF.Sqrt(3), MathF.Sqrt(3) + 0.05f);
        int mid = hex.Image.Width / 2;
        Assert.Equal(255, hex.Image[mid, 4].A);          // pointy top
        Assert.Equal(0, hex.Image[3, 4].A);
        Assert.Equal(255, hex.Image[2, hex.Image.Height / 2].A);  // flat side

        var frame = HexSprites.HexFrame(engine);
        Assert.Equal(hex.Image.Width, frame.Image.Width);
        // Clear in the middle but opaque at the tip: the frame is an outline, not a filled
        // hexagon.
        Assert.Equal(0, frame.Image[mid, hex.Image.Height / 2].A);
        Assert.Equal(255, frame.Image[mid, 4].A);
    }

    [Theory]
    [InlineData(0f, 0.95f, true)]     // under the top corner
    [InlineData(0.85f, 0f, true)]     // inside the flat side
    [InlineData(0.9f, 0f, false)]     // past the flat side at √3/2
    [InlineData(0.8f, 0.7f, false)]   // the cut-off corner of the bounding box
    public void The_cell_collider_has_the_pictures_outline(float x, float y, bool inside)
    {
        var engine = TestEngine.Make();
        var collider = new GameObject("cell").AddComponent(new PolygonCollider2D());
        HexSprites.SetHexagon(collider, 1);
        Assert.Equal(inside, collider.OverlapPoint(new Vector2(x, y)));
        // The engine-wide query must agree with the collider's own answer. For (0.8, 0.7) the
        // slanted edge is at 1 - 0.8/√3 ≈ 0.54, so the point is outside both.
        Assert.Equal(inside, Physics2D.OverlapPointTopmost(engine, new Vector2(x, y)) == collider);
    }
}
