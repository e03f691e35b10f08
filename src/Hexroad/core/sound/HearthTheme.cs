/*
 * Composes a jig in code and renders it to one clip. Make advances a beat cursor through a 24-beat
 * intro, six 48-beat passes and a 24-beat outro, and Accompany lays bass and lute under each. That
 * is 336 beats, about 67 seconds at 300 a minute.
 */
using Hexroad.Platform.Audio;
using static Hexroad.Core.Sound.ThemeInstruments;

namespace Hexroad.Core.Sound;

/// <summary>"By the Hearth": a G major jig in six-eight, a fiddle tune over lute and frame drum. A beat here is an eighth.</summary>
static class HearthTheme
{
    /// <summary>
    /// Each row must fill six beats, one chord of the progression, or the tune drifts from its
    /// harmony.
    /// </summary>
    const string TuneA =
        "g4:1 b4 d5 g5:2 d5:1 " +
        "e5:1 c5 e5 g5:2 e5:1 " +
        "d5:1 b4 d5 g5 a5 b5 " +
        "a5:2 f#5:1 d5:3 " +
        "g5:1 f#5 g5 d5:2 b4:1 " +
        "c5:1 e5 g5 c6:2 b5:1 " +
        "a5:1 g5 f#5 e5 f#5 a5 " +
        "g5:2 d5:1 g4:3";

    const string TuneB =
        "b5:2 a5:1 g5:2 e5:1 " +
        "g5:2 e5:1 c5:3 " +
        "a5:2 g5:1 f#5:2 d5:1 " +
        "g5:1 a5 b5 d6:3 " +
        "e6:2 d6:1 b5:2 g5:1 " +
        "c6:2 b5:1 a5:2 g5:1 " +
        "f#5:1 e5 d5 e5 f#5 a5 " +
        "g5:3 r:3";

    public static AudioClip Make()
    {
        var intro = Progression.Parse("G:6 D:6 G:6 D:6");
        var a = Progression.Parse("G:6 C:6 G:6 D:6 G:6 C:6 D:6 G:6");
        var b = Progression.Parse("Em:6 C:6 D:6 G:6 Em:6 C:6 D:6 G:6");
        var outro = Progression.Parse("C:6 D:6 G:12");
        var seq = new Sequencer(300f);

        float beat = 0f;
        Accompany(seq, beat, intro, drums: false);
        beat += intro.Beats;

        foreach (var (prog, tune, lead, octave) in new[]
        {
            (a, TuneA, Fiddle, 0),
            (a, TuneA, Flute, 12),
            (b, TuneB, Fiddle, 0),
            (b, TuneB, Flute, 0),
            (a, TuneA, Fiddle, 0),
            (a, TuneA, Fiddle, 0),
        })
        {
            Accompany(seq, beat, prog, drums: true);
            // The one pass raised by 12, the flute's repeat of TuneA, is played at 0.8 instead of
            // full strength.
            seq.Melody(lead, beat, tune, octave > 0 ? 0.8f : 1f, octave);
            beat += prog.Beats;
        }

        Accompany(seq, beat, outro, drums: false);
        seq.Melody(Fiddle, beat, "e5:3 f#5 g5:12");
        return seq.ToClip("By the Hearth", Rate, 0.65f, fadeOut: 1.5f);
    }

    static void Accompany(Sequencer seq, float beat, Progression prog, bool drums)
    {
        seq.Bass(Bass, beat, prog, "1:3 5:3", 38);
        // The rests fall on beats 0 and 3, where the bass starts its notes, so the chords answer
        // the bass.
        seq.Comp(Lute, beat, prog, ".xx.xx", 1f, 55, 0.9f);
        if (!drums)
            return;
        // The drum pattern is six beats long, so a 48-beat pass repeats it 8 times; the cast drops
        // a partial bar.
        int bars = (int)(prog.Beats / 6f);
        seq.Drums(FrameDrum, beat, "x..o.o", 1f, 43f, 1f, bars);
    }
}
