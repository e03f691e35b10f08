using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Tests.Platform.Graphics;

public class PackedPictureTests
{
    /// <summary>Pictures that take every way of packing a pixel: runs up to and past the longest,
    /// colours seen before, small and larger steps (wrapping past 0 and 255), and noise.</summary>
    public static TheoryData<string> Pictures => new() { "one pixel", "flat", "runs", "steps", "gradient", "noise", "stripes" };

    static PixelImage Make(string kind)
    {
        var random = new Random(7);
        var img = kind == "one pixel" ? new PixelImage(1, 1) : new PixelImage(131, 37);
        for (int y = 0; y < img.Height; y++)
        {
            for (int x = 0; x < img.Width; x++)
            {
                int i = y * img.Width + x;
                img[x, y] = kind switch
                {
                    "one pixel" => new Color(0, 0, 0),
                    "flat" => new Color(12, 200, 7),
                    "runs" => Runs(i),
                    // Steps of every size from one pixel to the next, in every channel.
                    "steps" => new Color((byte)(i * 3), (byte)(250 + i * 7), (byte)(5 - i * 13)),
                    "gradient" => new Color((byte)x, (byte)(x + y), (byte)(200 - y)),
                    "noise" => new Color((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)),
                    // A few colours again and again: the colours seen lately.
                    _ => new Color((byte)(40 * (x % 5)), (byte)(30 * (y % 3)), 99),
                };
            }
        }
        return img;
    }

    /// <summary>Runs of 1, 2, 3... pixels, black and white by turns, black first as the colour before the first pixel.</summary>
    static Color Runs(int i)
    {
        int length = 1, colour = 0;
        while (i >= length)
        {
            i -= length++;
            colour ^= 1;
        }
        return colour == 0 ? new Color(0, 0, 0) : new Color(255, 255, 255);
    }

    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_packed_picture_unpacks_to_the_very_pixels(string kind)
    {
        var img = Make(kind);
        var back = PackedPicture.Pack(img).Unpack();
        Assert.Equal((img.Width, img.Height), (back.Width, back.Height));
        Assert.Equal(img.Pixels, back.Pixels);
    }

    [Fact]
    public void Alpha_is_kept_through_runs_steps_and_colours_seen_before()
    {
        var img = new PixelImage(8, 1);
        Color[] row =
        [
            new(1, 2, 3, 0), new(1, 2, 3, 0), new(1, 2, 3, 128), new(2, 2, 3, 128),
            new(200, 9, 9, 128), new(1, 2, 3, 0), new(9, 9, 9, 255), new(1, 2, 3, 128),
        ];
        row.CopyTo(img.Pixels, 0);
        var back = PackedPicture.Pack(img).Unpack();
        Assert.Equal(row, back.Pixels);
    }

    [Fact]
    public void Pixels_that_are_no_picture_of_the_size_are_refused()
    {
        Assert.Throws<ArgumentException>(() => PackedPicture.Pack(new Color[5], 2, 3));
        Assert.Throws<ArgumentException>(() => PackedPicture.Pack(Array.Empty<Color>(), 0, 0));
    }

    [Theory]
    [InlineData("menu")]
    [InlineData("loading")]
    public void The_full_screen_pictures_pack_to_a_tenth_of_their_pixels(string name)
    {
        var img = name == "menu" ? UiSpriteBackgrounds.Menu(UiSpriteBackgrounds.ReferenceWidth) : UiSpriteBackgrounds.Loading(UiSpriteBackgrounds.ReferenceWidth);
        var packed = PackedPicture.Pack(img);
        Assert.InRange(packed.Length, 1, img.Pixels.Length * 4 / 10);
        Assert.Equal(img.Pixels, packed.Unpack().Pixels);
    }
}
