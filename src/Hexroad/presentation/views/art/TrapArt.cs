using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.Views.Art;

/// <summary>A trap: a spiked pit and its two wooden doors, each hinged at its outer edge so it can swing.</summary>
public static class TrapArt
{
    public static readonly int Pixels = 112;
    public static readonly float Size = 0.7f;

    static readonly Color Plank = new(146, 100, 58);

    public static Sprite Pit(Engine engine) => ArtCache.Get(engine, "trap", 0, 0, static () => ArtCache.Icon(Pixels, p =>
    {
        p.Solid(p.Ellipse(50, 54, 42, 30), new Color(92, 74, 56));
        p.Flat(p.Ellipse(50, 56, 36, 24), new Color(20, 14, 10));
        foreach (float x in new[] { 30f, 42f, 54f, 66f })
            p.Solid(p.Poly(x - 4, 70, x + 4, 70, x, 52), Palette.Steel);
    }), Pixels, Size);

    /// <summary>The left door, pivot on its left edge; the right one is its mirror.</summary>
    public static Sprite Door(Engine engine, bool left) =>
        ArtCache.Get(engine, "trap", left ? 1 : 2, 0, left, static left => DrawDoor(left), Pixels / 2, Size / 2,
            new Vector2(left ? 0f : 1f, 0.5f));

    static PixelImage DrawDoor(bool left)
    {
        var p = new ArtPen(Pixels / 2, Pixels, 50f);
        float x0 = left ? 6 : 2;
        p.Solid(p.Box(x0, 30, 42, 48, 4), Plank);
        for (int i = 1; i < 4; i++)
            p.Line(x0, 30 + i * 12, x0 + 42, 30 + i * 12, 1.2f, Tone.Dark(Plank, 0.35f));
        p.Solid(p.Box(left ? x0 + 2 : x0 + 32, 34, 8, 40, 2), Palette.SteelDark);
        return p.Finish(0.5f);
    }
}
