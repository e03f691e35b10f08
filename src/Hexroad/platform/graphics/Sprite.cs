using System.Numerics;

namespace Hexroad.Platform.Graphics;

/// <summary>
/// A picture drawn in code: a region of a pixel image with a pivot and a scale in pixels per world
/// unit. Its texture is made on the device the first time it is drawn; a deferred sprite also paints
/// its image only then, so a table can hold many pictures that cost nothing until one is shown.
/// A sprite that knows how to paint its image lets the pixels go once the device has them, and
/// paints them again only if they are asked for.
/// </summary>
public sealed class Sprite
{
    TextureId texture;
    IGraphicsDevice? textureDevice;
    PixelImage? image;
    // Set when the image can be painted again: a sprite given only an image keeps it, as its
    // owner may draw into it.
    readonly Func<PixelImage>? paint;
    Task<PixelImage>? ahead;
    // The pixels of a repaintable sprite no device has drawn yet, packed while they wait.
    PackedPicture? packed;

    public Sprite(string name, PixelImage image, float pixelsPerUnit = 100f, Vector2? pivot = null, RectF? region = null)
    {
        Name = name;
        this.image = image;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        Region = region ?? new RectF(0, 0, image.Width, image.Height);
    }

    /// <summary>A sprite painted already by <paramref name="paint"/>, which makes the same image again when asked.</summary>
    public Sprite(string name, PixelImage image, Func<PixelImage> paint, float pixelsPerUnit = 100f, Vector2? pivot = null)
        : this(name, image, pixelsPerUnit, pivot) => this.paint = paint;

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
    /// <summary>False while a deferred sprite has not painted its image, or has let it go to the device.</summary>
    public bool IsPainted => image != null;
    /// <summary>The part of the image this sprite shows, in pixels.</summary>
    public RectF Region { get; }
    /// <summary>0..1 in each axis, (0,0) the lower-left corner.</summary>
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }
    /// <summary>Its paint routine draws only its own pixels, so it may run on a worker: see <see cref="PaintAhead"/>.</summary>
    public bool PaintsAhead { get; init; }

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
            if (paint != null)
                image = null;
        }
        return texture;
    }

    /// <summary>
    /// Starts painting on a worker the image of a sprite about to be shown, one whose routine may run
    /// there: a view set up early in a frame then finds it painted, or nearly, when the frame draws it.
    /// </summary>
    public void PaintAhead()
    {
        if (PaintsAhead && image == null && ahead == null && packed == null && !texture.IsValid && paint != null)
            ahead = Task.Run(paint);
    }

    /// <summary>
    /// Packs the pixels of a sprite painted for a first draw that has not come (a restored map's,
    /// while the menu shows): unpacking them costs far less than painting them again.
    /// </summary>
    public void PackUndrawn()
    {
        if (Undrawn is { } pixels)
            KeepPacked(pixels, PackedPicture.Pack(pixels));
    }

    /// <summary>The pixels <see cref="PackUndrawn"/> would pack, or null.</summary>
    public PixelImage? Undrawn => paint != null && image != null && !texture.IsValid ? image : null;

    /// <summary>Keeps <paramref name="pixels"/>, packed from <paramref name="painted"/>, in its place,
    /// unless the sprite has been drawn or its image let go since.</summary>
    public void KeepPacked(PixelImage painted, PackedPicture pixels)
    {
        if (!ReferenceEquals(image, painted) || texture.IsValid)
            return;
        packed = pixels;
        image = null;
    }

    /// <summary>Gives back the texture, once no view will draw the sprite; a later draw makes it again.</summary>
    public void ReleaseTexture()
    {
        if (textureDevice != null && texture.IsValid)
            textureDevice.ReleaseTexture(texture);
        texture = default;
        textureDevice = null;
    }

    /// <summary>Call after drawing into <see cref="Image"/> again.</summary>
    public void Refresh()
    {
        if (textureDevice != null && texture.IsValid)
            textureDevice.UpdateTexture(texture, Image);
    }

    PixelImage Paint()
    {
        var made = packed?.Unpack() ?? ahead?.GetAwaiter().GetResult() ?? paint!();
        (ahead, packed) = (null, null);
        if (made.Width != (int)Region.Width || made.Height != (int)Region.Height)
            throw new InvalidOperationException($"Sprite '{Name}' was painted {made.Width}x{made.Height}, not {Region.Width}x{Region.Height}.");
        return image = made;
    }

    public override string ToString() => Name;
}
