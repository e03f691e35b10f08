/*
 * Checks when sprites are painted, who holds their pixels, and when those may be dropped. A
 * SpriteFactory shares sprites by name and paints on demand; GetTexture sends the pixels to a
 * device, after which a sprite with a painter can let them go and paint again if asked. Sprites
 * not drawn yet can have their pixels packed, at once or behind the running code, and a sprite
 * made from a bare image keeps that image. Counters inside the painters show how often painting
 * really happened, and the last class checks painting on another thread.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Headless;
using Hexroad.Tests.Platform.UI;

namespace Hexroad.Tests.Platform.Graphics;

public class SpriteFactoryTests
{
    [Fact]
    public void A_sprite_is_drawn_once_and_shared_per_engine()
    {
        var engine = new Engine(new HeadlessBackend());
        var factory = SpriteFactory.Of(engine);
        int draws = 0;
        factory.Register("dot", () => { draws++; return new Sprite("dot", new PixelImage(2, 2)); });
        // Registering stores the painter without running it; the first Get does that.
        Assert.Equal(0, draws);
        Assert.Same(factory.Get("dot"), factory.Get("dot"));
        Assert.Equal(1, draws);

        int inline = 0;
        PixelImage Draw() { inline++; return new PixelImage(3, 3); }
        var a = factory.Get("inline", Draw, 50, new Vector2(0, 0), new Vector4(1));
        // The name alone decides: this call leaves out size, pivot and border and still gets the
        // sprite made with them, without painting.
        Assert.Same(a, factory.Get("inline", Draw));
        Assert.Equal((1, 50f, new Vector4(1)), (inline, a.PixelsPerUnit, a.Border));

        Assert.Same(factory, SpriteFactory.Of(engine));
        Assert.NotSame(factory, SpriteFactory.Of(new Engine(new HeadlessBackend())));
        // A name can be registered once; a second painter for it is refused rather than replacing
        // the first.
        Assert.Throws<InvalidOperationException>(() => factory.Register("dot", () => a));
        // Names are matched by exact case, and a name without a painter throws.
        Assert.Throws<KeyNotFoundException>(() => factory.Get("Dot"));
    }

    [Fact]
    public void A_painted_sprite_leaves_its_pixels_to_the_device_and_paints_them_again_when_needed()
    {
        var factory = new SpriteFactory();
        var device = new RecordingGraphics(100, 100);
        int draws = 0;
        PixelImage Draw()
        {
            draws++;
            var img = new PixelImage(3, 2);
            // One marked pixel in the far corner tells this picture from an empty one.
            img[2, 1] = new Color(10, 20, 30);
            return img;
        }
        var sprite = factory.Get("stripe", Draw);
        var texture = sprite.GetTexture(device);
        Assert.False(sprite.IsPainted);
        Assert.Equal(new Color(10, 20, 30), device.Images[texture.Value][2, 1]);
        Assert.Equal(1, draws);

        // Asked for again, the same pixels come back; the texture stays the one the device has.
        Assert.Equal(new Color(10, 20, 30), sprite.Image[2, 1]);
        // Reading the image ran the painter a second time, but the device's texture was not
        // replaced.
        Assert.Equal((2, texture), (draws, sprite.GetTexture(device)));

        // Forgotten, its texture goes; a view that still draws it gets a new one, painted right.
        Assert.True(factory.Forget("stripe"));
        Assert.False(device.Images.ContainsKey(texture.Value));
        // Forgetting removes the texture, not the sprite object, which can still paint and send
        // itself anew.
        var again = sprite.GetTexture(device);
        Assert.NotEqual(texture, again);
        Assert.Equal(new Color(10, 20, 30), device.Images[again.Value][2, 1]);

        // A sprite given only its image keeps it: its owner may draw into it.
        var own = new PixelImage(2, 2);
        var drawnInto = new Sprite("own", own);
        drawnInto.GetTexture(device);
        // There is no painter to bring these pixels back, so they must stay after sending, as the
        // very same object.
        Assert.Same(own, drawnInto.Image);
    }

    [Fact]
    public void Settling_packs_the_pixels_of_sprites_not_drawn_yet_and_their_first_draw_sends_them_without_painting_again()
    {
        var factory = new SpriteFactory();
        var device = new RecordingGraphics(100, 100);
        int draws = 0;
        PixelImage Draw()
        {
            draws++;
            var img = new PixelImage(4, 3);
            for (int i = 0; i < img.Pixels.Length; i++)
                img.Pixels[i] = new Color((byte)(i * 40), (byte)i, 7, (byte)(i % 3 * 120));
            return img;
        }
        var waiting = factory.Get("waiting", Draw);
        // This extra painting gives the expected pixels and raises the counter, which is why it is
        // set to 0 before packing.
        var painted = Draw().Pixels;
        var drawn = factory.Get("drawn", Draw);
        var drawnTexture = drawn.GetTexture(device);
        var own = new PixelImage(2, 2);
        var drawnInto = new Sprite("own", own);
        // Registered and then fetched, so that the factory holds this sprite too when it packs.
        factory.Register("own", () => drawnInto);
        factory.Get("own");
        draws = 0;

        factory.PackUndrawn();

        Assert.False(waiting.IsPainted);
        Assert.Equal(painted, device.Images[waiting.GetTexture(device).Value].Pixels);
        // Neither packing nor the first draw called the painter, so the pixels sent came from the
        // packed copy.
        Assert.Equal(0, draws);
        // One on the device keeps its texture; one given only its image keeps the image its owner draws into.
        Assert.Equal(drawnTexture, drawn.GetTexture(device));
        Assert.Same(own, drawnInto.Image);
    }

    [Fact]
    public void Packing_behind_keeps_packed_only_the_sprites_still_not_drawn_when_it_is_done()
    {
        var factory = new SpriteFactory();
        var device = new RecordingGraphics(100, 100);
        // The initializer sets one element of the image's existing pixel array; the others keep
        // their default.
        PixelImage Draw() => new(6, 5) { Pixels = { [3] = new Color(9, 8, 7, 6) } };
        var waiting = factory.Get("waiting", Draw);
        var drawnMeanwhile = factory.Get("drawn meanwhile", Draw);

        var packing = factory.PackUndrawnBehind();
        // Drawn between the start of the packing and Finish, the moment at which a late result
        // could overwrite a sprite already sent.
        var texture = drawnMeanwhile.GetTexture(device);
        // Finish must come before the checks, as it completes the packing begun above.
        packing.Finish();

        Assert.False(waiting.IsPainted);
        Assert.Equal(Draw().Pixels, device.Images[waiting.GetTexture(device).Value].Pixels);
        // Drawn before the packing was done: its texture stands, and nothing packed replaces it.
        Assert.Equal(texture, drawnMeanwhile.GetTexture(device));
        Assert.Equal(Draw().Pixels, drawnMeanwhile.Image.Pixels);
    }

    [Fact]
    public void The_generic_sprites_leave_their_pixels_to_the_device_and_paint_the_same_again()
    {
        var factory = new SpriteFactory();
        var device = new RecordingGraphics(100, 100);
        foreach (var sprite in new[] { factory.White, factory.Circle, factory.SoftCircle, factory.Panel })
        {
            // The image is held here, so the comparison still has the sent pixels after the sprite
            // has let go of its own.
            var sent = device.Images[sprite.GetTexture(device).Value];
            Assert.False(sprite.IsPainted, sprite.Name);
            Assert.Equal(sent.Pixels, sprite.Image.Pixels);
        }
    }

    [Fact]
    public void The_generic_sprites_have_their_documented_shape_and_size()
    {
        var factory = new SpriteFactory();
        factory.DrawAll();
        // White, Circle, SoftCircle and Panel, counted before any of them is asked for by name.
        Assert.Equal(4, factory.DrawnCount);

        Assert.All(factory.White.Image.Pixels, p => Assert.Equal(Color.White, p));
        Assert.Equal(Vector2.One, factory.White.WorldSize);
        Assert.Equal(Vector2.One, factory.Circle.WorldSize);

        var panel = factory.Panel;
        // The left border is at least 16 wide, yet less than half the image, so a middle part
        // remains to be stretched.
        Assert.True(panel.Border.X >= 16 && panel.Border.X * 2 < panel.Image.Width);
        Assert.Equal(0, panel.Image[0, 0].A);
        // The corner is clear while the middle of the top row is solid: the corners are rounded
        // and the panel fills its image to the edge.
        Assert.Equal(255, panel.Image[panel.Image.Width / 2, 0].A);
    }
}

public class SpritePaintAheadTests
{
    /// <summary>
    /// The painter notes its thread and then blocks until released, which makes the moment of
    /// painting visible. The same steps run with and without painting ahead, and both must end with
    /// one painting and the right pixels.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sprite_that_may_be_painted_ahead_paints_on_a_worker_once_a_renderer_takes_it_and_draws_those_pixels(bool ahead)
    {
        var device = new RecordingGraphics(100, 100);
        int main = Environment.CurrentManagedThreadId, paintedOn = 0, paints = 0;
        using var release = new ManualResetEventSlim();
        var sprite = new Sprite("ahead", 2, 2, () =>
        {
            paintedOn = Environment.CurrentManagedThreadId;
            Interlocked.Increment(ref paints);
            // The time limit keeps a failing run from hanging for ever.
            release.Wait(TimeSpan.FromSeconds(10));
            var img = new PixelImage(2, 2);
            img[1, 1] = new Color(9, 8, 7);
            return img;
        }) { PaintsAhead = ahead };
        var engine = new Engine(new HeadlessBackend());
        var renderer = new GameObject("view", null, engine).AddComponent<SpriteRenderer>();

        // Giving the sprite to a renderer is what starts painting ahead; nothing has been drawn
        // yet.
        renderer.Sprite = sprite;
        // Painting ahead has up to 10 seconds to begin on a busy machine. Otherwise 200
        // milliseconds must pass with no painting at all.
        Assert.Equal(ahead, SpinWait.SpinUntil(() => Volatile.Read(ref paints) > 0, TimeSpan.FromMilliseconds(ahead ? 10_000 : 200)));
        // Released before drawing, since GetTexture needs the painter's result and would otherwise
        // be held up until the painter's wait ran out.
        release.Set();

        // The frame that draws it waits for the worker's pixels rather than painting them again.
        var texture = sprite.GetTexture(device);
        Assert.Equal(new Color(9, 8, 7), device.Images[texture.Value][1, 1]);
        Assert.Equal(1, paints);
        // Without painting ahead the painter runs inside GetTexture, on the test's own thread.
        Assert.Equal(ahead, paintedOn != main);
    }
}
