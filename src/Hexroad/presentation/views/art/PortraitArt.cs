using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Characters;
using Hexroad.Missions.Scenario;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// The portraits of the dialogue lines: the speaker's head and shoulders in a round gold frame, with a
/// mark of the mood (a vein when angry, sparkles when laughing, a tear when sad). The speakers without
/// a walker of their own wear the look of the walker closest to them.
/// </summary>
public static class PortraitArt
{
    public const int Pixels = 128;
    public const float Size = 1f;

    static readonly Dictionary<Char_Kinds, Walker_Kinds> Looks = new()
    {
        [Char_Kinds.Pellory] = Walker_Kinds.Player_Male_1,
        // The hero under his own name: in the first mission's start scene this speaker says the hero's lines.
        [Char_Kinds.Ossiwen] = Walker_Kinds.Player_Male_1,
        [Char_Kinds.Female_1] = Walker_Kinds.Player_Female_1,
        [Char_Kinds.Thill] = Walker_Kinds.Enemy_Farmer,
        [Char_Kinds.Baron] = Walker_Kinds.NPC_Baron,
        [Char_Kinds.Robin] = Walker_Kinds.Enemy_Robber,
        [Char_Kinds.Princess] = Walker_Kinds.NPC_Princess,
        [Char_Kinds.Shaluy] = Walker_Kinds.Enemy_Bodyguard,
        [Char_Kinds.Rzhavuy] = Walker_Kinds.NPC_Rshavuy,
    };

    public static bool Has(Char_Kinds kind) => Looks.ContainsKey(kind);

    /// <summary>The portrait of a speaker in a mood, painted when first shown; an unknown speaker has none.</summary>
    public static Sprite? Get(Engine engine, Char_Kinds kind, Char_Emotion_Kinds emotion) =>
        Has(kind) ? ArtCache.Deferred(engine, "portrait", (int)kind, (int)emotion, (kind, emotion), static s => Picture(s.kind, s.emotion), Pixels, Size) : null;

    public static PixelImage Picture(Char_Kinds kind, Char_Emotion_Kinds emotion) => ArtCache.Icon(Pixels, p => Draw(p, Looks[kind], emotion));

    static void Draw(ArtPen p, Walker_Kinds look, Char_Emotion_Kinds emotion)
    {
        p.Flat(p.Circle(50, 50, 44), Paint.Radial(p.P(44, 38), p.L(50), new Color(96, 80, 64), Palette.LeatherDark));
        WalkerArt.DrawBust(p.Sub(-2, 6, 104), look);
        p.Clip(p.Circle(50, 50, 44));
        p.EdgedRing(p.Circle(50, 50, 44), 5, Palette.Gold);
        switch (emotion)
        {
            case Char_Emotion_Kinds.Angry:
                // The vein that swells on an angry brow: four bows round a point.
                var red = new Color(226, 56, 48);
                p.Arc(90, 10, 9, 90, 180, 3.5f, red);
                p.Arc(70, 10, 9, 0, 90, 3.5f, red);
                p.Arc(70, 30, 9, 270, 360, 3.5f, red);
                p.Arc(90, 30, 9, 180, 270, 3.5f, red);
                break;
            case Char_Emotion_Kinds.Laugh:
                GlyphsSigns.Star(p, Palette.GoldLight, 82, 18, 13);
                GlyphsSigns.Star(p, Palette.GoldLight, 16, 24, 8);
                break;
            case Char_Emotion_Kinds.Sad:
                GlyphsSigns.Drop(p.Sub(58, 34, 18), Tone.Sky);
                break;
        }
    }
}
