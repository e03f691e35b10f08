/*
 * Draws each walker kind as vector shapes through an ArtPen, using the body parts of WalkerFigure
 * and the glyphs of the other art classes. Table maps a kind to its drawing method; Picture runs
 * that method over the whole image, while IconPicture and DrawBust run the same method through an
 * enlarged pen, so portrait and map figure cannot drift apart. Inside a drawing method the order
 * of calls is the depth order, as later shapes cover earlier ones: shadow and cape or back hair
 * first, then legs, body, arms, head, headgear and mostly held things last.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Characters;
using F = Hexroad.Presentation.Views.Art.WalkerFigure;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// The walkers: heroes in blue and gold, enemies in earth and blood tones with their weapons out,
/// the non-player characters in bright court colours. Each has a full picture for the map and a
/// bust for portraits; a dead walker shows the skull.
/// </summary>
public static class WalkerArt
{
    public const int Pixels = 128;
    public const int IconPixels = 96;

    static readonly Color HeroBlue = new(52, 96, 176);
    static readonly Color Leather = new(120, 80, 46);
    static readonly Color Boots = new(70, 46, 30);
    static readonly Color Red = new(168, 44, 40);
    static readonly Color OgreSkin = new(150, 160, 90);
    static readonly Color TrollSkin = new(116, 140, 150);
    static readonly Color Rust = new(176, 98, 52);

    /// <summary>
    /// A new kind needs an entry here to have a picture. The values are plain method references, so
    /// one drawing serves both the full figure and the bust.
    /// </summary>
    static readonly Dictionary<Walker_Kinds, Action<ArtPen>> Table = new()
    {
        [Walker_Kinds.Player_Male_1] = Hero,
        [Walker_Kinds.Player_Female_1] = Heroine,
        [Walker_Kinds.Enemy_Ogre] = Ogre,
        [Walker_Kinds.Enemy_Knight] = Knight,
        [Walker_Kinds.Enemy_Troll] = Troll,
        [Walker_Kinds.Enemy_Farmer] = Farmer,
        [Walker_Kinds.Enemy_Paladin] = Paladin,
        [Walker_Kinds.Enemy_Robber] = Robber,
        [Walker_Kinds.Enemy_Goblin] = Goblin,
        [Walker_Kinds.Enemy_Thief] = Thief,
        [Walker_Kinds.Enemy_MageFire] = MageFire,
        [Walker_Kinds.NPC_Baron] = Baron,
        [Walker_Kinds.NPC_Princess] = Princess,
        [Walker_Kinds.Enemy_Bodyguard] = Bodyguard,
        [Walker_Kinds.NPC_Rshavuy] = Rusty,
    };

    /// <summary>
    /// Ask this before Picture or IconPicture: they index Table directly, and a kind without an
    /// entry throws KeyNotFoundException.
    /// </summary>
    public static bool Has(Walker_Kinds kind) => Table.ContainsKey(kind);

    public static float IconSize => ArtStyle.WalkerSize * 0.6f;

    public static PixelImage Picture(Walker_Kinds kind) => ArtCache.Icon(Pixels, Table[kind]);

    /// <summary>
    /// The table lookup sits inside the drawing delegate, so a missing kind fails only when that
    /// delegate runs.
    /// </summary>
    public static PixelImage IconPicture(Walker_Kinds kind) => ArtCache.Icon(IconPixels, p =>
    {
        Bust(p, Table[kind]);
        // The fade is given in the outer pen's units, not the bust's. Its start at 76 is about 57
        // in figure units, (76 + 2) / 1.36, so it begins on the chest below the shoulders at 42.
        p.FadeDown(76, 100);
    });

    /// <summary>Draws the walker's head and shoulders into the pen's box, for pictures that frame a walker.</summary>
    public static void DrawBust(ArtPen pen, Walker_Kinds kind)
    {
        // Unlike the picture methods, an unknown kind draws nothing here and leaves the pen's box
        // as it was.
        if (Table.TryGetValue(kind, out var draw))
            Bust(pen, draw);
    }

    /// <summary>
    /// The figure's 100 units are stretched over 136, so x = 50 stays at -18 + 68 = 50 while the
    /// head centre at 28 moves to about 36. The boots, ending at 92, land near 123, outside the
    /// box, which leaves head and upper body.
    /// </summary>
    static void Bust(ArtPen p, Action<ArtPen> draw) => draw(p.Sub(-18, -2, 136));

    /// <summary>What a dead walker shows.</summary>
    public static PixelImage SkullPicture() => ArtCache.Icon(Pixels, p =>
    {
        F.Shadow(p, 22);
        GlyphsSigns.Skull(p.Sub(22, 30, 60));
        // The crossed bones come after the skull, whose box spans y 30 to 90, so they lie over its
        // lower part.
        p.Bar(28, 88, 72, 76, 5, Tone.Bone);
        p.Bar(28, 76, 72, 88, 5, Tone.Bone);
    });

    // ---- the heroes ----

    static void Hero(ArtPen p)
    {
        F.Shadow(p);
        // The cape must precede legs and body, or it would cover them instead of showing at their
        // sides.
        F.Cape(p, Red);
        F.Legs(p, Leather, Boots);
        F.Body(p, HeroBlue);
        p.Solid(p.Poly(44, 42, 56, 42, 50, 54), Palette.Gold);
        F.Belt(p, Palette.LeatherDark);
        F.Arms(p, HeroBlue, Tone.Skin);
        F.Head(p, Tone.Skin);
        F.ShortHair(p, F.Hair);
        // The sword's box spans x 58 to 98 and y 26 to 66, which takes in the right hand at (71,
        // 60); drawn after the arms, it lies over the hand.
        F.Hold(p, GlyphsArms.Sword, 78, 46, 40);
        F.Hold(p, q => GlyphsArms.Shield(q, HeroBlue, Palette.Gold, true), 26, 64, 30);
    }

    static void Heroine(ArtPen p)
    {
        var teal = new Color(40, 140, 130);
        var auburn = new Color(176, 80, 40);
        F.Shadow(p);
        // Long hair comes in two layers: this one goes behind the body, and LongHairFront follows
        // the head to frame the face. Swapping them would hide the face or the tunic.
        F.LongHair(p, auburn);
        F.Legs(p, Leather, Boots);
        // Body, belt and arms share the stoutness 0.9 so that sleeves meet the shoulders and the
        // belt fits the waist.
        F.Body(p, teal, 0.9f);
        p.Solid(p.Poly(50, 44, 62, 72, 38, 72), Tone.Dark(teal, 0.1f));
        F.Belt(p, Palette.Gold, 0.9f);
        F.Arms(p, teal, Tone.Skin, 0.9f);
        F.Head(p, Tone.Skin, 12.5f);
        F.LongHairFront(p, auburn);
        F.Hold(p, GlyphsArms.Bow, 76, 50, 42);
    }

    // ---- the enemies ----

    static void Ogre(ArtPen p)
    {
        F.Shadow(p, 34);
        // Enlarges the figure by 1.16 about the middle: x = 50 stays at -8 + 58 = 50, and the
        // soles at 92 come to about 97. The shadow is drawn with the outer pen and so keeps its
        // own size.
        var q = p.Sub(-8, -10, 116);
        var hide = new Color(120, 88, 56);
        F.Legs(q, hide, Boots, 1.35f);
        F.Body(q, OgreSkin, 1.4f);
        q.Solid(q.Box(34, 60, 32, 12, 3), hide);
        F.Arms(q, OgreSkin, OgreSkin, 1.35f);
        // The head sits at 32 instead of the default 28, and the tusks must be given the same
        // height to stay on the face.
        F.Head(q, OgreSkin, 12, 32);
        F.Tusks(q, 32);
        // The hand's place depends on stoutness, so it is asked for with the value given to Arms:
        // 71 + 3.5 = 74.5, and 4 more for the club's centre.
        F.Hold(q, GlyphsArms.Club, F.RightHandX(1.35f) + 4, 46, 42);
    }

    static void Troll(ArtPen p)
    {
        F.Shadow(p, 36);
        // Scales by 1.24 around x = 50, since -12 + 62 = 50; the shadow stays in outer units.
        var q = p.Sub(-12, -14, 124);
        F.Legs(q, Tone.Dark(TrollSkin, 0.25f), Tone.Dark(TrollSkin, 0.45f), 1.45f);
        F.Body(q, TrollSkin, 1.5f);
        q.Solid(q.Box(34, 62, 32, 10, 3), new Color(90, 70, 50));
        F.Arms(q, TrollSkin, TrollSkin, 1.5f);
        F.Head(q, TrollSkin, 11, 34);
        F.Horns(q, 34);
        F.Tusks(q, 34);
        // The left hand at stoutness 1.5 is at 29 - 5 = 24, so the stone is centred at 22, over
        // the hand.
        F.Hold(q, GlyphsGoods.Stone, F.LeftHandX(1.5f) - 2, 66, 26);
    }

    static void Knight(ArtPen p)
    {
        F.Shadow(p);
        F.Legs(p, Palette.Steel, Palette.SteelDark);
        F.Body(p, Palette.Steel);
        p.Solid(p.Box(40, 46, 20, 18, 3), Red);
        F.Arms(p, Palette.Steel, Palette.SteelDark);
        F.Head(p, Tone.Skin);
        // The helm covers the eyes Head has drawn and puts a slit there, so it has to come after
        // the head.
        F.Helm(p, Palette.Steel, Red);
        F.Hold(p, GlyphsArms.Sword, 78, 46, 40);
        F.Hold(p, q => GlyphsArms.Shield(q, Red, Palette.Steel, false), 26, 64, 30);
    }

    static void Farmer(ArtPen p)
    {
        var shirt = new Color(170, 150, 110);
        F.Shadow(p);
        F.Legs(p, new Color(80, 96, 140), Boots);
        F.Body(p, shirt);
        // The straps run from the shoulder line at 42 almost to the tunic's hem at 72. They repeat
        // the trousers' colour, so all three values must change together to read as one garment.
        p.Line(44, 42, 44, 70, 2.5f, new Color(80, 96, 140));
        p.Line(56, 42, 56, 70, 2.5f, new Color(80, 96, 140));
        F.Arms(p, shirt, Tone.Skin);
        F.Head(p, Tone.Skin);
        F.Beard(p, new Color(150, 110, 70));
        F.StrawHat(p);
        // A pitchfork.
        p.Bar(72, 88, 72, 24, 3.5f, Leather);
        // The crossbar joins the three tines at its ends and middle; the middle tine shares x = 72
        // with the shaft, which passes the right hand at 71.
        p.Bar(64, 24, 80, 24, 3, Palette.Steel);
        foreach (float x in new[] { 64f, 72f, 80f })
            p.Bar(x, 24, x, 12, 2.5f, Palette.Steel);
    }

    static void Paladin(ArtPen p)
    {
        var white = new Color(226, 224, 214);
        F.Shadow(p);
        F.Cape(p, Palette.Gold);
        F.Legs(p, white, Palette.GoldDark);
        F.Body(p, white);
        // Two boxes, both centred on x = 50, make the cross on the chest.
        p.Solid(p.Box(46, 44, 8, 22), Palette.Gold);
        p.Solid(p.Box(40, 50, 20, 7), Palette.Gold);
        F.Arms(p, white, Palette.Gold);
        F.Head(p, Tone.Skin);
        // A clear plume has alpha 0, which Helm takes as no plume.
        F.Helm(p, white, Color.Clear);
        p.Glow(50, 16, 16, new Color(255, 230, 150, 150));
        F.Hold(p, GlyphsArms.Hammer, 76, 46, 40);
    }

    static void Robber(ArtPen p)
    {
        var green = new Color(62, 96, 50);
        F.Shadow(p);
        F.Cape(p, Tone.Dark(green, 0.2f));
        F.Legs(p, Leather, Boots);
        F.Body(p, green);
        F.Belt(p, Palette.LeatherDark);
        F.Arms(p, green, Tone.Skin);
        F.Head(p, Tone.Skin);
        // The hood paints its own dark face and eyes over those of Head, so it must follow it.
        F.Hood(p, Tone.Dark(green, 0.1f));
        F.Hold(p, GlyphsArms.Axe, 78, 50, 38);
    }

    static void Goblin(ArtPen p)
    {
        F.Shadow(p, 18);
        // Shrinks the figure to 0.7 and moves it down, so the soles at 92 land at 26 + 64.4 =
        // 90.4, still on the shadow at 92.
        var q = p.Sub(16, 26, 70);
        F.Legs(q, Leather, Boots);
        F.Body(q, new Color(110, 80, 50), 0.9f);
        F.Arms(q, Tone.SkinGreen, Tone.SkinGreen, 0.9f);
        F.Head(q, Tone.SkinGreen, 15, 28);
        F.Ears(q, Tone.SkinGreen);
        // These discs sit exactly on the eyes Head draws at (45, y + 1) and (55, y + 1) for y =
        // 28, and their radius 2.2 hides the 1.8 of a head of radius 15. Moving the head means
        // moving them too.
        q.Flat(q.Circle(45, 29, 2.2f), new Color(250, 220, 60));
        q.Flat(q.Circle(55, 29, 2.2f), new Color(250, 220, 60));
        F.Hold(q, GlyphsArms.Dagger, 76, 52, 34);
    }

    static void Thief(ArtPen p)
    {
        var dark = new Color(70, 50, 90);
        F.Shadow(p);
        F.Legs(p, Tone.Dark(dark, 0.3f), Boots);
        F.Body(p, dark, 0.9f);
        F.Arms(p, dark, Tone.Skin, 0.9f);
        F.Head(p, Tone.Skin);
        F.Hood(p, Tone.Dark(dark, 0.2f));
        F.Hold(p, q => GlyphsGoods.Sack(q, new Color(170, 140, 90)), 24, 66, 30);
        F.Hold(p, GlyphsArms.Dagger, 76, 54, 30);
    }

    static void MageFire(ArtPen p)
    {
        var robe = new Color(150, 50, 36);
        F.Shadow(p, 30);
        // A box of 100 units keeps the scale and only shifts the figure 2 left and 2 down.
        var q = p.Sub(-2, 2, 100);
        // A staff with a flame on top.
        q.Bar(F.RightHandX(1.25f), 90, F.RightHandX(1.25f), 24, 4, Leather);
        // Staff and flame come before the body and arms, so the hand drawn later at the same x
        // closes over the staff.
        GlyphsSigns.Flame(q, F.RightHandX(1.25f), 26, 24);
        // No legs are drawn, as the robe's hem at 88 reaches where they would be.
        F.Body(q, robe, 1.25f, robe: true);
        q.Solid(q.Poly(50, 44, 58, 88, 42, 88), Tone.Dark(robe, 0.25f));
        F.Arms(q, robe, OgreSkin, 1.25f);
        F.Head(q, OgreSkin, 12, 32);
        F.Tusks(q, 32);
        q.Solid(q.Poly(40, 22, 36, 6, 46, 20), new Color(250, 200, 60));
        q.Solid(q.Poly(60, 22, 64, 6, 54, 20), new Color(60, 160, 200));
        q.Glow(F.RightHandX(1.25f), 14, 14, new Color(255, 180, 60, 140));
    }

    static void Bodyguard(ArtPen p)
    {
        var black = new Color(50, 46, 52);
        F.Shadow(p, 32);
        var q = p.Sub(-6, -8, 112);
        F.Legs(q, black, Boots, 1.3f);
        F.Body(q, black, 1.35f);
        q.Solid(q.Poly(36, 42, 64, 42, 50, 62), Red);
        F.Arms(q, black, Tone.Skin, 1.3f);
        F.Head(q, Tone.Skin, 12, 30);
        // The dark band spans y 29 to 33 and x 40 to 60, covering both eyes, which lie at 31 for
        // this head.
        q.Flat(q.Box(40, 29, 20, 4, 2), Eyes);
        F.Hold(q, GlyphsArms.Mace, F.RightHandX(1.3f) + 4, 48, 40);
    }

    static Color Eyes => F.Eyes;

    // ---- the non-player characters ----

    static void Baron(ArtPen p)
    {
        var coat = new Color(128, 40, 96);
        F.Shadow(p, 28);
        F.Legs(p, Palette.Edge, Boots, 1.15f);
        // Only the torso takes the full 1.3; legs and arms get less, which makes the belly stand
        // out.
        F.Body(p, coat, 1.3f);
        p.Solid(p.Ellipse(50, 60, 15, 14), Tone.Light(coat, 0.15f));
        p.Arc(50, 44, 10, 20, 160, 2.2f, Palette.Gold);
        F.Arms(p, coat, Tone.Skin, 1.2f);
        F.Head(p, Tone.Skin);
        F.Moustache(p, new Color(90, 60, 40));
        F.FeatherHat(p, Palette.Edge, Palette.GoldLight);
    }

    static void Princess(ArtPen p)
    {
        var pink = new Color(232, 120, 170);
        var blonde = new Color(246, 206, 96);
        F.Shadow(p, 24);
        F.LongHair(p, blonde);
        F.Body(p, pink, 0.9f, robe: true);
        // At stoutness 0.9 the robe's hem runs from 32 to 68, the very base of this lighter panel;
        // a change of one calls for the other.
        p.Solid(p.Poly(50, 56, 68, 88, 32, 88), Tone.Light(pink, 0.2f));
        F.Arms(p, pink, Tone.Skin, 0.85f);
        F.Head(p, Tone.Skin, 12);
        F.LongHairFront(p, blonde);
        F.Crown(p);
    }

    static void Rusty(ArtPen p)
    {
        F.Shadow(p);
        F.Legs(p, Rust, Tone.Dark(Rust, 0.4f));
        F.Body(p, Rust);
        p.Flat(p.Circle(44, 52, 3), Tone.Dark(Rust, 0.35f));
        p.Flat(p.Circle(57, 60, 2.4f), new Color(90, 130, 110));
        F.Arms(p, Rust, Tone.Dark(Rust, 0.2f));
        F.Head(p, Tone.Skin);
        F.Beard(p, new Color(200, 200, 196));
        F.Helm(p, Rust, Color.Clear);
        // The pike is drawn in its own 100-unit box and scaled by 0.7 into one centred at (74,
        // 50): its shaft at 50 falls on x = 74, and its tip at 0 on y = 15.
        F.Hold(p, q => { q.Bar(50, 92, 50, 10, 5, Leather); q.Solid(q.Poly(42, 16, 50, 0, 58, 16), Tone.Dark(Rust, 0.1f)); }, 74, 50, 70);
    }
}
