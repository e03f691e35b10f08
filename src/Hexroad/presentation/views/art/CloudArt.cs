/*
 * Builds the effect cloud shown for each battle cloud kind as a backdrop with a smaller picture in
 * its middle. Get turns the kind into a row of the table and passes that row's Cloud through
 * ArtCache to Draw, which paints Burst or Puff in the row's tint and then the row's picture.
 * Raised makes one more cloud outside the table. The static fields depend on each other in textual
 * order: colours, then the table that copies them, then the index built from the table.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Map;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// The effect clouds over a cell, by cloud kind: a jagged burst behind blows and
/// blasts, a soft puff behind perks and protections, and the picture of what happened in the
/// middle. A name not in the table shows the blow.
/// </summary>
public static class CloudArt
{
    /// <summary>
    /// Shown at ArtStyle.CloudSize, 1.1 world units, this gives about 116 pixels a unit, a little
    /// coarser than ArtStyle.PixelsPerUnit.
    /// </summary>
    public static readonly int Pixels = 128;

    /// <summary>
    /// These tints must stay above the table: static initializers run from top to bottom, and a
    /// colour declared below it would still be its default when the rows copy it.
    /// </summary>
    static readonly Color Orange = new(255, 160, 60);
    static readonly Color Green = new(140, 220, 110);
    static readonly Color Blue = new(110, 170, 250);
    static readonly Color Gold = new(250, 210, 110);
    static readonly Color Violet = new(170, 120, 240);
    static readonly Color White = new(236, 240, 250);
    static readonly Color Red = new(240, 80, 70);
    static readonly Color Brown = new(190, 140, 90);

    /// <summary>
    /// Burst chooses the jagged backdrop over the soft puff, and Tint colours that backdrop only.
    /// Draw gets a pen whose 100-unit box is the middle half of the cloud, so a picture is written
    /// as if it had the whole image.
    /// </summary>
    readonly record struct Cloud(bool Burst, Color Tint, Action<ArtPen> Draw);

    /// <summary>One row a cloud kind, in the kinds' order; found by kind, never by position.</summary>
    static readonly (BattleCloudKinds Kind, Cloud Cloud)[] Table =
    {
        (BattleCloudKinds.Battle, new(true, Orange, CrossedBlades)),
        (BattleCloudKinds.BattleRange, new(true, Orange, p => GlyphsArms.Arrow(p, 16, 84, 80, 20))),
        (BattleCloudKinds.Jump, new(false, Blue, p => { GlyphsArms.Boots(p.Sub(8, 20, 70)); GlyphsSigns.ArrowUp(p.Sub(58, 4, 40), Palette.Good); })),
        (BattleCloudKinds.Castling, new(false, Violet, Swap)),
        (BattleCloudKinds.Vampire, new(false, Red, p => { GlyphsSigns.Drop(p.Sub(6, 10, 60), Tone.Blood); GlyphsSigns.Heart(p.Sub(46, 44, 50), new Color(220, 50, 56)); })),
        (BattleCloudKinds.Fireballs, new(true, Orange, p => GlyphsSigns.Flame(p))),
        (BattleCloudKinds.ArtShelling, new(true, Orange, GlyphsSigns.Cannonball)),
        (BattleCloudKinds.HeavyArmor, new(false, Palette.Steel, p => GlyphsArms.Shield(p, Palette.Steel, Palette.SteelDark, true))),
        (BattleCloudKinds.OpenMarket, new(false, Gold, GlyphsGoods.Coins)),
        (BattleCloudKinds.Poison, new(false, Green, p => { GlyphsSigns.Drop(p, Tone.Poison); GlyphsSigns.Skull(p.Sub(30, 38, 40)); })),
        (BattleCloudKinds.Recovery, new(false, Green, p => { GlyphsSigns.Heart(p, new Color(220, 50, 56)); GlyphsSigns.ArrowUp(p.Sub(56, 50, 44), Palette.Good); })),
        (BattleCloudKinds.RemovePollution, new(false, White, GlyphsSigns.Broom)),
        (BattleCloudKinds.SuperAttack, new(true, Red, p => { GlyphsSigns.Star(p, Palette.GoldLight); GlyphsArms.Sword(p.Sub(14, 14, 72)); })),
        (BattleCloudKinds.Web, new(false, White, WebKnot)),
        (BattleCloudKinds.WirlwindOfSwords, new(false, Blue, p => { GlyphsSigns.Swirl(p, Tone.Sky); GlyphsArms.Sword(p.Sub(14, 14, 72)); })),
        (BattleCloudKinds.Heal, new(false, Green, p => { GlyphsSigns.Heart(p, new Color(220, 50, 56)); GlyphsSigns.Plus(p.Sub(32, 28, 36), Color.White); })),
        (BattleCloudKinds.ClearFog, new(false, White, p => GlyphsGoods.Eye(p, Tone.Sky))),
        (BattleCloudKinds.Compass, new(false, Gold, GlyphsGoods.Compass)),
        (BattleCloudKinds.Gloves, new(false, Green, GlyphsArms.Gloves)),
        (BattleCloudKinds.Helmet, new(false, Palette.Steel, GlyphsArms.Helmet)),
        (BattleCloudKinds.Ring, new(false, Red, GlyphsGoods.Ring)),
        (BattleCloudKinds.Boots, new(false, Blue, GlyphsArms.Boots)),
        (BattleCloudKinds.Amulet, new(false, Gold, GlyphsGoods.Amulet)),
        (BattleCloudKinds.MagicFire, new(false, Orange, p => GlyphsArms.Cape(p, new Color(214, 76, 36)))),
        (BattleCloudKinds.RechargeEnergy, new(false, Blue, p => GlyphsSigns.Bolt(p, Tone.Energy))),
        (BattleCloudKinds.PutOutFires, new(false, Blue, p => GlyphsSigns.Drop(p, Tone.Water))),
        (BattleCloudKinds.FindChest, new(false, Gold, p => GlyphsGoods.Chest(p, new Color(150, 96, 50), Palette.SteelDark))),
        (BattleCloudKinds.ExplosionOfPain, new(true, Violet, p => { GlyphsSigns.Star(p, Red); GlyphsSigns.Skull(p.Sub(28, 28, 46)); })),
        (BattleCloudKinds.CallWorm, new(false, Blue, PerkArt.Eagle)),
        (BattleCloudKinds.FindTreasures, new(false, Gold, p => GlyphsGoods.Gem(p, new Color(48, 96, 220)))),
        (BattleCloudKinds.FindUniversity, new(false, Blue, GlyphsGoods.Scroll)),
        (BattleCloudKinds.FindCabinPar, new(false, Green, p => GlyphsSigns.ArrowUp(p, Palette.Good))),
        (BattleCloudKinds.WallOfPain, new(true, Red, p => { GlyphsArms.Shield(p, Palette.Bad, Palette.SteelDark, false); GlyphsSigns.Cross(p.Sub(30, 22, 40), Palette.GoldLight); })),
        (BattleCloudKinds.Flash, new(true, White, p => GlyphsSigns.Bolt(p, Palette.GoldLight))),
        (BattleCloudKinds.Backpack, new(false, Brown, GlyphsArms.Backpack)),
        (BattleCloudKinds.Key, new(false, Gold, GlyphsGoods.Key)),
        (BattleCloudKinds.Effect_ChestExplosion, new(true, Orange, p => { GlyphsGoods.Chest(p.Sub(10, 20, 80), new Color(150, 96, 50), Palette.SteelDark); GlyphsSigns.Flame(p, 50, 40, 40); })),
        (BattleCloudKinds.TimeTravel, new(false, Violet, p => { GlyphsSigns.Swirl(p, new Color(200, 170, 255)); GlyphsSigns.Hourglass(p.Sub(22, 22, 56)); })),
        (BattleCloudKinds.GoHere, new(false, Gold, p => GlyphsSigns.ArrowDown(p, Palette.Gold))),
    };

    /// <summary>
    /// Maps a kind to its row number. ToDictionary throws on a repeated key, so two rows for one
    /// kind would make the class fail to initialise.
    /// </summary>
    static readonly Dictionary<BattleCloudKinds, int> Rows = Table.Select((t, i) => (t.Kind, i)).ToDictionary(t => t.Kind, t => t.i);

    public static IEnumerable<BattleCloudKinds> Kinds => Table.Select(t => t.Kind);

    /// <summary>
    /// False for kinds that Get would still answer with the fallback picture.
    /// </summary>
    public static bool Has(BattleCloudKinds kind) => Rows.ContainsKey(kind);

    /// <summary>The cloud of the kind; a kind outside the table shows the blow.</summary>
    public static Sprite Get(Engine engine, BattleCloudKinds kind)
    {
        // The Battle row has to stay in the table, or this lookup throws for a kind without a row.
        if (!Rows.TryGetValue(kind, out int row))
            row = Rows[BattleCloudKinds.Battle];
        // The row number is the cache key, so kinds that fall back share the Battle key instead of
        // each having their own.
        return ArtCache.Get(engine, "cloud", row, 0, Table[row].Cloud, static c => Draw(c), Pixels, ArtStyle.CloudSize);
    }

    /// <summary>The flash over a cell where an enemy rises from the loot.</summary>
    public static Sprite Raised(Engine engine) => ArtCache.Get(engine, "cloud", -1, 0, static () => ArtCache.Icon(Pixels, p =>
    {
        // Raised is keyed by -1, which no row number can equal, so it cannot collide with a table
        // cloud.
        Puff(p, new Color(150, 240, 140));
        p.Glow(50, 50, 40, new Color(180, 255, 160, 160));
        GlyphsSigns.Skull(p.Sub(26, 22, 48));
        GlyphsSigns.ArrowUp(p.Sub(36, 62, 28), Palette.Good);
    }), Pixels, ArtStyle.CloudSize);

    static PixelImage Draw(Cloud cloud)
    {
        var p = new ArtPen(Pixels, Pixels);
        if (cloud.Burst)
            Burst(p, cloud.Tint);
        else
            Puff(p, cloud.Tint);
        // The sub-pen covers (25, 25) to (75, 75), 64 of the 128 pixels, but keeps the full edge
        // width, so edges look twice as heavy in proportion to the picture.
        cloud.Draw(p.Sub(25, 25, 50));
        // A lighter cast shadow than the default 0.75.
        return p.Finish(0.5f);
    }

    /// <summary>
    /// Paints twelve kite-shaped tips round the centre in two passes, a large edged ring and then a
    /// smaller, paler one without edges. Neighbouring kites meet at the valleys, halfway between
    /// their tips.
    /// </summary>
    static void Burst(ArtPen p, Color tint)
    {
        const int points = 12;
        // The fixed seed gives the same jagged outline on every call. Both passes draw from the
        // one generator, so changing the loop order or adding a draw changes the shape.
        var r = new Random(points);
        for (int pass = 0; pass < 2; pass++)
            for (int i = 0; i < points; i++)
            {
                // Tips are 30 degrees apart and w is half of that. For i = 0 the tip points right
                // and its valleys lie at plus and minus 15 degrees.
                float a = i * MathF.PI * 2 / points, w = MathF.PI / points;
                // Tips reach about 40 to 46 units in the first pass and 28 to 34 in the second.
                // The largest, with its edge of about 2 units, still fits the 50 units from centre
                // to side.
                float far = (pass == 0 ? 46 : 34) - (float)r.NextDouble() * 6;
                float near = pass == 0 ? 26 : 18;
                var tip = p.Poly(50 + far * MathF.Cos(a), 50 + far * MathF.Sin(a),
                    50 + near * MathF.Cos(a + w), 50 + near * MathF.Sin(a + w), 50, 50,
                    50 + near * MathF.Cos(a - w), 50 + near * MathF.Sin(a - w));
                if (pass == 0)
                    p.Solid(tip, tint);
                else
                    p.Soft(tip, Tone.Light(tint, 0.55f));
            }
        // Radius 28 hides the dark lines between the outer tips, which run from the centre to
        // their valleys at 26, while the inner tips still show beyond it.
        p.Flat(p.Circle(50, 50, 28), Tone.Light(tint, 0.35f));
        p.Glow(50, 50, 30, Color.White.WithAlpha(0.6f));
    }

    /// <summary>
    /// Nine overlapping balls of smoke form a ring, and a larger disc fills the middle. Flat adds
    /// no dark edge, which keeps the outline soft.
    /// </summary>
    static void Puff(ArtPen p, Color tint)
    {
        var smoke = Tone.Light(tint, 0.55f);
        for (int i = 0; i < 9; i++)
        {
            float a = i * MathF.PI * 2 / 9;
            // Centres lie on an ellipse of 30 by 27, so with a radius of 17 the ring stays inside
            // the box: the first ball, at (80, 52), ends at x = 97.
            float x = 50 + 30 * MathF.Cos(a), y = 52 + 27 * MathF.Sin(a);
            // The gradient's centre is shifted up and left to match the light. Paint works in
            // pixels, so its point and radius go through P and L.
            p.Flat(p.Circle(x, y, 17), Paint.Radial(p.P(x - 4, y - 5), p.L(20), smoke.WithAlpha(0.95f), Tone.Dark(smoke, 0.2f).WithAlpha(0.85f)));
        }
        // The ring leaves a hole about 13 units in radius, which this disc of 34 covers.
        p.Flat(p.Circle(50, 52, 34), Paint.Radial(p.P(50, 50), p.L(34), Tone.Light(tint, 0.75f), smoke));
        p.Glow(50, 50, 26, Color.White.WithAlpha(0.5f));
    }

    static void CrossedBlades(ArtPen p)
    {
        // Mirrored returns a new pen on the same image, so the axe leans the other way while the
        // sword, drawn over it, keeps its normal direction.
        GlyphsArms.Axe(p.Mirrored());
        GlyphsArms.Sword(p);
    }

    static void Swap(ArtPen p)
    {
        // The two boxes overlap between y = 40 and 64, where the left arrow lies on top.
        GlyphsSigns.ArrowRight(p.Sub(10, 4, 60), Palette.GoldLight);
        GlyphsSigns.ArrowLeft(p.Sub(30, 40, 60), Palette.GoldLight);
    }

    static void WebKnot(ArtPen p)
    {
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3;
            p.Line(50, 50, 50 + 44 * MathF.Cos(a), 50 + 44 * MathF.Sin(a), 2f, Palette.Edge);
        }
        // Hexagons of radius 13, 26 and 39 cross the six spokes, which run on to 44 and so stick
        // out past the last ring.
        for (int ring = 1; ring <= 3; ring++)
            p.Ring(p.Hex(50, 50, ring * 13), 2f, Palette.Edge);
    }
}
