/*
 * Exercises BackgroundPictures, which paints pictures by name and width before a screen asks for
 * them. PaintAhead queues a picture, WaitForAll blocks until the queued work is done, and TryGet
 * hands the result out as a sprite; between these steps the tests forget a name or pack what
 * nobody has taken yet. Paint and Field supply the pixels, and DrawnUnder looks for the registered
 * sprites in the SpriteFactory of the same engine.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Tests.Presentation;

public class BackgroundPicturesTests
{
    static PixelImage Paint(int width) => new(width, width * 2);

    [Fact]
    public void A_forgotten_picture_leaves_every_width_and_no_other_picture_and_is_painted_again_when_asked()
    {
        var engine = TestEngine.Make(out _);
        var pictures = BackgroundPictures.Of(engine);
        var factory = SpriteFactory.Of(engine);
        foreach (var (name, width) in new[] { ("loading", 40), ("loading", 60), ("menu", 40), ("loading", 80) })
            pictures.PaintAhead(engine, name, width, Paint);
        pictures.WaitForAll();
        var first = pictures.TryGet(engine, "loading", 40, Paint);
        Assert.NotNull(pictures.TryGet(engine, "loading", 60, Paint));
        Assert.NotNull(pictures.TryGet(engine, "menu", 40, Paint));

        // One width drawn, one painted but never taken, one still being painted.
        pictures.PaintAhead(engine, "loading", 100, Paint);
        pictures.Forget(engine, "loading");

        Assert.Equal(0, DrawnUnder(factory, "ui.bg.loading."));
        // The menu picture has the same width as a forgotten one, so its survival shows that
        // Forget goes by name and not by width.
        Assert.True(factory.IsRegistered("ui.bg.menu.40"));
        pictures.PaintAhead(engine, "loading", 40, Paint);
        pictures.WaitForAll();
        var again = pictures.TryGet(engine, "loading", 40, Paint);
        Assert.NotNull(again);
        Assert.NotSame(first, again);
    }

    // A picture with a little of everything the packer meets: runs, steps and jumps of colour.
    static PixelImage Field(int width, byte alpha)
    {
        var image = new PixelImage(width, 90);
        // Red steps up once in 7 pixels, green jumps by 31 at each one, and blue changes every
        // 300. Pixel 300, for example, is (42, 84, 90) and opaque. Each 97th pixel, starting with
        // pixel 0, takes the given alpha, so 128 yields a picture with scattered half-transparent
        // pixels and 255 a wholly opaque one.
        for (int i = 0; i < image.Pixels.Length; i++)
            image.Pixels[i] = new Color((byte)(i / 7 % 256), (byte)(i * 31 % 256), (byte)(i / 300 % 3 * 90), i % 97 == 0 ? alpha : (byte)255);
        return image;
    }

    [Theory]
    [InlineData((byte)255)]
    [InlineData((byte)128)]
    public void A_picture_no_screen_has_taken_is_kept_packed_once_settled_and_taken_as_painted(byte alpha)
    {
        var engine = TestEngine.Make(out _);
        var pictures = BackgroundPictures.Of(engine);
        Func<int, PixelImage> paint = width => Field(width, alpha);
        var painted = PaintAheadHeldWeakly(engine, pictures, paint);

        pictures.PackWaiting();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        // The weak reference dies only if nothing still holds the painted picture, which shows
        // that packing replaced it rather than adding a copy.
        Assert.False(painted.IsAlive);
        var sprite = pictures.TryGet(engine, "field", 120, paint);
        Assert.NotNull(sprite);
        Assert.Equal(Field(120, alpha).Pixels, sprite.Image.Pixels);
    }

    [Fact]
    public void A_picture_a_screen_takes_while_it_is_packed_behind_stays_the_one_taken()
    {
        var engine = TestEngine.Make(out _);
        var pictures = BackgroundPictures.Of(engine);
        Func<int, PixelImage> paint = width => Field(width, 255);
        pictures.PaintAhead(engine, "field", 120, paint);
        pictures.WaitForAll();

        var packing = pictures.PackWaitingBehind();
        // The picture is taken between the start of packing and Finish, so the packed result
        // arrives too late and must not replace the sprite already given out.
        var taken = pictures.TryGet(engine, "field", 120, paint);
        packing.Finish();

        Assert.NotNull(taken);
        Assert.Same(taken, pictures.TryGet(engine, "field", 120, paint));
        Assert.Equal(Field(120, 255).Pixels, taken.Image.Pixels);
    }

    /// <summary>
    /// Without inlining, the strong reference ends with this method's frame; inlined, it could
    /// outlive the collection in the calling test. The captured local lives in the lambda's
    /// closure, so the picture also stays alive for as long as anything keeps the lambda.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference PaintAheadHeldWeakly(Engine engine, BackgroundPictures pictures, Func<int, PixelImage> paint)
    {
        PixelImage? painted = null;
        pictures.PaintAhead(engine, "field", 120, width => painted = paint(width));
        pictures.WaitForAll();
        return new WeakReference(painted);
    }

    /// <summary>
    /// Looks only at the widths listed here, so a test that paints another width has to add it or
    /// the count will miss it.
    /// </summary>
    static int DrawnUnder(SpriteFactory factory, string prefix) =>
        new[] { 40, 60, 80, 100 }.Count(w => factory.IsRegistered(prefix + w));
}
