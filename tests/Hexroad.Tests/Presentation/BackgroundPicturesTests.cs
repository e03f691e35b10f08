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
        Assert.True(factory.IsRegistered("ui.bg.menu.40"));
        pictures.PaintAhead(engine, "loading", 40, Paint);
        pictures.WaitForAll();
        var again = pictures.TryGet(engine, "loading", 40, Paint);
        Assert.NotNull(again);
        Assert.NotSame(first, again);
    }

    static int DrawnUnder(SpriteFactory factory, string prefix) =>
        new[] { 40, 60, 80, 100 }.Count(w => factory.IsRegistered(prefix + w));
}
