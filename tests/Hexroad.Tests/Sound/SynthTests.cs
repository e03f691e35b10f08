/*
 * Checks the text notations for notes, chords and melodies, and then that a rendered score has the
 * same samples however it is split up. The parsing tests compare small inputs with numbers worked
 * out by hand. The rendering tests share Score, which builds an equal score on each call, so a
 * clip and its reference can come from separate instances.
 */
using Hexroad.Platform.Audio;

namespace Hexroad.Tests.Sound;

public class SynthTests
{
    /// <summary>
    /// Middle c4 is 60 and an octave is 12, so f#5 is 60 + 12 + 6 = 78. In bb3 the first b is the
    /// note and the second the flat: 59 - 1 = 58.
    /// </summary>
    [Theory]
    [InlineData("c4", 60)]
    [InlineData("a4", 69)]
    [InlineData("f#5", 78)]
    [InlineData("bb3", 58)]
    [InlineData("b3", 59)]
    [InlineData("eb5", 75)]
    public void Note_names_give_midi_numbers(string name, int midi) => Assert.Equal(midi, Pitch.Parse(name));

    [Fact]
    public void Chords_voice_close_above_the_floor_and_name_their_bass()
    {
        // D major is D, F# and A. From 55 upwards the first A is 57, the first D 62 and the first
        // F# 66.
        Assert.Equal([57f, 62f, 66f], Chord.Parse("D").Voicing(55));
        var slash = Chord.Parse("Em/B");
        Assert.Equal(11, slash.Bass);
        // Degree 1 follows the slash bass: the first B from 40 up is 47, while the root E would
        // have given 40.
        Assert.Equal(47, slash.Degree(1, 40));
        Assert.Throws<FormatException>(() => Chord.Parse("Cx"));
    }

    [Fact]
    public void A_melody_line_carries_its_lengths_and_rests()
    {
        var seq = new Sequencer(60f);
        // A length holds until the next one is given: d4 takes 2 from c4, and both the rest and f4
        // take .5 from e4. So e4 starts at 4, the rest at 4.5, f4 at 5, and the line ends at 5.5.
        var end = seq.Melody(new Instrument(), 0f, "c4:2 d4 e4:.5 r f4");
        Assert.Equal(5.5f, end);
        Assert.Equal([0f, 2f, 4f, 5f], seq.Notes.Select(n => n.Start));
        Assert.Equal([60f, 62f, 64f, 65f], seq.Notes.Select(n => n.Midi));
    }

    static Sequencer Score()
    {
        var seq = new Sequencer(120f);
        var pluck = new Instrument { Wave = Wave.Pluck, Envelope = new Envelope(0.003f, 0.8f, 0f, 0.2f), EchoDelay = 0.2f, EchoGain = 0.4f, EchoCount = 2 };
        var pad = new Instrument { Wave = Wave.SoftSaw, Envelope = Envelope.Pad(0.3f, 0.4f), DetuneCents = 6f, VibratoHz = 5f, VibratoCents = 10f };
        var drum = new Instrument { Wave = Wave.Noise, Envelope = Envelope.Perc(0.002f, 0.1f) };
        var prog = Progression.Parse("Am:2 F:2 G:2 E:2");
        seq.Arpeggio(pluck, 0f, prog, 0.5f, [0, 1, 2, 1], 57);
        seq.Chords(pad, 0f, prog, 55);
        seq.Drums(drum, 0f, "x.o.", 0.5f, 60f, 1f, 4);
        return seq;
    }

    [Fact]
    public void A_score_rendered_block_by_block_equals_the_score_rendered_whole()
    {
        var clip = Score().ToClip("Blocks", 22050, 0.5f, fadeOut: 0.5f);
        var whole = new float[clip.SampleCount];
        new ScoreRenderer(Score().Notes, 22050, 0.5f, whole.Length, 0.5f).Render(whole, 0);
        var blocks = clip.Samples;
        // Two silent renderings would also be equal, so the clip must be audible first.
        Assert.True(clip.Peak() > 0.05f);
        for (int i = 0; i < whole.Length; i++)
            Assert.True(MathF.Abs(whole[i] - blocks[i]) < 1e-4f, $"Sample {i} differs: {whole[i]} and {blocks[i]}.");
    }

    [Fact]
    public void A_score_read_in_any_pieces_and_any_order_gives_its_samples_to_the_last_bit()
    {
        var clip = Score().ToClip("Pieces", 22050, 0.5f, fadeOut: 0.5f);
        var whole = clip.Samples.ToArray();
        var read = new float[whole.Length];
        // Backwards in pieces that straddle the blocks, then two readers far apart, as two players of one theme.
        for (int end = whole.Length; end > 0; end -= 1500)
            clip.Read(read.AsSpan(Math.Max(0, end - 1500), Math.Min(1500, end)), Math.Max(0, end - 1500));
        Assert.Equal(whole, read);
        // Cleared so that samples left by the first pass can't satisfy the second comparison.
        Array.Clear(read);
        int half = whole.Length / 2;
        for (int at = 0; half + at < whole.Length; at += 369)
        {
            // With an odd sample count the second half is one longer, so the first reader may
            // finish before the loop does.
            if (at < half)
                clip.Read(read.AsSpan(at, Math.Min(369, half - at)), at);
            clip.Read(read.AsSpan(half + at, Math.Min(369, whole.Length - half - at)), half + at);
        }
        Assert.Equal(whole, read);
    }
}
