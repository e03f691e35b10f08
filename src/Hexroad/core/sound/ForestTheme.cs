/*
 * Composes a looping-length forest piece in code and renders it to one clip. Make parses the chord
 * progressions, then moves a beat cursor through intro, three verses and outro, laying
 * accompaniment and melody at the same position. The lengths add up to 16 + 3 × 32 + 20 = 132
 * beats, or 99 seconds at 80 a minute.
 */
using Hexroad.Platform.Audio;
using static Hexroad.Core.Sound.ThemeInstruments;

namespace Hexroad.Core.Sound;

/// <summary>"The Old Forest": A minor, 80 beats a minute, quiet and a little uneasy, flute and harp over a choir.</summary>
static class ForestTheme
{
    /// <summary>
    /// Each row fills four beats when an unmarked note keeps the length before it: 2 + 1 + 1 in the
    /// first. The eight rows then span the 32 beats of their progression.
    /// </summary>
    const string MelodyA =
        "e5:2 c5:1 a4 " +
        "b4:1.5 c5:.5 d5:2 " +
        "c5:1 a4 f4 a4 " +
        "g#4:3 r:1 " +
        "a4:1 c5 e5:1.5 d5:.5 " +
        "d5:1 b4 g4:2 " +
        "f5:1.5 e5:.5 d5:1 c5 " +
        "b4:2 g#4:1 e4";

    const string MelodyB =
        "a5:2 g5:1 f5 " +
        "e5:1.5 g5:.5 c5:2 " +
        "d5:1 e5:.5 f5 g5:1 d5 " +
        "e5:3 r:1 " +
        "f5:1 a5 c6:1.5 b5:.5 " +
        "g5:2 e5:1 c5 " +
        "d5:1 f5 a5 g5:.5 f5 " +
        "e5:2 b4:1 g#4";

    public static AudioClip Make()
    {
        var intro = Progression.Parse("Am:4 Em:4 F:4 G:4");
        var a = Progression.Parse("Am:4 G:4 F:4 E:4 Am:4 G:4 Dm:4 E:4");
        var b = Progression.Parse("F:4 C:4 G:4 Am:4 F:4 C:4 Dm:4 E:4");
        var outro = Progression.Parse("Am:4 F:4 E:4 Am:8");
        var seq = new Sequencer(80f);
        // Eight entries at the half-beat step used in Accompany cover four beats, the length of
        // most chords here.
        int[] arp = [0, 1, 2, 1, 3, 2, 1, 2];

        float beat = 0f;
        Accompany(seq, beat, intro, arp);
        // Sixteen one-beat steps span the intro once, with strikes on beats 0 and 8.
        seq.Drums(Bells, beat, "x.......x.......", 1f, 88f, 0.7f, 1);
        beat += intro.Beats;

        foreach (var (prog, line, lead, octave) in new[]
        {
            (a, MelodyA, Flute, 0),
            (b, MelodyB, Flute, 0),
            (a, MelodyA, Harp, 12),
        })
        {
            Accompany(seq, beat, prog, arp);
            seq.Melody(lead, beat, line, 1f, octave);
            beat += prog.Beats;
        }

        Accompany(seq, beat, outro, arp);
        seq.Melody(Flute, beat, "e5:2 c5 d5:2 a4 b4:2 g#4 a4:8", 0.85f);
        return seq.ToClip("The Old Forest", Rate, 0.5f, fadeOut: 2f);
    }

    static void Accompany(Sequencer seq, float beat, Progression prog, int[] arp)
    {
        seq.Chords(Choir, beat, prog, 55);
        seq.Arpeggio(Harp, beat, prog, 0.5f, arp, 57, 0.6f, hold: 3f);
        seq.Bass(SoftBass, beat, prog, "1:2 5:1.5 1:.5", 33);
    }
}
