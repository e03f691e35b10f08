/*
 * Pairs each player perk in its table with a glow colour and a routine that composes the picture.
 * Get returns a sprite whose painting is deferred, or null when the table has no entry; its
 * callback runs Picture, which lays the glow and then calls the routine on a slightly smaller box.
 * The routines combine glyphs from the sibling classes, placed through Sub boxes, with shapes of
 * their own. ArrowHead, Burst, CloudPuff, Pawn and Fireball are the shared pieces. Nothing but the
 * order of drawing calls decides what lies in front.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.Player.Perks;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// The perk pictures of the active-perk bar, the perk window and the level-up choice: what the perk
/// does, over a soft glow of its colour so that it stands out on the bar's dark slots.
/// </summary>
public static class PerkArt
{
    public const int Pixels = 128;
    /// <summary>Shown in interface boxes, which stretch it; the world size only sets its density.</summary>
    public const float Size = 1f;

    static readonly Color Blade = new(206, 214, 226);
    static readonly Color Wood = new(150, 96, 50);
    /// <summary>
    /// Must stay above Table, which copies this value while it is being built. Static fields are
    /// initialised in textual order, so below it the table would silently receive the default
    /// value.
    /// </summary>
    static readonly Color Red = new(220, 50, 56);
    static readonly Color Cloud = new(196, 204, 216);
    static readonly Color Rain = new(96, 160, 236);
    static readonly Color Web = new(236, 236, 244);

    /// <summary>
    /// A new perk needs an entry here to get a picture; without one Has is false and Get returns
    /// null. The glow colours are read at once, but the routines run later, when a picture is
    /// painted.
    /// </summary>
    static readonly Dictionary<Perks_Kinds, (Color Glow, Action<ArtPen> Draw)> Table = new()
    {
        [Perks_Kinds.Player_SuperAttack] = (Tone.Fire, SuperAttack),
        [Perks_Kinds.Player_WirlwindOfSwords] = (Tone.Sky, Whirlwind),
        [Perks_Kinds.Player_Recovery] = (Palette.Good, Recovery),
        [Perks_Kinds.Player_HeavyArmor] = (Palette.Steel, HeavyArmor),
        [Perks_Kinds.Player_Healer] = (Red, Healer),
        [Perks_Kinds.Player_ArtShelling] = (Tone.Fire, ArtShelling),
        [Perks_Kinds.Player_OpenMarket] = (Palette.Gold, OpenMarket),
        [Perks_Kinds.Player_Web] = (Palette.Steel, WebNet),
        [Perks_Kinds.Player_Poison] = (Tone.Poison, Poison),
        [Perks_Kinds.Player_Fireballs] = (Tone.Fire, Fireballs),
        [Perks_Kinds.Player_Vampire] = (Tone.Blood, Vampire),
        [Perks_Kinds.Player_Jump] = (Tone.Sky, Jump),
        [Perks_Kinds.Player_Castling] = (Tone.Violet, Castling),
        [Perks_Kinds.Player_ClearFog] = (Tone.Sky, ClearFog),
        [Perks_Kinds.Player_RechargeEnergy] = (Palette.Gold, RechargeEnergy),
        [Perks_Kinds.Player_PutOutFires] = (Tone.Water, PutOutFires),
        [Perks_Kinds.Player_FindChest] = (Palette.Gold, FindChest),
        [Perks_Kinds.Player_ExplosionOfPain] = (Tone.Blood, ExplosionOfPain),
        [Perks_Kinds.Player_CallWorm] = (Tone.Sky, Eagle),
        [Perks_Kinds.Player_FindTreasures] = (Palette.Gold, FindTreasures),
        [Perks_Kinds.Player_WallOfPain] = (Tone.Blood, WallOfPain),
        [Perks_Kinds.Player_Flash] = (Tone.FireCore, Flash),
    };

    public static bool Has(Perks_Kinds kind) => Table.ContainsKey(kind);

    /// <summary>The picture of a perk that the bar starts, painted when first shown; None, the enemy
    /// perks and unknown kinds have none.</summary>
    public static Sprite? Get(Engine engine, Perks_Kinds kind) =>
        Has(kind) ? ArtCache.Deferred(engine, "perk", (int)kind, 0, kind, static k => Picture(k), Pixels, Size) : null;

    public static PixelImage Picture(Perks_Kinds kind)
    {
        // Throws KeyNotFoundException for a kind without an entry, so callers that come here
        // directly should ask Has first; Get already does.
        var (glow, draw) = Table[kind];
        return ArtCache.Icon(Pixels, p =>
        {
            // Goes first so that it stays behind the picture, and fills the full box.
            p.Glow(50, 50, 50, glow.WithAlpha(0.55f));
            // Sub(x, y, size) maps the routine's 0 to 100 onto 6 to 94 here, leaving a margin of
            // six units for the glow. The centre stays put: 6 + 0.88 × 50 = 50.
            draw(p.Sub(6, 6, 88));
        });
    }

    /// <summary>The mark of no perk: an empty slot, the enemies' perks, a state.</summary>
    public static Sprite None(Engine engine) => ArtCache.Deferred(engine, "perk", -1, 0, 0, static _ => NonePicture(), Pixels, Size);

    public static PixelImage NonePicture() => ArtCache.Icon(Pixels, p =>
    {
        var dim = new Color(120, 112, 104);
        // Drawn in the full box with no glow, unlike the perk pictures.
        p.EdgedRing(p.Hex(50, 50, 30), 5, dim);
        p.Solid(p.Circle(50, 50, 7), dim);
    });

    static void SuperAttack(ArtPen p)
    {
        GlyphsArms.Sword(p.Sub(0, 10, 90));
        GlyphsSigns.ArrowUp(p.Sub(56, 0, 44), Palette.Good);
    }

    static void Whirlwind(ArtPen p)
    {
        GlyphsSigns.Swirl(p, Tone.Sky);
        GlyphsArms.Sword(p.Sub(14, 14, 72));
        // The same box mirrored, so the two swords cross at its centre.
        GlyphsArms.Sword(p.Sub(14, 14, 72).Mirrored());
    }

    static void Recovery(ArtPen p)
    {
        p.Arc(50, 52, 40, 200, 480, 7, Palette.Good);
        // Takes the centre, radius and end angle of the arc above; if one call changes and the
        // other doesn't, the head comes off the stroke. 480 degrees is 120, so it sits at about
        // (30, 87).
        ArrowHead(p, 50, 52, 40, 480, 14, Palette.Good);
        GlyphsSigns.Heart(p.Sub(22, 22, 58), Red);
    }

    static void HeavyArmor(ArtPen p)
    {
        GlyphsArms.Shield(p.Sub(4, 14, 84), Palette.Steel, Palette.SteelDark, true);
        GlyphsArms.Helmet(p.Sub(22, 0, 52));
        GlyphsSigns.ArrowUp(p.Sub(62, 52, 38), Palette.Good);
    }

    static void Healer(ArtPen p)
    {
        p.Solid(p.Circle(50, 50, 40), Color.White);
        GlyphsSigns.Plus(p.Sub(18, 18, 64), Red);
        GlyphsSigns.Heart(p.Sub(58, 58, 36), Red);
    }

    static void ArtShelling(ArtPen p)
    {
        Burst(p, 36, 64, 32, 14, 9, Tone.Fire);
        // Same centre and number of spikes as the burst beneath, so the spikes line up and the
        // outer colour shows as a rim.
        Burst(p, 36, 64, 18, 8, 9, Tone.FireCore);
        GlyphsSigns.Cannonball(p.Sub(26, 0, 76));
    }

    static void OpenMarket(ArtPen p)
    {
        // Posts first, then the counter across them, then the awning over the post tops. The five
        // stripes are 16 wide and run from x 10 to 90, the same width as the roof piece that
        // closes them at y 26.
        p.Bar(20, 40, 20, 86, 5, Wood);
        p.Bar(80, 40, 80, 86, 5, Wood);
        p.Solid(p.Box(12, 62, 76, 22, 3), Wood);
        // The striped awning.
        for (int i = 0; i < 5; i++)
            p.Solid(p.Poly(10 + i * 16, 26, 26 + i * 16, 26, 26 + i * 16, 44, 10 + i * 16, 44), i % 2 == 0 ? Tone.Cloth : Palette.Parchment);
        p.Solid(p.Poly(10, 26, 30, 10, 70, 10, 90, 26), Tone.Cloth);
        GlyphsGoods.Coins(p.Sub(30, 42, 40));
    }

    static void WebNet(ArtPen p)
    {
        const int spokes = 8;
        for (int i = 0; i < spokes; i++)
        {
            // Eight spokes 45 degrees apart, turned by 0.2 radians. The thread loop below repeats
            // this formula, and the offset must match or the threads would miss the spokes.
            float a = i * MathF.PI * 2 / spokes + 0.2f;
            p.Bar(50, 50, 50 + 44 * MathF.Cos(a), 50 + 44 * MathF.Sin(a), 2.4f, Web);
        }
        foreach (float r in new[] { 14f, 26f, 38f })
            for (int i = 0; i < spokes; i++)
            {
                float a0 = i * MathF.PI * 2 / spokes + 0.2f, a1 = a0 + MathF.PI * 2 / spokes;
                // A straight chord from one spoke to the next, so each ring is an octagon. The
                // largest radius is 38, which lets the spokes stick out to 44.
                p.Line(50 + r * MathF.Cos(a0), 50 + r * MathF.Sin(a0), 50 + r * MathF.Cos(a1), 50 + r * MathF.Sin(a1), 2.4f, Web);
            }
        p.Solid(p.Circle(62, 38, 9), Palette.Edge);
        p.Solid(p.Circle(62, 50, 6), Palette.Edge);
    }

    static void Poison(ArtPen p)
    {
        GlyphsSigns.Drop(p.Sub(4, 0, 92), Tone.Poison);
        GlyphsSigns.Skull(p.Sub(30, 40, 44));
    }

    static void Fireballs(ArtPen p)
    {
        Fireball(p, 34, 74, 14);
        Fireball(p, 76, 78, 11);
        // The largest ball comes last and so lies in front of the other two.
        Fireball(p, 64, 42, 18);
    }

    static void Fireball(ArtPen p, float x, float y, float r)
    {
        // The tail streams up and back, away from where it flies, and fades out.
        var tail = p.Poly(x - r * 0.9f, y - r * 0.4f, x - r * 2.1f, y - r * 2.1f, x + r * 0.4f, y - r * 0.9f);
        // Shapes take box units, but a Paint takes image coordinates, hence p.P for points and p.L
        // for lengths. The colour fades from the ball's centre to the tail's tip; for x 64, y 42,
        // r 18 that tip is at about (26, 4). The ball is drawn afterwards and hides the tail's
        // root.
        p.Flat(tail, Paint.Linear(p.P(x, y), Tone.Fire, p.P(x - r * 2.1f, y - r * 2.1f), Tone.Fire.WithAlpha(0)));
        p.Solid(p.Circle(x, y, r), Tone.Fire);
        p.Flat(p.Circle(x + r * 0.1f, y + r * 0.1f, r * 0.7f), Paint.Radial(p.P(x, y), p.L(r * 0.7f), Color.White, Tone.FireCore));
        p.Shine(x - r * 0.3f, y - r * 0.3f, r * 0.4f, 0.5f);
    }

    static void Vampire(ArtPen p)
    {
        // A grinning mouth with two long fangs and a drop of blood.
        p.Solid(p.Poly(8, 30, 92, 30, 76, 50, 24, 50), new Color(120, 24, 40));
        p.Solid(p.Poly(24, 30, 40, 30, 32, 74), Color.White);
        p.Solid(p.Poly(60, 30, 76, 30, 68, 74), Color.White);
        // Drawn after the fangs, whose flat tops at y 30 it covers.
        p.Solid(p.Box(8, 22, 84, 10, 5), Tone.Dark(Tone.Blood, 0.2f));
        GlyphsSigns.Drop(p.Sub(56, 64, 30), Tone.Blood);
    }

    static void Jump(ArtPen p)
    {
        p.Arc(54, 74, 38, 190, 320, 6, Palette.Parchment);
        // The arc ends at 320 degrees, near (83, 50), so the head points down and to the right,
        // toward the hex below.
        ArrowHead(p, 54, 74, 38, 320, 16, Palette.Parchment);
        GlyphsArms.Boots(p.Sub(0, 54, 44));
        p.Solid(p.Hex(80, 84, 12), Tone.Grass);
    }

    static void Castling(ArtPen p)
    {
        // The hero and the enemy change places.
        p.Arc(50, 58, 34, 205, 320, 7, Palette.GoldLight);
        // The second arc is this one turned half round the box's centre: 205 and 320 become 25 and
        // 140, and the centre's y 58 becomes 42. The heads therefore end beside opposite pawns,
        // near (76, 36) and (24, 64).
        ArrowHead(p, 50, 58, 34, 320, 15, Palette.GoldLight);
        p.Arc(50, 42, 34, 25, 140, 7, Palette.GoldLight);
        ArrowHead(p, 50, 42, 34, 140, 15, Palette.GoldLight);
        Pawn(p, 18, 62, Tone.ClothBlue);
        Pawn(p, 82, 62, Palette.Bad);
    }

    static void Pawn(ArtPen p, float x, float bottom, Color c)
    {
        p.Solid(p.Dome(x, bottom, 12, 22), c);
        // The head overlaps the top of the body, so the two read as one figure; its position is
        // measured from bottom, the line the pawn stands on.
        p.Solid(p.Circle(x, bottom - 24, 8), c);
        p.Shine(x - 3, bottom - 27, 3, 0.6f);
    }

    static void ClearFog(ArtPen p)
    {
        // The wind blows the fog off and the eye sees again.
        GlyphsGoods.Eye(p.Sub(18, 18, 64), Tone.Sky);
        // The puffs come after the eye, so they cover its corners, and their alpha lets it show
        // through.
        CloudPuff(p, 18, 80, 16, Cloud.WithAlpha(0.9f));
        CloudPuff(p, 84, 24, 12, Cloud.WithAlpha(0.7f));
        p.Line(40, 84, 74, 84, 3, Color.White.WithAlpha(0.7f));
        p.Line(48, 92, 90, 92, 3, Color.White.WithAlpha(0.5f));
        p.Line(6, 16, 60, 16, 3, Color.White.WithAlpha(0.5f));
    }

    static void RechargeEnergy(ArtPen p)
    {
        p.Arc(50, 50, 42, 120, 400, 6, Palette.Good);
        ArrowHead(p, 50, 50, 42, 400, 14, Palette.Good);
        GlyphsSigns.Bolt(p.Sub(10, 8, 84), Tone.Energy);
    }

    static void PutOutFires(ArtPen p)
    {
        GlyphsSigns.Flame(p.Sub(26, 46, 50));
        for (int i = 0; i < 3; i++)
            GlyphsSigns.Drop(p.Sub(20 + i * 22, 38 + (i % 2) * 10, 18), Rain);
        CloudPuff(p, 50, 24, 22, Cloud);
    }

    static void FindChest(ArtPen p)
    {
        GlyphsGoods.Chest(p.Sub(4, 14, 84), Wood, Palette.SteelDark);
        // The stars are placed on the full pen and not in a Sub box, so their centres and radii
        // are in this picture's own units.
        GlyphsSigns.Star(p, Palette.GoldLight, 80, 18, 16);
        GlyphsSigns.Star(p, Palette.GoldLight, 16, 22, 10);
    }

    static void ExplosionOfPain(ArtPen p)
    {
        Burst(p, 50, 50, 48, 24, 12, Tone.Blood);
        Burst(p, 50, 50, 34, 18, 12, Tone.Fire);
        GlyphsArms.Sword(p.Sub(20, 20, 60));
        GlyphsSigns.Heart(p.Sub(60, 62, 32), Red);
    }

    /// <summary>The eagles the hero calls; their cloud on the map shows the same bird.</summary>
    internal static void Eagle(ArtPen p)
    {
        var brown = new Color(130, 82, 46);
        // Wings spread wide, head down: it swoops on its prey.
        p.Solid(p.Poly(50, 40, 6, 18, 14, 40, 40, 58), brown);
        // The left wing mirrored about x 50, each x becoming 100 - x; change both to keep the bird
        // even. The body and head follow and cover the wing roots.
        p.Solid(p.Poly(50, 40, 94, 18, 86, 40, 60, 58), brown);
        p.Solid(p.Poly(38, 60, 62, 60, 58, 82, 42, 82), brown);
        p.Solid(p.Ellipse(50, 50, 14, 16), brown);
        p.Solid(p.Circle(50, 34, 10), Color.White);
        p.Solid(p.Poly(46, 40, 54, 40, 50, 50), Palette.Gold);
        p.Flat(p.Circle(46, 32, 2), Palette.Edge);
        p.Flat(p.Circle(54, 32, 2), Palette.Edge);
        p.Line(10, 20, 30, 40, 2, Tone.Dark(brown, 0.4f));
        p.Line(90, 20, 70, 40, 2, Tone.Dark(brown, 0.4f));
        p.Bar(44, 82, 40, 92, 3, Palette.Gold);
        p.Bar(56, 82, 60, 92, 3, Palette.Gold);
    }

    static void FindTreasures(ArtPen p)
    {
        p.Solid(p.Poly(50, 8, 94, 84, 6, 84), Tone.Stone);
        // The cap's lower corners lie on the mountain's slopes: at y 32 the right side is at 50 +
        // 44 × 24 / 76, about 64.
        p.Soft(p.Poly(50, 8, 64, 32, 36, 32), Color.White);
        p.Flat(p.Dome(50, 86, 20, 18), Palette.Edge);
        GlyphsGoods.Gem(p.Sub(8, 52, 34), new Color(48, 96, 220));
        GlyphsGoods.Coins(p.Sub(56, 54, 40));
    }

    static void WallOfPain(ArtPen p)
    {
        var brick = new Color(176, 84, 60);
        for (int row = 0; row < 4; row++)
            for (int i = -1; i < 4; i++)
            {
                // Bricks are 26 wide on a step of 28, and odd rows shift by half a step. Starting
                // at i = -1 fills the left end of those rows: x is -6 there, clipped to a brick
                // from 8 to 20.
                float x = 8 + i * 28 + (row % 2) * 14, y = 20 + row * 17;
                float x0 = Math.Max(8, x), x1 = Math.Min(92, x + 26);
                // Drops bricks that the clipping has emptied or cut to a sliver. In an even row i
                // = -1 spans -20 to 6 and gives a width of -2, and i = 3 gives 0.
                if (x1 - x0 > 4)
                    p.Solid(p.Box(x0, y, x1 - x0, 15, 2), row % 2 == 0 ? brick : Tone.Dark(brick, 0.12f));
            }
        // A broken heart: the lives already lost.
        GlyphsSigns.Heart(p.Sub(30, 28, 40), Red);
        // Three joined segments make the crack; each starts where the previous one ended, so move
        // shared points in both calls.
        p.Line(50, 38, 46, 46, 2.6f, Palette.Edge);
        p.Line(46, 46, 54, 52, 2.6f, Palette.Edge);
        p.Line(54, 52, 49, 62, 2.6f, Palette.Edge);
    }

    static void Flash(ArtPen p)
    {
        Burst(p, 50, 50, 48, 16, 8, Tone.FireCore);
        Burst(p, 50, 50, 30, 12, 8, Color.White);
        GlyphsSigns.Flame(p.Sub(64, 58, 36));
        GlyphsSigns.Flame(p.Sub(0, 60, 32));
    }

    /// <summary>An arrow head at the end of an arc, pointing along it (clockwise).</summary>
    static void ArrowHead(ArtPen p, float cx, float cy, float r, float atDeg, float size, Color c)
    {
        // Angles over 360 are fine, since sine and cosine repeat; this lets callers pass the arc's
        // end angle unchanged.
        float a = atDeg * MathF.PI / 180f;
        float x = cx + r * MathF.Cos(a), y = cy + r * MathF.Sin(a);
        // Along the arc clockwise is (-sin, cos); across it is the radius.
        float tx = -MathF.Sin(a), ty = MathF.Cos(a), nx = MathF.Cos(a), ny = MathF.Sin(a);
        // The base sits 0.2 of the size behind the arc's end, so the head covers the end of the
        // stroke. For size 14 the tip is 15.4 ahead, the base 2.8 behind and 16.8 wide.
        float bx = x - tx * size * 0.2f, by = y - ty * size * 0.2f;
        p.Solid(p.Poly(x + tx * size * 1.1f, y + ty * size * 1.1f, bx + nx * size * 0.6f, by + ny * size * 0.6f, bx - nx * size * 0.6f, by - ny * size * 0.6f), c);
    }

    /// <summary>A spiky burst: points round a disc, drawn as triangles since the outline is not convex.</summary>
    static void Burst(ArtPen p, float cx, float cy, float rOut, float rIn, int points, Color c)
    {
        for (int i = 0; i < points; i++)
        {
            // h is half the angle between spikes, so a triangle's inner corner is also its
            // neighbour's. Twelve points give spikes every 30 degrees and h = 15.
            float a = i * MathF.PI * 2 / points, h = MathF.PI / points;
            p.Solid(p.Poly(cx + rOut * MathF.Cos(a), cy + rOut * MathF.Sin(a),
                cx + rIn * MathF.Cos(a + h), cy + rIn * MathF.Sin(a + h), cx + rIn * MathF.Cos(a - h), cy + rIn * MathF.Sin(a - h)), c);
        }
        // The triangles leave the middle empty, and this disc fills it. The extra 2% takes it just
        // past the inner corners, so it overlaps every triangle's base: for rIn 24 the bases are
        // about 23.2 from the centre and the disc reaches 24.5.
        p.Soft(p.Circle(cx, cy, rIn * 1.02f), c);
    }

    static void CloudPuff(ArtPen p, float cx, float cy, float r, Color c)
    {
        p.Solid(p.Circle(cx - r * 0.8f, cy + r * 0.2f, r * 0.7f), c);
        p.Solid(p.Circle(cx + r * 0.8f, cy + r * 0.2f, r * 0.7f), c);
        p.Solid(p.Circle(cx, cy - r * 0.2f, r), c);
        // Bridges the three circles with a flat underside. Its bottom is at cy + 0.9 r, level with
        // the lowest points of the side puffs (0.2 r + 0.7 r).
        p.Soft(p.Box(cx - r * 0.8f, cy + r * 0.1f, r * 1.6f, r * 0.8f, r * 0.3f), c);
    }
}
