/*
 * Checks the exact rectangles, source areas and colours that images and outlines send to the
 * device. Most tests set up one image of known size, step the rig and compare the recorded
 * operations with values worked out by hand. Screen y grows downwards, so a vertical fill, which
 * rises from the bottom, has a larger y when it is less full. Radial fills are checked through the
 * pixels of the texture made for them, the rest through the operations alone.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Platform.UI;

public class UIImageTests
{
    static Sprite Picture(int w, int h, Vector4 border = default) =>
        new("picture", Filled(w, h)) { Border = border };

    /// <summary>
    /// One opaque colour throughout, so a test knows what any pixel should be wherever it samples.
    /// </summary>
    static PixelImage Filled(int w, int h)
    {
        var image = new PixelImage(w, h);
        Array.Fill(image.Pixels, new Color(200, 100, 50));
        return image;
    }

    /// <summary>
    /// The tint differs from the picture's colour, so a test can tell whether a colour came from
    /// the image or from its pixels.
    /// </summary>
    static (UITestRig rig, UIImage image) ImageAt(RectF rect, Sprite? sprite = null)
    {
        var rig = new UITestRig();
        var image = UIFactory.CreateImage(rig.Canvas(), "Image", sprite, new Color(10, 20, 30));
        image.RectTransform.Place(rect.X, rect.Y, rect.Width, rect.Height);
        return (rig, image);
    }

    /// <summary>
    /// A quarter of the 200 width is 50, starting at the left. A quarter of the 40 height is 10,
    /// starting at 200 + 30 = 230 because the fill rises from the bottom.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0.25f, 100, 200, 50, 40)]
    [InlineData(FillMethod.Vertical, 0.25f, 100, 230, 200, 10)]
    [InlineData(FillMethod.Horizontal, 1f, 100, 200, 200, 40)]
    public void A_plain_filled_image_draws_the_filled_part(FillMethod method, float fill, float x, float y, float w, float h)
    {
        var (rig, image) = ImageAt(new RectF(100, 200, 200, 40));
        image.Type = ImageType.Filled;
        image.FillMethod = method;
        image.FillAmount = fill;
        rig.Step();
        var op = Assert.Single(rig.Graphics.Frame);
        // Without a sprite there is nothing to sample, so a plain rectangle is drawn.
        Assert.Equal("rect", op.Kind);
        Assert.Equal(new RectF(x, y, w, h), op.Rect);
        Assert.Equal(new Color(10, 20, 30), op.Color);
    }

    // The window's first frame draws what the fade-in will show where nothing shows, so the fade's
    // first frames find textures and glyphs made; the frame shown is the faded one.
    [Fact]
    public void A_rehearsal_draws_faded_graphics_half_opaque_and_the_frame_shown_stays_faded()
    {
        var rig = new UITestRig();
        var canvas = rig.Canvas();
        var group = canvas.GameObject.AddComponent<CanvasGroup>();
        // Hidden in two ways at once, by the group and by each graphic's own alpha of 0, and the
        // rehearsal has to see past both.
        group.Alpha = 0;
        var image = UIFactory.CreateImage(canvas, "Image", Picture(8, 8), new Color(10, 20, 30, 0));
        image.RectTransform.Place(0, 0, 50, 50);
        var label = UIFactory.CreateLabel(canvas, "Text", "Загрузка", 20);
        label.Color = new Color(255, 255, 255, 0);
        label.RectTransform.Place(0, 60, 200, 30);

        rig.Engine.Redraw(rehearse: true);

        Assert.Equal(["texture", "text"], rig.Graphics.Rehearsed.Select(op => op.Kind));
        // Half of 255 is 127.5, rounded to 128.
        Assert.All(rig.Graphics.Rehearsed, op => Assert.Equal(128, op.Color.A));
        Assert.Empty(rig.Graphics.Frame);
    }

    [Fact]
    public void A_filled_sprite_cuts_the_source_alike_and_nothing_shows_at_zero()
    {
        var (rig, image) = ImageAt(new RectF(0, 0, 100, 100), Picture(64, 32));
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Vertical;
        image.FillAmount = 0.5f;
        rig.Step();
        var op = Assert.Single(rig.Graphics.Frame);
        Assert.Equal(new RectF(0, 50, 100, 50), op.Rect);
        // The lower half of the 32 source rows, 16 to 32, fills the lower half of the screen
        // rectangle, so the picture is cut and not squeezed.
        Assert.Equal(new RectF(0, 16, 64, 16), op.Source);

        image.FillAmount = 0;
        rig.Step();
        Assert.Empty(rig.Graphics.Frame);
    }

    [Fact]
    public void A_radial_fill_shows_a_clockwise_pie_from_the_top_and_is_remade_only_when_the_fill_changes()
    {
        var (rig, image) = ImageAt(new RectF(0, 0, 100, 100), Picture(40, 40));
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillAmount = 0.25f;
        rig.Step();
        var op = Assert.Single(rig.Graphics.Frame);
        // This is the image object the device was given, so later refills of the same texture can
        // be read through it.
        var pie = rig.Graphics.Images[op.Texture.Value];
        // Clockwise from the top around the centre (20, 20), this pixel lies at 45 degrees, inside
        // the first quarter. The next two lie at 315 and 135 degrees, outside it.
        Assert.Equal(255, pie[30, 10].A); // top right: inside
        Assert.Equal(0, pie[10, 10].A);   // top left: not yet
        Assert.Equal(0, pie[30, 30].A);   // bottom right: not yet
        Assert.Equal(new Color(200, 100, 50), pie[30, 10]);

        rig.Step(3);
        // Creating the texture does not count as an update, and unchanged frames must not upload
        // it again.
        Assert.Equal(0, rig.Graphics.TextureUpdates);
        image.FillAmount = 0.75f;
        rig.Step();
        Assert.Equal(1, rig.Graphics.TextureUpdates);
        // Three quarters reach 270 degrees, which takes in this pixel at 225 but not the top left
        // one at 315.
        Assert.Equal(255, pie[10, 30].A); // bottom left now inside
        Assert.Equal(0, pie[10, 10].A);   // top left still out

        // Turning the other way from the top, the top left lies at 45 degrees and the top right at
        // 315, so the two swap places.
        image.FillClockwise = false;
        rig.Step();
        Assert.Equal(255, pie[10, 10].A);
        Assert.Equal(0, pie[30, 10].A);
    }

    [Fact]
    public void A_sliced_image_keeps_its_corners_and_stretches_the_rest()
    {
        // border: left 4, bottom 6, right 8, top 10 source pixels
        var (rig, image) = ImageAt(new RectF(0, 0, 100, 50), Picture(32, 32, new Vector4(4, 6, 8, 10)));
        image.Type = ImageType.Sliced;
        rig.Step();
        var ops = rig.Graphics.Frame;
        // The pieces come row by row from the top left: 0 is the top left corner, 4 the centre and
        // 8 the bottom right corner.
        Assert.Equal(9, ops.Count);
        Assert.Equal(new RectF(0, 0, 4, 10), ops[0].Rect);
        Assert.Equal(new RectF(0, 0, 4, 10), ops[0].Source);
        // The corners keep their source size, which leaves 100 - 4 - 8 = 88 by 50 - 10 - 6 = 34.
        // From the source, 32 - 12 = 20 by 32 - 16 = 16 is stretched over it.
        Assert.Equal(new RectF(4, 10, 88, 34), ops[4].Rect);
        Assert.Equal(new RectF(4, 10, 20, 16), ops[4].Source);
        Assert.Equal(new RectF(92, 44, 8, 6), ops[8].Rect);

        image.FillCenter = false;
        rig.Step();
        Assert.Equal(8, rig.Graphics.Frame.Count);
    }

    [Fact]
    public void Preserve_aspect_centres_the_sprite_at_its_proportions()
    {
        var (rig, image) = ImageAt(new RectF(0, 0, 200, 100), Picture(50, 100));
        image.PreserveAspect = true;
        rig.Step();
        // The height limits the scale to 1, so the picture stays 50 wide and the spare 150 is
        // split into 75 on each side.
        Assert.Equal(new RectF(75, 0, 50, 100), Assert.Single(rig.Graphics.Frame).Rect);
    }

    [Fact]
    public void An_outline_draws_the_graphic_shifted_in_its_colour_first()
    {
        var rig = new UITestRig();
        var label = UIFactory.CreateLabel(rig.Canvas(), "Label", "hi", 20, new Color(255, 255, 255, 128));
        label.RectTransform.Place(100, 100, 100, 30);
        var outline = label.GameObject.AddComponent<Outline>();
        outline.EffectColor = Color.Black;
        outline.EffectDistance = new Vector2(2, 2);
        rig.Step();
        var texts = rig.Graphics.Texts.ToList();
        Assert.Equal(5, texts.Count);
        // The copies take the effect's colour but are faded by the label's own alpha of 128, so a
        // half clear label has no solid outline.
        Assert.All(texts.Take(4), t => Assert.Equal(new Color(0, 0, 0, 128), t.Color));
        // The label itself comes last and so lies on top of its copies.
        Assert.Equal(new Color(255, 255, 255, 128), texts[4].Color);
        Assert.Contains(texts.Take(4), t => t.Rect.Position == texts[4].Rect.Position + new Vector2(-2, 2));

        outline.EightDirections = true;
        rig.Step();
        // Eight shifted copies and the label itself.
        Assert.Equal(9, rig.Graphics.Texts.Count());
    }
}
