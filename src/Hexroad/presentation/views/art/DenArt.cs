/*
 * Paints den pictures by looking up the den kind in a table of painters and handing the painter to
 * ArtCache.Icon. Each table entry draws the shared mound first and its own mark second, so the
 * mark lies over the rock and the mouth. Has tells whether a kind has an entry; ask it before
 * Picture, whose lookup throws for a kind that is missing.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views.Art;

/// <summary>The dens enemies come out of: a rock mound with a dark mouth, marked by what lives inside.</summary>
public static class DenArt
{
    public static readonly int Pixels = 128;

    static readonly Dictionary<Den_Kinds, Action<ArtPen>> Table = new()
    {
        [Den_Kinds.Cave1] = p => { Mound(p); Cave(p); },
        [Den_Kinds.Glutton] = p => { Mound(p); Glutton(p); },
        [Den_Kinds.Spider] = p => { Mound(p); Spider(p); },
        [Den_Kinds.Slug] = p => { Mound(p); Slug(p); },
    };

    public static bool Has(Den_Kinds kind) => Table.ContainsKey(kind);

    public static PixelImage Picture(Den_Kinds kind) => ArtCache.Icon(Pixels, Table[kind]);

    static void Mound(ArtPen p)
    {
        p.GroundShadow(50, 86, 44);
        p.Solid(p.Dome(50, 86, 42, 52), new Color(112, 100, 90));
        p.Soft(p.Dome(36, 52, 18, 14), new Color(140, 128, 116));
        p.Solid(p.Dome(50, 86, 20, 30), new Color(20, 14, 14));
        p.Flat(p.Circle(44, 70, 2.2f), new Color(250, 70, 40));
        p.Flat(p.Circle(55, 70, 2.2f), new Color(250, 70, 40));
    }

    static void Cave(ArtPen p)
    {
        p.Bar(80, 86, 80, 30, 3, new Color(110, 70, 40));
        p.Solid(p.Poly(80, 30, 96, 36, 80, 44), Tone.Blood);
        GlyphsSigns.Skull(p.Sub(16, 66, 20));
        p.Bar(30, 88, 44, 82, 3, Tone.Bone);
    }

    static void Glutton(ArtPen p)
    {
        // The teeth hang from y 56, the top of the mouth (base 86 less height 30). They stand in
        // two touching pairs, 30 to 46 and 54 to 70, leaving a gap in the middle.
        foreach (float x in new[] { 34f, 42f, 58f, 66f })
            p.Solid(p.Poly(x - 4, 56, x + 4, 56, x, 66), Tone.Bone);
        GlyphsGoods.Meat(p.Sub(70, 64, 24));
    }

    static void Spider(ArtPen p)
    {
        var web = Color.White.WithAlpha(0.7f);
        for (int i = 0; i < 5; i++)
            p.Line(50, 56, 30 + i * 10, 90, 1f, web);
        p.Arc(50, 56, 14, 30, 150, 1f, web, false);
        p.Arc(50, 56, 24, 40, 140, 1f, web, false);
        p.Solid(p.Circle(76, 34, 7), Palette.Edge);
        // The thread stops at y 28, just inside the body, whose top is 34 - 7 = 27.
        p.Line(76, 12, 76, 28, 1f, web);
    }

    static void Slug(ArtPen p)
    {
        p.Flat(p.Ellipse(50, 88, 30, 4), Tone.Poison.WithAlpha(0.7f));
        p.Solid(p.Ellipse(76, 80, 12, 6), new Color(170, 150, 80));
        p.Bar(82, 76, 86, 66, 1.6f, new Color(170, 150, 80));
    }
}
