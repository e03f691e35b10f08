/*
 * Writes one theme as a score and turns it into a clip. Make lays sections end to end on one
 * Sequencer, moving a running beat on by each progression's length, and Accompany adds the backing
 * under each. The form is intro, A, B, A again on the fiddle, and outro: 16 + 3 x 32 + 16 = 128
 * beats, about 74 seconds.
 */
using Hexroad.Platform.Audio;
using static Hexroad.Core.Sound.ThemeInstruments;

namespace Hexroad.Core.Sound;

/// <summary>"The Road": D major, 104 beats a minute, a flute tune over harp, strings and a gallop in the bass.</summary>
static class RoadTheme
{
    /// <summary>
    /// A length holds until the next one is given. Each line here fills a bar of four beats and the
    /// eight make 32, the length of progression a. Keep them equal: the next section starts where
    /// the chords end, whatever the tune's length.
    /// </summary>
    const string MelodyA =
        "d5:1 f#5:.5 a5 a5:1.5 g5:.5 " +
        "f#5:1 e5 c#5 e5 " +
        "d5:1 b4:.5 d5 f#5:1.5 e5:.5 " +
        "d5:1 b4 g4:2 " +
        "a4:.5 d5 f#5:1 a5 b5:.5 a5 " +
        "g5:1.5 f#5:.5 e5:1 d5 " +
        "e5:1 f#5:.5 g5 f#5:1 e5 " +
        "d5:3 r:1";

    const string MelodyB =
        "f#5:1.5 e5:.5 d5:1 f#5 " +
        "g5:1.5 a5:.5 b5:2 " +
        "a5:1 f#5 d5 f#5 " +
        "e5:3 r:1 " +
        "d5:.5 e5 f#5:1 b5:1.5 a5:.5 " +
        "g5:1 b5 d6:2 " +
        "e6:1 d6:.5 b5 g5:1 e5 " +
        "c#5:1 e5 a5:2";

    public static AudioClip Make()
    {
        var intro = Progression.Parse("D:4 G:4 D:4 A:4");
        var a = Progression.Parse("D:4 A:4 Bm:4 G:4 D:4 G:4 A:4 D:4");
        var b = Progression.Parse("Bm:4 G:4 D:4 A:4 Bm:4 G:4 Em:4 A:4");
        var outro = Progression.Parse("G:4 A:4 D:8");
        var seq = new Sequencer(104f);
        // Eight steps of half a beat, so the figure repeats once a bar.
        int[] arp = [0, 1, 2, 3, 2, 1, 2, 1];

        float beat = 0f;
        Accompany(seq, beat, intro, arp, drums: false);
        beat += intro.Beats;

        foreach (var (prog, line, lead, drums) in new[]
        {
            (a, MelodyA, Flute, true),
            (b, MelodyB, Flute, true),
            (a, MelodyA, Fiddle, true),
        })
        {
            Accompany(seq, beat, prog, arp, drums);
            seq.Melody(lead, beat, line);
            beat += prog.Beats;
        }

        Accompany(seq, beat, outro, arp, drums: false);
        // Adds up to 16 beats like the outro chords, with the last d5 held over the final
        // eight-beat D.
        seq.Melody(Flute, beat, "d5:2 e5 f#5:1 e5 c#5:2 d5:8");
        return seq.ToClip("The Road", Rate, 0.55f, fadeOut: 1.5f);
    }

    static void Accompany(Sequencer seq, float beat, Progression prog, int[] arp, bool drums)
    {
        seq.Chords(Strings, beat, prog, 57);
        seq.Arpeggio(Harp, beat, prog, 0.5f, arp, 62, 0.8f, hold: 2f);
        seq.Bass(Bass, beat, prog, "1:1.5 5:.5 8:1 5:1", 38);
        if (!drums)
            return;
        // Each drum pattern is eight half-beat steps, one bar, so 32 beats need 8 repeats. The
        // cast drops a fraction: a progression should be a multiple of four beats to be drummed to
        // its end.
        int bars = (int)(prog.Beats / 4f);
        seq.Drums(FrameDrum, beat, "x..ox.o.", 0.5f, 45f, 1f, bars);
        seq.Drums(Shaker, beat, "oxoxoxox", 0.5f, 60f, 1f, bars);
    }
}
