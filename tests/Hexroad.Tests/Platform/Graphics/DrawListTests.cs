/*
 * Checks how recorded draw commands turn into areas of the screen: the bounds of one command, and
 * the region to redraw between two frames. The first test builds a command by hand and compares
 * its bounds with points it turns by its own arithmetic. The second records frames through
 * DrawList, and DrawList.Changes adds what differs between them to a DirtyRegion that Reset has
 * given its size.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Tests.Platform.Graphics;

public class DrawListTests
{
    /// <summary>
    /// Bounds and Changes ask for a way to measure text; these tests record no text, so a zero size
    /// does not alter the results.
    /// </summary>
    static Vector2 NoText(string text, float size, FontStyle style) => Vector2.Zero;

    /// <summary>A sprite turned about its origin: every point of it lies in its bounds, which stay near it.</summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(30f, 20f, 10f)]
    [InlineData(90f, 0f, 0f)]
    [InlineData(-135f, 40f, 25f)]
    [InlineData(200f, 80f, 50f)]
    public void A_turned_sprites_bounds_hold_every_point_it_draws(float degrees, float originX, float originY)
    {
        var destination = new RectF(200.3f, 300.6f, 80, 50);
        var origin = new Vector2(originX, originY);
        var command = new DrawCommand(DrawKind.Texture, new RectF(0, 0, 540, 960), 1, new RectF(0, 0, 8, 8), destination, origin, degrees, Color.White);
        var bounds = command.Bounds(NoText);
        float r = degrees * MathF.PI / 180, c = MathF.Cos(r), s = MathF.Sin(r);
        // An eighth is exact in binary, so u and v reach 1 exactly and the far edges and corners
        // are tested too.
        for (float u = 0; u <= 1; u += 0.125f)
        {
            for (float v = 0; v <= 1; v += 0.125f)
            {
                // The origin is taken off before turning, so that point of the sprite lands on
                // destination.X and Y at any angle.
                float x = u * destination.Width - origin.X, y = v * destination.Height - origin.Y;
                var p = new Vector2(destination.X + x * c - y * s, destination.Y + x * s + y * c);
                Assert.True(bounds.Contains(p), $"{p} outside {bounds}");
            }
        }
        // The tightest bounds of an 80 by 50 sprite are largest at 45 degrees, about 92 by 92 or
        // 8450; the limit of 17672 allows roughly twice that.
        Assert.True(bounds.Width * bounds.Height <= 2 * 94f * 94f, $"{bounds} is loose");
    }

    [Fact]
    public void A_clip_bounds_what_it_holds_and_a_sprite_that_moves_dirties_where_it_was_and_where_it_is()
    {
        DrawList Frame(float x)
        {
            var list = new DrawList();
            list.Begin(Color.Black, 540, 960);
            list.Texture(1, new RectF(0, 0, 8, 8), new RectF(0, 0, 540, 960), Vector2.Zero, 0, Color.White);
            list.PushClip(new RectF(100, 100, 50, 50));
            list.Texture(2, new RectF(0, 0, 8, 8), new RectF(90, 90, 100, 100), Vector2.Zero, 0, Color.White);
            list.PopClip();
            list.Texture(3, new RectF(0, 0, 8, 8), new RectF(x, 500, 20, 20), Vector2.Zero, 0, Color.White);
            return list;
        }
        var before = Frame(10);
        Assert.Equal(new RectF(100, 100, 50, 50), before.Commands[2].Bounds(NoText));
        var dirty = new DirtyRegion();
        dirty.Reset(540, 960);
        DrawList.Changes(before, Frame(10), new HashSet<int>(), NoText, dirty);
        Assert.True(dirty.IsEmpty);
        DrawList.Changes(before, Frame(300), new HashSet<int>(), NoText, dirty);
        // The sprite's old place (10 to 30 across) and its new one (300 to 320) stay two
        // rectangles instead of one strip joining them.
        Assert.Equal(2, dirty.Rects.Count);
        Assert.Contains(dirty.Rects, r => r.Contains(new Vector2(15, 510)));
        Assert.Contains(dirty.Rects, r => r.Contains(new Vector2(305, 510)));
        // A texture given new pixels dirties whatever draws it, here the clipped sprite's clip.
        dirty.Reset(540, 960);
        DrawList.Changes(before, Frame(10), new HashSet<int> { 2 }, NoText, dirty);
        Assert.Equal(new RectF(100, 100, 50, 50), Assert.Single(dirty.Rects));
    }
}
