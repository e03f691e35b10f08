using System.Numerics;

namespace Hexroad.Platform.Graphics;

/// <summary>
/// A picture drawn in code: a region of a pixel image with a pivot and a scale in pixels per world
/// unit. Its texture is made on the device the first time it is drawn; a deferred sprite also paints
/// its image only then, so a table can hold many pictures that cost nothing until one is shown.
/// </summary>
public sealed class Sprite
{
    TextureId texture;
    IGraphicsDevice? textureDevice;
    PixelImage? image;
    Func<PixelImage>? paint;

    public Sprite(string name, PixelImage image, float pixelsPerUnit = 100f, Vector2? pivot = null, RectF? region = null)
    {
        Name = name;
        this.image = image;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Region = region ?? new RectF(0, 0, image.Width, image.Height);
    }

    /// <summary>A sprite of <paramref name="width"/> x <paramref name="height"/> pixels whose image
    /// <paramref name="paint"/> makes on first use; an image of another size is a fault.</summary>
    public Sprite(string name, int width, int height, Func<PixelImage> paint, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        Name = name;
        this.paint = paint;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Region = new RectF(0, 0, width, height);
    }

    public string Name { get; }
    public PixelImage Image => image ?? Paint();
    /// <summary>False while a deferred sprite has not painted its image.</summary>
    public bool IsPainted => image != null;
    /// <summary>The part of the image this sprite shows, in pixels.</summary>
    public RectF Region { get; }
    /// <summary>0..1 in each axis, (0,0) the lower-left corner.</summary>
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    /// <summary>Pixels at each edge (left, bottom, right, top) that a sliced image keeps unscaled.</summary>
    public Vector4 Border { get; init; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Region.Width / PixelsPerUnit, Region.Height / PixelsPerUnit);

    public TextureId GetTexture(IGraphicsDevice device)
    {
        if (textureDevice != device || !texture.IsValid)
        {
            texture = device.CreateTexture(Image);
            textureDevice = device;
        }
        return texture;
    }

    /// <summary>Call after drawing into <see cref="Image"/> again.</summary>
    public void Refresh()
    {
        if (textureDevice != null && texture.IsValid)
            textureDevice.UpdateTexture(texture, Image);
    }

    PixelImage Paint()
    {
        var made = paint!();
        if (made.Width != (int)Region.Width || made.Height != (int)Region.Height)
            throw new InvalidOperationException($"Sprite '{Name}' was painted {made.Width}x{made.Height}, not {Region.Width}x{Region.Height}.");
        paint = null;
        return image = made;
    }

    public override string ToString() => Name;
}
