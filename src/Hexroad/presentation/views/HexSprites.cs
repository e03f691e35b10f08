using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.Physics;

namespace Hexroad.Presentation.Views;

/// <summary>
/// The map cell's pictures and touch shape: a white pointy-top hexagon and its outline, drawn once
/// per engine, and the matching collider outline.
/// </summary>
public static class HexSprites
{
    public const string HexCellKey = "hex_cell";
    public const string HexFrameKey = "hex_frame";

    /// <summary>Centre-to-corner radius of the hexagon sprites in pixels; they have 64 pixels a
    /// world unit, so a hex cell's radius is one world unit: √3 wide, 2 high.</summary>
    public const int HexRadiusPixels = 64;
    const float FrameWidth = 6f;

    public static Sprite HexCell(Engine engine) =>
        SpriteFactory.Of(engine).Get(HexCellKey, DrawCell, HexRadiusPixels);

    /// <summary>The outline of <see cref="HexCell"/>, same size, for highlights and frames.</summary>
    public static Sprite HexFrame(Engine engine) =>
        SpriteFactory.Of(engine).Get(HexFrameKey, DrawFrame, HexRadiusPixels);

    /// <summary>Gives the collider the cell's outline at the given centre-to-corner radius (world units).</summary>
    public static void SetHexagon(PolygonCollider2D collider, float radius) =>
        collider.SetPoints(Shape.HexagonCorners(Vector2.Zero, radius));

    static PixelImage HexImage(out Vector2 centre)
    {
        int r = HexRadiusPixels;
        int w = (int)MathF.Ceiling(MathF.Sqrt(3) * r) + 2, h = 2 * r + 2;
        centre = new Vector2(w / 2f, h / 2f);
        return new PixelImage(w, h);
    }

    static PixelImage DrawCell()
    {
        var img = HexImage(out var c);
        Raster.Fill(img, Shape.Hexagon(c, HexRadiusPixels), Color.White);
        return img;
    }

    static PixelImage DrawFrame()
    {
        var img = HexImage(out var c);
        Raster.Stroke(img, Shape.Hexagon(c, HexRadiusPixels - FrameWidth / 2), FrameWidth, Color.White);
        return img;
    }
}
