using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Characters;
using F = Hexroad.Presentation.Views.Art.WalkerFigure;
using Hexroad.Missions.Scenario;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// The dialogue characters standing full length, for the places that show one without its portrait:
/// those who also walk the map look as they do there, the others are drawn here. Also the speech
/// cloud over a character with something to tell.
/// </summary>
public static class CharArt
{
    static readonly Dictionary<Char_Kinds, Walker_Kinds> Walkers = new()
    {
        [Char_Kinds.Pellory] = Walker_Kinds.Player_Male_1,
        [Char_Kinds.Ossiwen] = Walker_Kinds.Player_Male_1,
        [Char_Kinds.Female_1] = Walker_Kinds.Player_Female_1,
        [Char_Kinds.Baron] = Walker_Kinds.NPC_Baron,
        [Char_Kinds.Princess] = Walker_Kinds.NPC_Princess,
        [Char_Kinds.Rzhavuy] = Walker_Kinds.NPC_Rshavuy,
    };

    static readonly Dictionary<Char_Kinds, Action<ArtPen>> Table = new()
    {
        [Char_Kinds.Thill] = Thill,
        [Char_Kinds.Robin] = Robin,
        [Char_Kinds.Shaluy] = Shaluy,
    };

    static readonly Color Boots = new(70, 46, 30);
    static readonly Color Leather = new(120, 80, 46);

    public static bool Has(Char_Kinds kind) => Walkers.ContainsKey(kind) || Table.ContainsKey(kind);

    /// <summary>The characters drawn here rather than taken from the walkers.</summary>
    public static IEnumerable<Char_Kinds> OwnFigures => Table.Keys;

    /// <summary>The character from head to feet; None has no picture. One who walks the map shows its walker record's picture.</summary>
    public static Sprite? Get(Engine engine, Char_Kinds kind) =>
        Walkers.TryGetValue(kind, out var walker)
            ? Walkers_Manager.I?.dict?.dict.GetValueOrDefault(walker)?.image
            : ArtCache.Of(engine, Table, kind, "char", WalkerArt.Pixels, ArtStyle.WalkerSize);

    /// <summary>A white speech cloud with three dots, its tail down to the left.</summary>
    public static Sprite Cloud(Engine engine) => ArtCache.Get(engine, "char cloud", 0, 0, static () => ArtCache.Icon(64, p =>
    {
        p.Solid(p.Poly(30, 60, 22, 90, 48, 66), Color.White);
        p.Solid(p.Ellipse(50, 44, 44, 30), Color.White);
        foreach (float x in new[] { 30f, 50f, 70f })
            p.Flat(p.Circle(x, 44, 6), Palette.Ink);
    }), 64, ArtStyle.MarkSize);

    // A big, bearded woodsman with his axe on the shoulder.
    static void Thill(ArtPen p)
    {
        var shirt = new Color(150, 60, 44);
        F.Shadow(p, 30);
        F.Legs(p, new Color(90, 80, 60), Boots, 1.25f);
        F.Body(p, shirt, 1.3f);
        p.Line(40, 44, 46, 70, 2f, Tone.Dark(shirt, 0.3f));
        F.Belt(p, Palette.LeatherDark, 1.3f);
        F.Arms(p, shirt, Tone.Skin, 1.25f);
        F.Head(p, Tone.Skin, 13.5f);
        F.ShortHair(p, new Color(160, 96, 40));
        F.Beard(p, new Color(170, 104, 46));
        F.Hold(p, GlyphsArms.Axe, F.RightHandX(1.25f) + 2, 44, 44);
    }

    // The forest archer in his green hood, bow in hand.
    static void Robin(ArtPen p)
    {
        var green = new Color(70, 120, 56);
        F.Shadow(p);
        F.Cape(p, Tone.Dark(green, 0.3f));
        F.Legs(p, Leather, Boots);
        F.Body(p, green, 0.95f);
        F.Belt(p, Palette.LeatherDark, 0.95f);
        F.Arms(p, green, Tone.Skin, 0.95f);
        F.Head(p, Tone.Skin);
        F.FeatherHat(p, Tone.Dark(green, 0.15f), new Color(200, 60, 50));
        F.Hold(p, GlyphsArms.Bow, 76, 50, 42);
    }

    // A wandering lad with a hat of straw and a handful of berries.
    static void Shaluy(ArtPen p)
    {
        var shirt = new Color(210, 190, 140);
        F.Shadow(p, 24);
        F.Legs(p, new Color(80, 96, 140), Boots, 0.9f);
        F.Body(p, shirt, 0.9f);
        F.Belt(p, new Color(176, 64, 52), 0.9f);
        F.Arms(p, shirt, Tone.Skin, 0.9f);
        F.Head(p, Tone.Skin, 12.5f);
        F.StrawHat(p);
        F.Hold(p, GlyphsGoods.Berries, 76, 52, 26);
    }
}
