/*
 * Checks the software raster against worked pixels: filled and stroked shapes, gradients, blending
 * and the drop shadow. A Shape gives a signed distance, negative inside; the raster turns that
 * into coverage, and a Paint gives the colour at a point. Most tests draw on a small clear image
 * and read single pixels, while the run test recomputes every pixel from the distance itself.
 * Pixels are judged at their centres, so pixel 20 stands for 20.5.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;

namespace Hexroad.Tests.Platform.Graphics;

public class RasterTests
{
    static readonly Color Red = new(255, 0, 0);
    static readonly Color Blue = new(0, 0, 255);

    [Fact]
    public void Filled_shapes_are_solid_inside_clear_outside_and_soft_only_at_the_edge()
    {
        var img = new PixelImage(40, 40);
        Raster.Fill(img, Shape.Circle(new Vector2(20, 20), 10), Red);
        Assert.Equal(Red, img[20, 20]);
        Assert.Equal(Red, img[11, 20]);           // centre 11.5: 8.5 in
        Assert.Equal(0, img[2, 2].A);
        Assert.Equal(0, img[30, 20].A);           // centre 30.5: half a pixel out
        Assert.InRange(img[29, 20].A, 1, 254);    // centre 29.5: on the edge
        // Nothing but the one-pixel ring is partly covered.
        int partial = img.Pixels.Count(p => p.A is > 0 and < 255);
        // The circle's rim is about 63 pixels long and a one-pixel soft band touches somewhat more
        // than one pixel per unit of it, so up to about 100 may be partly covered.
        Assert.InRange(partial, 40, 2 * MathF.PI * 10 * 1.6f);
    }

    [Fact]
    public void Hexagons_are_pointy_top()
    {
        var img = new PixelImage(60, 60);
        Raster.Fill(img, Shape.Hexagon(new Vector2(30, 30), 25), Color.White);
        Assert.Equal(255, img[29, 7].A);          // just under the top corner
        Assert.Equal(0, img[29, 3].A);            // above it
        Assert.Equal(255, img[9, 30].A);          // flat left side at 30 - 21.65
        // The side lies at 8.35 and this pixel's centre at 8.5, which is 0.15 inside: coverage
        // 0.65, alpha about 166. The centre of pixel 7 is 0.85 outside and gets nothing.
        Assert.InRange(img[8, 30].A, 100, 200);
        Assert.Equal(0, img[7, 30].A);
        Assert.Equal(0, img[10, 10].A);           // cut-off corner of the box
        var corners = Shape.HexagonCorners(new Vector2(30, 30), 25);
        // Corners start at the top, 25 above the centre, with y growing downwards.
        Assert.Equal(new Vector2(30, 5), corners[0]);
        Assert.Equal(6, corners.Length);
    }

    [Theory]
    [InlineData("rect", 15, 15, 255)]
    [InlineData("rect", 2, 2, 0)]
    [InlineData("rounded", 10, 10, 255)]
    [InlineData("rounded", 5, 5, 0)]            // the rounded corner is cut
    [InlineData("ellipse", 15, 8, 255)]
    [InlineData("ellipse", 15, 3, 0)]
    [InlineData("ellipse", 26, 15, 255)]
    [InlineData("ellipse", 28, 15, 0)]
    [InlineData("ring", 15, 15, 0)]
    [InlineData("ring", 15, 5, 255)]
    [InlineData("line", 15, 15, 255)]
    [InlineData("line", 25, 15, 0)]
    public void Each_shape_covers_its_area(string kind, int x, int y, int alpha)
    {
        var img = new PixelImage(30, 30);
        // The box runs from 4 to 26 both ways.
        var box = new RectF(4, 4, 22, 22);
        switch (kind)
        {
            case "rect": Raster.Fill(img, Shape.Rect(box), Color.White); break;
            // With radius 8 the corner's circle is centred on 12, 12. Pixel 5, 5 has its centre
            // 9.2 away and is clear; pixel 10, 10 is 2.1 away and is solid.
            case "rounded": Raster.Fill(img, Shape.Rect(box, 8), Color.White); break;
            // The second vector holds half axes, so the ellipse spans 2 to 28 across and 7 to 23
            // down.
            case "ellipse": Raster.Fill(img, Shape.Ellipse(new Vector2(15, 15), new Vector2(13, 8)), Color.White); break;
            // The stroke lies half on each side of the outline: width 3 on radius 10 covers 8.5 to
            // 11.5 from the centre and leaves the middle clear.
            case "ring": Raster.Stroke(img, Shape.Circle(new Vector2(15, 15), 10), 3, Color.White); break;
            default: Raster.Line(img, new Vector2(5, 5), new Vector2(20, 20), 3, Color.White); break;
        }
        Assert.Equal(alpha, img[x, y].A);
    }

    public static TheoryData<string, float> RunCases => new()
    {
        { "hex", 1 }, { "hex", 7 }, { "rounded", 1 }, { "circle", 3 }, { "ring", 1 }, { "line", 2 }, { "ellipse", 1 },
    };

    // The raster skips and fills runs of pixels from one distance reading; every pixel must still
    // be what the edge formula gives it on its own.
    [Theory]
    [MemberData(nameof(RunCases))]
    public void Runs_give_the_same_pixels_as_one_reading_per_pixel(string kind, float softness)
    {
        // Most sizes are fractions, so edges cut pixels at many different depths; the circle also
        // goes through Translated.
        var shape = kind switch
        {
            "hex" => Shape.Hexagon(new Vector2(31, 29), 24.3f),
            "rounded" => Shape.Rect(new RectF(5.5f, 8, 50, 37.2f), 9),
            "circle" => Shape.Circle(new Vector2(30, 30), 17.7f).Translated(new Vector2(2, -3)),
            "ring" => Shape.Circle(new Vector2(30, 30), 20),
            "line" => Shape.Segment(new Vector2(4, 50), new Vector2(55, 9)),
            _ => Shape.Ellipse(new Vector2(30, 30), new Vector2(26, 11)),
        };
        // Minus one marks a filled shape; otherwise this is half the stroke's width, doubled again
        // for Raster.Stroke.
        float halfStroke = kind is "ring" or "line" ? 2.5f : -1f;
        // Colour and alpha both change along the diagonal, so a run filled with a single colour
        // would be caught.
        var paint = Paint.Linear(new Vector2(0, 0), Red, new Vector2(60, 60), Blue.WithAlpha(0.5f));
        var img = new PixelImage(60, 60);
        if (halfStroke < 0)
            Raster.Fill(img, shape, paint, softness);
        else
            Raster.Stroke(img, shape, 2 * halfStroke, paint, softness);

        for (int y = 0; y < 60; y++)
            for (int x = 0; x < 60; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                float d = shape.Distance(p);
                // For a stroke the distance is measured from the band's edge: 1 unit from the
                // outline, on either side, gives 1 - 2.5 = -1.5, which is inside.
                if (halfStroke >= 0)
                    d = MathF.Abs(d) - halfStroke;
                // Half coverage falls on the edge, and the ramp is as wide as the softness: at 1
                // it runs from -0.5 to 0.5, at 7 from -3.5 to 3.5.
                float coverage = Math.Clamp(0.5f - d / softness, 0, 1);
                var want = paint.At(p);
                int alpha = (int)(want.A * coverage + 0.5f);
                var got = img[x, y];
                // One level of difference is allowed for rounding.
                Assert.True(Math.Abs(got.A - alpha) <= 1, $"alpha at {x},{y}: {got.A} not {alpha}");
                // Nearly clear pixels are held to their alpha alone. Green needs no check, as both
                // stops have none.
                if (alpha > 8)
                    Assert.True(Math.Abs(got.R - want.R) <= 1 && Math.Abs(got.B - want.B) <= 1, $"colour at {x},{y}: {got} not {want}");
            }
    }

    [Fact]
    public void Blending_is_source_over_with_straight_alpha()
    {
        // Half alpha is stored as 128, so red gives 128 and the blue below keeps the remaining
        // 127.
        Assert.Equal(new Color(128, 0, 127), Raster.Blend(Blue, Red.WithAlpha(0.5f)));
        // Over a clear pixel the colour comes through unchanged, not darkened by the empty colour
        // below.
        Assert.Equal(Red.WithAlpha(0.5f), Raster.Blend(Color.Clear, Red.WithAlpha(0.5f)));
        var two = Raster.Blend(Blue.WithAlpha(0.5f), Red.WithAlpha(0.5f));
        // The lower layer shows through what the upper leaves: 128 + 128 * 127 / 255 is about 192.
        Assert.Equal(192, two.A);
        Assert.True(two.R > two.B, "the top colour weighs more");
    }

    [Fact]
    public void Gradients_run_between_their_stops_and_keep_the_hue_when_fading()
    {
        var linear = Paint.Linear(new Vector2(0, 0), Red, new Vector2(10, 0), Blue);
        Assert.Equal(Red, linear.At(new Vector2(-5, 3)));
        Assert.Equal(Blue, linear.At(new Vector2(15, 3)));
        // Halfway along x; the y of 9 plays no part because the gradient runs straight across.
        Assert.Equal(new Color(128, 0, 128), linear.At(new Vector2(5, 9)));

        var fade = Paint.Radial(new Vector2(0, 0), 10, Red, Color.Clear);
        Assert.Equal(Red, fade.At(Vector2.Zero));
        // Halfway out only the alpha has halved; the red stays full instead of mixing with the
        // colour of Clear.
        Assert.Equal(new Color(255, 0, 0, 128), fade.At(new Vector2(0, 5)));
        // The point is 11.3 from the centre, past the radius of 10, so the last stop holds.
        Assert.Equal(0, fade.At(new Vector2(8, 8)).A);
    }

    [Fact]
    public void A_drop_shadow_lies_under_the_picture_moved_and_blurred()
    {
        var img = new PixelImage(40, 40);
        Raster.Fill(img, Shape.Rect(new RectF(10, 10, 12, 12)), Red);
        // The square covers 10 to 22, so its shadow covers 16 to 28 before blurring. The pixels
        // read below lie in the square, in the shadow alone, outside both, and in the fading edge
        // past 28.
        Raster.DropShadow(img, new Vector2(6, 6), 4, Color.Black);
        Assert.Equal(Red, img[15, 15]);                  // the picture stays on top
        Assert.Equal(new Color(0, 0, 0), img[23, 23]);   // shadow below right
        Assert.Equal(0, img[8, 8].A);                    // nothing above left
        Assert.InRange(img[28, 22].A, 40, 220);          // soft at its edge
        Assert.InRange(img[29, 22].A, 1, img[28, 22].A - 1);
    }
}
