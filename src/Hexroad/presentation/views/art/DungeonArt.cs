/*
 * Paints two sets of pictures: dungeon entrances, chosen by kind from a table, and cards, drawn
 * directly by CardPicture. Every table entry lays a ground shadow and then runs one painter, and
 * all painters but WellOfTime call Gate for the lit doorway. Painting runs back to front, so the
 * order of calls decides what covers what. Has should be asked before Picture, because the table
 * lookup throws for a kind without an entry. Card layout shares FaceTop and FaceSize with
 * FaceBottom, which keeps the drawn face and the reported end of it in step.
 */
using Hexroad.Platform;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Map;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// The dungeons: dark, violet-lit entrances that read as a place to go down into, each marked by
/// what it is; and the dungeon cards, a back and four faces.
/// </summary>
public static class DungeonArt
{
    public static readonly int Pixels = 128;
    /// <summary>
    /// Drawing units are hundredths of the width, so a card is 100 wide and 100 * 224 / 160 = 140
    /// high. With the face ending at 9 + 34 = 43, FaceBottom gives 43 / 140, about 0.31.
    /// </summary>
    public static readonly int CardWidth = 160, CardHeight = 224;
    /// <summary>The face's picture on a card, in hundredths of the card's width from its top.</summary>
    public static readonly float FaceTop = 9f, FaceSize = 34f;
    /// <summary>Where the face's picture ends, as a share of the card's height.</summary>
    public static float FaceBottom => (FaceTop + FaceSize) / (100f * CardHeight / CardWidth);
    public static readonly float CardWorldWidth = 1.0f;

    public enum Cards { Back, Enemy, Chest, Bonus, Poison }

    static readonly Color Gloom = new(150, 90, 220, 150);

    static readonly Dictionary<Dungeon_Kinds, Action<ArtPen>> Table = new()
    {
        [Dungeon_Kinds.Cave] = p => { p.GroundShadow(50, 86, 44); Cave(p); },
        [Dungeon_Kinds.Farm] = p => { p.GroundShadow(50, 86, 44); Farm(p); },
        [Dungeon_Kinds.Mine] = p => { p.GroundShadow(50, 86, 44); Mine(p); },
        [Dungeon_Kinds.People] = p => { p.GroundShadow(50, 86, 44); People(p); },
        [Dungeon_Kinds.Town] = p => { p.GroundShadow(50, 86, 44); Town(p); },
        [Dungeon_Kinds.OgrsDivorсe] = p => { p.GroundShadow(50, 86, 44); OgreCamp(p); },
        [Dungeon_Kinds.WellOfTime] = p => { p.GroundShadow(50, 86, 44); WellOfTime(p); },
    };

    public static bool Has(Dungeon_Kinds kind) => Table.ContainsKey(kind);

    public static PixelImage Picture(Dungeon_Kinds kind) => ArtCache.Icon(Pixels, Table[kind]);

    // A stone arch over stairs going down into a violet glow.
    static void Gate(ArtPen p, float x, float w, float top, Color stone)
    {
        // Arch and opening both end at y 88, whatever the top: the opening starts at top + 6 and
        // is 82 - top high. The arch is 6 wider on each side, so for x 50 and w 30 it spans 29 to
        // 71 round an opening of 35 to 65.
        p.Solid(p.Box(x - w / 2 - 6, top, w + 12, 88 - top, w / 2 + 4), stone);
        p.Flat(p.Box(x - w / 2, top + 6, w, 82 - top, w / 2), new Color(16, 10, 22));
        p.Glow(x, 84, w * 0.7f, Gloom);
        // Each step moves in by 2 and loses 4 of width, which keeps it centred on x. For w 30 the
        // widths are 24, 20 and 16. The last is w - 14, so w has to be more than 14; the narrowest
        // gate here, 18, leaves 4.
        for (int i = 0; i < 3; i++)
            p.Flat(p.Box(x - w / 2 + 3 + i * 2, 76 + i * 4, w - 6 - i * 4, 2.4f), new Color(90, 70, 110));
    }

    static void Cave(ArtPen p)
    {
        p.Solid(p.Dome(50, 88, 44, 58), new Color(96, 88, 96));
        p.Soft(p.Dome(34, 56, 16, 12), new Color(124, 116, 124));
        Gate(p, 50, 30, 46, new Color(80, 72, 82));
        // The teeth start at y 52, the top of the opening Gate makes for top 46, and together run
        // from 35 to 65, its full width. Moving the gate means moving them too.
        foreach (float x in new[] { 38f, 46f, 54f, 62f })
            p.Solid(p.Poly(x - 3, 52, x + 3, 52, x, 60), Tone.Bone);
    }

    static void Farm(ArtPen p)
    {
        var barn = new Color(110, 50, 50);
        p.Solid(p.Box(18, 42, 64, 46, 2), barn);
        p.Solid(p.Poly(10, 44, 50, 14, 90, 44), Tone.Dark(barn, 0.35f));
        Gate(p, 50, 26, 54, Tone.Dark(barn, 0.2f));
        p.Solid(p.Ellipse(16, 82, 9, 7), new Color(230, 130, 40));
        p.Flat(p.Poly(14, 80, 18, 80, 16, 84), Palette.Edge);
        p.Solid(p.Ellipse(84, 84, 7, 5), new Color(230, 130, 40));
    }

    static void Mine(ArtPen p)
    {
        p.Solid(p.Dome(50, 88, 44, 50), new Color(106, 96, 86));
        p.Solid(p.Box(30, 44, 40, 44, 2), new Color(90, 58, 34));
        Gate(p, 50, 26, 50, new Color(70, 48, 30));
        // The lintel comes after Gate because it covers the joint at the arch's top, y 50, from
        // above, and the skull comes last because its box, 26 to 44, reaches over the lintel.
        p.Solid(p.Box(26, 40, 48, 8, 2), new Color(110, 70, 40));
        GlyphsSigns.Skull(p.Sub(41, 26, 18));
    }

    static void People(ArtPen p)
    {
        var hut = new Color(170, 130, 80);
        // Offsets are scaled by s about the point (x, 88), so a hut of any size keeps its feet on
        // the ground. At x 24 and s 0.8 the walls span 12.8 to 35.2 and the roof peaks at y 46.4.
        // The middle hut is drawn later and overlaps both.
        foreach (var (x, s) in new[] { (24f, 0.8f), (76f, 0.8f) })
        {
            p.Solid(p.Box(x - 14 * s, 88 - 30 * s, 28 * s, 30 * s, 2), hut);
            p.Solid(p.Poly(x - 20 * s, 88 - 28 * s, x, 88 - 52 * s, x + 20 * s, 88 - 28 * s), new Color(120, 90, 50));
        }
        p.Solid(p.Box(34, 44, 32, 44, 2), Tone.Dark(hut, 0.1f));
        p.Solid(p.Poly(28, 46, 50, 18, 72, 46), new Color(110, 80, 44));
        Gate(p, 50, 18, 62, Tone.Dark(hut, 0.35f));
    }

    static void Town(ArtPen p)
    {
        var wall = new Color(150, 140, 130);
        p.Solid(p.Box(14, 44, 72, 44, 2), wall);
        // The tower is 18 wide from x - 6, so its middle, and the roof's peak, is x + 3: 17 and
        // 83, mirrored about 50.
        foreach (float x in new[] { 14f, 80f })
        {
            p.Solid(p.Box(x - 6, 28, 18, 60, 2), Tone.Light(wall, 0.1f));
            p.Solid(p.Poly(x - 8, 30, x + 3, 12, x + 14, 30), new Color(90, 60, 110));
        }
        // Five merlons fill the space between the towers, from 26 to 72. They reach down to y 46,
        // 2 units into the wall, so no gap shows.
        for (int i = 0; i < 5; i++)
            p.Solid(p.Box(26 + i * 10, 38, 6, 8, 1), wall);
        Gate(p, 50, 26, 54, Tone.Dark(wall, 0.2f));
    }

    static void OgreCamp(ArtPen p)
    {
        var hide = new Color(130, 96, 62);
        p.Solid(p.Poly(14, 88, 50, 22, 86, 88), hide);
        p.Soft(p.Poly(50, 22, 86, 88, 56, 88), Tone.Dark(hide, 0.3f));
        p.Bar(42, 30, 36, 14, 3, new Color(100, 66, 40));
        p.Bar(58, 30, 64, 14, 3, new Color(100, 66, 40));
        Gate(p, 50, 22, 58, Tone.Dark(hide, 0.3f));
        GlyphsSigns.Skull(p.Sub(40, 34, 20));
        // The horns mirror each other about x 50: each pair of x values, such as 38 and 62, adds
        // up to 100.
        p.Solid(p.Poly(38, 40, 30, 30, 40, 36), Tone.Bone);
        p.Solid(p.Poly(62, 40, 70, 30, 60, 36), Tone.Bone);
    }

    static void WellOfTime(ArtPen p)
    {
        // The wide glow goes down first to stay behind the well; the second one follows the dark
        // water so that it lights it.
        p.Glow(50, 40, 40, new Color(120, 200, 255, 140));
        p.Solid(p.Box(20, 56, 60, 32, 6), new Color(120, 120, 140));
        p.Solid(p.Ellipse(50, 56, 30, 8), new Color(100, 100, 120));
        p.Flat(p.Ellipse(50, 56, 24, 5), new Color(60, 30, 100));
        p.Glow(50, 56, 22, new Color(180, 120, 255, 200));
        GlyphsSigns.Swirl(p.Sub(32, 14, 36), new Color(150, 220, 255));
        GlyphsSigns.Hourglass(p.Sub(40, 64, 20));
    }

    public static PixelImage CardPicture(Cards card)
    {
        var p = new ArtPen(CardWidth, CardHeight);
        float h = 100f * CardHeight / CardWidth;
        p.Solid(p.Box(6, 5, 88, h - 12, 8), Palette.Gold);
        var inner = card == Cards.Back ? new Color(60, 34, 90) : Palette.Parchment;
        // The inner panel is inset by 6 on all four sides, leaving an even gold border: 12 to 88
        // inside 6 to 94, and 11 to 127 inside 5 to 133.
        p.Soft(p.Box(12, 11, 76, h - 24, 5), inner);
        if (card == Cards.Back)
        {
            for (int i = 0; i < 3; i++)
                p.Ring(p.Hex(50, h / 2 - 4, 12 + i * 10), 1.6f, Palette.Gold.WithAlpha(0.6f));
            GlyphsSigns.Star(p, Palette.GoldLight, 50, h / 2 - 4, 10);
        }
        else
        {
            // Above the text box that the turned card lays over its lower part.
            var face = p.Sub(50 - FaceSize / 2, FaceTop, FaceSize);
            switch (card)
            {
                case Cards.Enemy: GlyphsArms.Sword(face); break;
                case Cards.Chest: GlyphsGoods.Chest(face, new Color(150, 96, 50), Palette.SteelDark); break;
                case Cards.Bonus: GlyphsSigns.Star(face, Palette.Gold); break;
                default: GlyphsSigns.Drop(face, Tone.Poison); break;
            }
        }
        return p.Finish();
    }
}
