using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// The small marks: the quest sign, enemy loot, the walker state mark, the parameter icons of the
/// enemy badge with its plate and energy pips, and the food-effect arrows.
/// </summary>
public static class MarkArt
{
    public const int Pixels = 64;
    public const int LargePixels = 112;

    public static Sprite Quest(Engine engine) => ArtCache.Get(engine, "mark", 0, 0, static () => ArtCache.Icon(LargePixels, p =>
    {
        p.Glow(50, 50, 44, new Color(255, 220, 100, 130));
        GlyphsGoods.Scroll(p.Sub(4, 34, 62));
        GlyphsSigns.Exclamation(p.Sub(40, 4, 58), Palette.Gold);
    }), LargePixels, ArtStyle.QuestSize);

    /// <summary>What a dead enemy leaves: a sack of spoils with a bone beside it.</summary>
    public static Sprite Loot(Engine engine) => ArtCache.Get(engine, "mark", 1, 0, static () => ArtCache.Icon(LargePixels, p =>
    {
        p.Bar(14, 82, 42, 74, 5, Tone.Bone);
        GlyphsGoods.Sack(p.Sub(18, 8, 72), new Color(150, 112, 66));
        GlyphsGoods.Coins(p.Sub(58, 56, 36));
        GlyphsSigns.Skull(p.Sub(10, 52, 30));
    }), LargePixels, ArtStyle.LootSize);

    /// <summary>Shown over a walker that holds a state.</summary>
    public static Sprite State(Engine engine) => ArtCache.Get(engine, "mark", 2, 0, static () => ArtCache.Icon(Pixels, p =>
    {
        p.Solid(p.Circle(50, 50, 40), new Color(70, 40, 110));
        GlyphsSigns.Star(p, Palette.GoldLight, 50, 52, 30);
    }), Pixels, ArtStyle.MarkSize);

    /// <summary>A parameter's icon; the attack of a ranged walker shows a bow.</summary>
    public static Sprite Par(Engine engine, Walker_Pars_Kinds kind, bool ranged = false)
    {
        ranged &= kind == Walker_Pars_Kinds.Attack;
        return ArtCache.Deferred(engine, "par", (int)kind, ranged ? 1 : 0, (kind, ranged), static s => ParPicture(s.kind, s.ranged), Pixels, ParSize);
    }

    public static float ParSize => ArtStyle.MarkSize * 0.8f;
    public static float EffectSize => ArtStyle.MarkSize * 0.6f;

    public static PixelImage ParPicture(Walker_Pars_Kinds kind, bool ranged) => ArtCache.Icon(Pixels, p => DrawPar(p, kind, ranged));

    static void DrawPar(ArtPen p, Walker_Pars_Kinds kind, bool ranged)
    {
        switch (kind)
        {
            case Walker_Pars_Kinds.Health: GlyphsSigns.Heart(p, new Color(220, 50, 56)); break;
            case Walker_Pars_Kinds.Energy: GlyphsSigns.Bolt(p, Tone.Energy); break;
            case Walker_Pars_Kinds.Attack when ranged: GlyphsArms.Bow(p); break;
            case Walker_Pars_Kinds.Attack: GlyphsArms.Sword(p); break;
            case Walker_Pars_Kinds.Duration: GlyphsSigns.Hourglass(p); break;
            default: GlyphsArms.Shield(p, Palette.Steel, Palette.SteelDark, true); break;
        }
    }

    /// <summary>The arrow by a parameter that food changes: up for a bonus, down otherwise.</summary>
    public static Sprite Effect(Engine engine, bool positive) =>
        ArtCache.Deferred(engine, "mark", 3, positive ? 1 : 0, positive, static positive => EffectPicture(positive), Pixels, EffectSize);

    public static PixelImage EffectPicture(bool positive) => ArtCache.Icon(Pixels, p =>
    {
        if (positive)
            GlyphsSigns.ArrowUp(p, Palette.Good);
        else
            GlyphsSigns.ArrowDown(p, Palette.Bad);
    });

    /// <summary>One of the enemy badge's energy markers.</summary>
    public static Sprite EnergyPip(Engine engine) => ArtCache.Get(engine, "mark", 4, 0, static () => ArtCache.Icon(32, p =>
    {
        p.Solid(p.Circle(50, 50, 34), Tone.Energy);
        p.Shine(40, 38, 14, 0.7f);
    }), 32, ArtStyle.MarkSize * 0.35f);

    /// <summary>The coin by a money message: a gain or a loss.</summary>
    public static Sprite Money(Engine engine, bool gain) =>
        ArtCache.Get(engine, "mark", 5, gain ? 1 : 0, gain, static gain => ArtCache.Icon(Pixels, p =>
        {
            p.Solid(p.Circle(44, 54, 32), Palette.Gold);
            p.Ring(p.Circle(44, 54, 22), 3f, Palette.GoldDark);
            p.Shine(34, 44, 10);
            if (gain)
                GlyphsSigns.Plus(p.Sub(56, 6, 40), Palette.Good);
            else
                p.Solid(p.Box(60, 18, 32, 12, 3), Palette.Bad);
        }), Pixels, ArtStyle.MarkSize);

    /// <summary>The background of a floating item message: green for a gain, red for a loss; nine-sliced.</summary>
    public static Sprite MessageBackground(Engine engine, bool good) =>
        ArtCache.Get(engine, "mark", 6, good ? 1 : 0, good, static good =>
        {
            var img = new PixelImage(64, 64);
            var (fill, line) = good ? (new Color(34, 70, 36), Palette.Good) : (new Color(80, 28, 24), Palette.Bad);
            Raster.Fill(img, Shape.Rect(new RectF(4, 4, 56, 56), 18), Palette.Edge);
            Raster.Fill(img, Shape.Rect(new RectF(6, 6, 52, 52), 16), Paint.Linear(new Vector2(0, 6), Tone.Light(fill, 0.15f), new Vector2(0, 58), fill));
            Raster.Stroke(img, Shape.Rect(new RectF(8.5f, 8.5f, 47, 47), 13.5f), 2f, line);
            Raster.DropShadow(img, new Vector2(0, 2), 3, Color.Black, 0.7f);
            return img;
        }, 64, 64 / 200f, null, new Vector4(22));

    /// <summary>The dark plate behind the enemy badge's numbers; nine-sliced.</summary>
    public static Sprite Plate(Engine engine) =>
        ArtCache.Get(engine, "mark", 7, 0, 0, static _ => PlatePicture(48, 48), 48, 48 / PlatePixelsPerUnit, null, new Vector4(14));

    public static readonly float PlatePixelsPerUnit = 200f;

    const int BadgePlatePixels = 56;

    /// <summary>A plate as wide as it is high: one number's.</summary>
    public static int BadgePlateHeightPixels => BadgePlatePixels;

    public static float PlateHeight => BadgePlatePixels / PlatePixelsPerUnit;

    /// <summary>The same plate drawn as wide as a map badge's row needs.</summary>
    public static Sprite BadgePlate(Engine engine, int widthPixels) =>
        ArtCache.Get(engine, "badge plate", widthPixels, 0, widthPixels, static w => PlatePicture(w, BadgePlatePixels), widthPixels, widthPixels / PlatePixelsPerUnit);

    static PixelImage PlatePicture(int width, int height)
    {
        var img = new PixelImage(width, height);
        Raster.Fill(img, Shape.Rect(new RectF(2, 2, width - 4, height - 4), 12), Palette.Edge);
        Raster.Fill(img, Shape.Rect(new RectF(3.5f, 3.5f, width - 7, height - 7), 10.5f), Palette.Gold);
        Raster.Fill(img, Shape.Rect(new RectF(6, 6, width - 12, height - 12), 8), Paint.Linear(new Vector2(0, 6), Palette.Leather, new Vector2(0, height - 6), Palette.LeatherDark));
        return img;
    }
}
