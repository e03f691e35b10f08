/*
 * Draws the picture of each building kind in its table with an ArtPen and hands it out as a
 * sprite, whole or ruined. Get looks the kind up and passes its drawing method and the state
 * through ArtCache to Draw, which lays the ground shadow, runs the method, applies Ruin when the
 * state is Destroyed and adds the cast shadow. The drawing methods share House, Door and Window
 * and work in a 100-unit box whose ground line is y = 88. Later calls paint over earlier ones, so
 * their order is the depth order.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Map;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// The buildings, working and destroyed. A destroyed one is the same house with its roof torn
/// open, its colour gone grey and rubble at its foot, so the player knows what can be restored.
/// </summary>
public static class BuildingArt
{
    /// <summary>
    /// Equals ArtStyle.BuildingSize times ArtStyle.PixelsPerUnit (1.0 x 128), which makes a design
    /// unit 1.28 pixels and the dark edge 2.6 pixels.
    /// </summary>
    public static readonly int Pixels = 128;

    static readonly Color Plaster = new(226, 206, 160);
    static readonly Color Timber = new(110, 70, 40);
    static readonly Color RoofRed = new(176, 70, 48);
    static readonly Color Slate = new(78, 88, 112);

    static readonly Dictionary<BuildingKinds, Action<ArtPen>> Table = new()
    {
        [BuildingKinds.WorkShop] = WorkShop,
        [BuildingKinds.Airship] = Airship,
        [BuildingKinds.Farm] = Farm,
        [BuildingKinds.Market] = Market,
        [BuildingKinds.Mine] = Mine,
        [BuildingKinds.Well] = Well,
        [BuildingKinds.CabinPar] = CabinPar,
        [BuildingKinds.University] = University,
    };

    public static bool Has(BuildingKinds kind) => Table.ContainsKey(kind);

    /// <summary>
    /// Gives null for a kind without a row in the table. The state is part of the key, so the
    /// working and the destroyed house are separate pictures; the drawing method travels as an
    /// argument because a static lambda cannot capture it.
    /// </summary>
    public static Sprite? Get(Engine engine, BuildingKinds kind, BuildingStates state) =>
        Table.TryGetValue(kind, out var draw)
            ? ArtCache.Get(engine, "building", (int)kind, (int)state, (draw, state), static s => Draw(s.draw, s.state), Pixels, ArtStyle.BuildingSize)
            : null;

    static PixelImage Draw(Action<ArtPen> draw, BuildingStates state)
    {
        var p = new ArtPen(Pixels, Pixels);
        p.GroundShadow(52, 88, 40);
        draw(p);
        // Ruin needs the finished drawing, since it rubs out and greys what is already there, and
        // must precede Finish so that the shadow is cast from the torn outline.
        if (state == BuildingStates.Destroyed)
            Ruin(p);
        return p.Finish();
    }

    static void Ruin(ArtPen p)
    {
        // The first two polygons share the side from (54, 36) to (100, 40) and together open the
        // upper right; the third takes the upper left corner. They end at y = 62, well above the
        // ground shadow round y = 88.
        p.Erase(p.Poly(44, 0, 100, 0, 100, 40, 54, 36));
        p.Erase(p.Poly(54, 36, 100, 40, 100, 62, 66, 52));
        p.Erase(p.Poly(0, 0, 30, 0, 22, 20, 0, 30));
        // Fading changes only what is drawn so far, so the beams and stones added next keep their
        // own colours.
        p.Fade(0.75f, 0.3f);
        p.Bar(30, 84, 62, 62, 4, new Color(60, 44, 34));
        p.Bar(44, 86, 74, 70, 4, new Color(50, 38, 30));
        foreach (var (x, y, r) in new[] { (24f, 86f, 6f), (36f, 88f, 5f), (70f, 86f, 7f), (82f, 88f, 5f), (56f, 90f, 4f) })
            p.Solid(p.Circle(x, y, r), Tone.Stone);
    }

    /// <summary>
    /// Walls run from the eaves down to y = 88; the roof overhangs them by 8 on both sides and
    /// peaks 32 above the eaves, midway between the walls. With the defaults the walls are 56 wide
    /// and 42 high and the ridge is at (50, 14).
    /// </summary>
    static void House(ArtPen p, Color walls, Color roof, float left = 22, float right = 78, float eaves = 46)
    {
        p.Solid(p.Box(left, eaves, right - left, 88 - eaves, 2), walls);
        p.Solid(p.Poly(left - 8, eaves + 2, (left + right) / 2, eaves - 32, right + 8, eaves + 2), roof);
        // Darkens the right slope, which faces away from the light.
        p.Soft(p.Poly((left + right) / 2, eaves - 32, right + 8, eaves + 2, (left + right) / 2 + 4, eaves + 2), Tone.Dark(roof, 0.25f));
    }

    /// <summary>
    /// The foot stays on the ground line whatever the height; x is the left side.
    /// </summary>
    static void Door(ArtPen p, float x, float w = 14, float h = 22)
    {
        p.Solid(p.Box(x, 88 - h, w, h, 3), Timber);
        p.Flat(p.Circle(x + w - 4, 88 - h / 2, 1.5f), Palette.Gold);
    }

    static void Window(ArtPen p, float x, float y, float s = 10)
    {
        p.Solid(p.Box(x, y, s, s, 1.5f), new Color(255, 214, 120));
        p.Line(x + s / 2, y, x + s / 2, y + s, 1.4f, Timber);
        p.Line(x, y + s / 2, x + s, y + s / 2, 1.4f, Timber);
    }

    static void WorkShop(ArtPen p)
    {
        // The chimney comes before the house so that the roof slope overlaps its foot.
        p.Solid(p.Box(64, 10, 10, 26), Tone.Stone);
        p.Glow(69, 8, 10, new Color(220, 220, 230, 140));
        House(p, Tone.Stone, Timber);
        Door(p, 30, 18, 26);
        Window(p, 58, 58);
        GlyphsArms.Hammer(p.Sub(36, 26, 24));
    }

    static void Airship(ArtPen p)
    {
        p.Solid(p.Box(14, 74, 72, 14, 2), Timber);
        p.Bar(22, 74, 22, 44, 4, Timber);
        p.Bar(78, 74, 78, 44, 4, Timber);
        GlyphsSigns.Airship(p.Sub(10, -2, 80));
        p.Line(22, 44, 36, 50, 1.2f, Palette.Edge);
        p.Line(78, 44, 64, 50, 1.2f, Palette.Edge);
    }

    static void Farm(ArtPen p)
    {
        var barn = new Color(170, 52, 40);
        p.Solid(p.Ellipse(82, 78, 12, 12), new Color(226, 190, 90));
        House(p, barn, Tone.Dark(barn, 0.3f), 18, 70, 48);
        p.Solid(p.Box(32, 62, 24, 26, 2), Palette.Parchment);
        p.Line(32, 62, 56, 88, 2.4f, barn);
        p.Line(56, 62, 32, 88, 2.4f, barn);
        Window(p, 39, 34, 10);
    }

    static void Market(ArtPen p)
    {
        p.Solid(p.Box(20, 60, 60, 28, 2), Timber);
        // Stripes step by 14.4, the width of their lower side, so the five meet without gaps from
        // x = 14 to 86. Even ones are red, which leaves red at both ends.
        for (int i = 0; i < 5; i++)
            p.Solid(p.Poly(14 + i * 14.4f, 56, 28.4f + i * 14.4f, 56, 24 + i * 14.4f, 30, 18.4f + i * 14.4f, 30), i % 2 == 0 ? RoofRed : Palette.Parchment);
        p.Solid(p.Poly(18, 30, 82, 30, 70, 18, 30, 18), RoofRed);
        GlyphsGoods.Apple(p.Sub(22, 58, 18), new Color(210, 46, 40));
        GlyphsGoods.Coins(p.Sub(42, 58, 18));
        GlyphsGoods.Flask(p.Sub(62, 56, 18), new Color(56, 132, 240), Color.Clear);
        p.Bar(16, 56, 16, 88, 3, Timber);
        p.Bar(84, 56, 84, 88, 3, Timber);
    }

    static void Mine(ArtPen p)
    {
        p.Solid(p.Dome(50, 88, 42, 56), new Color(124, 112, 100));
        p.Soft(p.Dome(40, 60, 16, 12), new Color(150, 140, 128));
        p.Solid(p.Box(34, 52, 32, 36, 3), Timber);
        // Inset by 6 from the frame at the top and sides, so that much timber shows round the
        // opening.
        p.Flat(p.Box(40, 58, 20, 30), new Color(18, 14, 12));
        p.Line(50, 58, 50, 88, 1f, Color.White.WithAlpha(0.05f));
        p.Solid(p.Box(70, 72, 20, 12, 2), Palette.SteelDark);
        p.Solid(p.Circle(74, 86, 3.5f), Palette.Edge);
        p.Solid(p.Circle(86, 86, 3.5f), Palette.Edge);
        GlyphsGoods.Nugget(p.Sub(70, 60, 16));
    }

    static void Well(ArtPen p)
    {
        p.Bar(30, 66, 30, 26, 4, Timber);
        p.Bar(70, 66, 70, 26, 4, Timber);
        p.Solid(p.Poly(22, 30, 50, 12, 78, 30), RoofRed);
        p.Line(50, 30, 50, 50, 1.2f, Palette.Edge);
        p.Solid(p.Box(45, 48, 10, 9, 2), Timber);
        // The stone ring covers the feet of the posts, which run down to y = 66; rim and water
        // then go on top of it.
        p.Solid(p.Box(24, 62, 52, 26, 6), Tone.Stone);
        p.Solid(p.Ellipse(50, 62, 26, 6), Tone.Dark(Tone.Stone, 0.1f));
        p.Flat(p.Ellipse(50, 62, 20, 4), Tone.Water);
        p.Line(24, 74, 76, 74, 1.4f, Tone.Dark(Tone.Stone, 0.35f));
    }

    static void CabinPar(ArtPen p)
    {
        var logs = new Color(150, 98, 56);
        House(p, logs, Slate, 20, 80, 50);
        for (int i = 0; i < 5; i++)
            p.Line(20, 56 + i * 7, 80, 56 + i * 7, 1.4f, Tone.Dark(logs, 0.3f));
        // Follows the log seams so that they do not run across the door.
        Door(p, 43);
        GlyphsSigns.ArrowUp(p.Sub(40, 22, 20), Palette.Good);
    }

    static void University(ArtPen p)
    {
        p.Solid(p.Box(16, 54, 68, 34, 2), Plaster);
        p.Solid(p.Box(36, 26, 28, 62, 2), Tone.Light(Plaster, 0.1f));
        p.Solid(p.Dome(50, 28, 17, 18), Slate);
        p.Solid(p.Box(48, 2, 4, 10), Palette.Gold);
        Window(p, 45, 36, 10);
        Window(p, 22, 62, 8);
        Window(p, 70, 62, 8);
        Door(p, 43, 14, 20);
        p.Solid(p.Poly(10, 56, 36, 44, 36, 56), Slate);
        p.Solid(p.Poly(90, 56, 64, 44, 64, 56), Slate);
    }
}
