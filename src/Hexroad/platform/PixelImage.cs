namespace Hexroad.Platform;

/// <summary>A picture in memory, RGBA with straight alpha, row 0 at the top. Sprites are drawn into these in code.</summary>
public sealed class PixelImage
{
    public PixelImage(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "An image needs a positive size.");
        Width = width;
        Height = height;
        Pixels = new Color[width * height];
    }

    public int Width { get; }
    public int Height { get; }
    public Color[] Pixels { get; }

    /// <summary>Whether no pixel lets anything show through.</summary>
    public bool IsOpaque()
    {
        foreach (var c in Pixels)
            if (c.A != 255)
                return false;
        return true;
    }

    public Color this[int x, int y]
    {
        get => Pixels[y * Width + x];
        set => Pixels[y * Width + x] = value;
    }
}

/// <summary>A texture that a graphics device made from a <see cref="PixelImage"/>.</summary>
public readonly record struct TextureId(int Value)
{
    public bool IsValid => Value > 0;
}

public enum FontStyle { Regular, Bold, Italic, BoldItalic }
