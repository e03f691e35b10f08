using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Headless;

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
        Assert.Equal(0, draws);
        Assert.Same(factory.Get("dot"), factory.Get("dot"));
        Assert.Equal(1, draws);

        int inline = 0;
        PixelImage Draw() { inline++; return new PixelImage(3, 3); }
        var a = factory.Get("inline", Draw, 50, new Vector2(0, 0), new Vector4(1));
        Assert.Same(a, factory.Get("inline", Draw));
        Assert.Equal((1, 50f, new Vector4(1)), (inline, a.PixelsPerUnit, a.Border));

        Assert.Same(factory, SpriteFactory.Of(engine));
        Assert.NotSame(factory, SpriteFactory.Of(new Engine(new HeadlessBackend())));
        Assert.Throws<InvalidOperationException>(() => factory.Register("dot", () => a));
        Assert.Throws<KeyNotFoundException>(() => factory.Get("Dot"));
    }

    [Fact]
    public void The_generic_sprites_have_their_documented_shape_and_size()
    {
        var factory = new SpriteFactory();
        factory.DrawAll();
        Assert.Equal(4, factory.DrawnCount);

        Assert.All(factory.White.Image.Pixels, p => Assert.Equal(Color.White, p));
        Assert.Equal(Vector2.One, factory.White.WorldSize);
        Assert.Equal(Vector2.One, factory.Circle.WorldSize);

        var panel = factory.Panel;
        Assert.True(panel.Border.X >= 16 && panel.Border.X * 2 < panel.Image.Width);
        Assert.Equal(0, panel.Image[0, 0].A);
        Assert.Equal(255, panel.Image[panel.Image.Width / 2, 0].A);
    }
}
