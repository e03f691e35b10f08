using Hexroad.Platform.Audio;

namespace Hexroad.Tests.Sound;

public class SynthTests
{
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
        Assert.Equal([57f, 62f, 66f], Chord.Parse("D").Voicing(55));
        var slash = Chord.Parse("Em/B");
        Assert.Equal(11, slash.Bass);
        Assert.Equal(47, slash.Degree(1, 40));
        Assert.Throws<FormatException>(() => Chord.Parse("Cx"));
    }

    [Fact]
    public void A_melody_line_carries_its_lengths_and_rests()
    {
        var seq = new Sequencer(60f);
        var end = seq.Melody(new Instrument(), 0f, "c4:2 d4 e4:.5 r f4");
        Assert.Equal(5.5f, end);
        Assert.Equal([0f, 2f, 4f, 5f], seq.Notes.Select(n => n.Start));
        Assert.Equal([60f, 62f, 64f, 65f], seq.Notes.Select(n => n.Midi));
    }

    [Fact]
    public void A_score_rendered_block_by_block_equals_the_score_rendered_whole()
    {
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

        var whole = Score().ToClip("Whole", 22050, 0.5f, fadeOut: 0.5f);
        var blocks = Score().ToClip("Blocks", 22050, 0.5f, fadeOut: 0.5f);
        for (int at = 1000; at < blocks.SampleCount; at += 1500)
            blocks.RenderUpTo(at);
        var a = whole.Samples;
        var b = blocks.Samples;
        Assert.True(whole.Peak() > 0.05f);
        for (int i = 0; i < a.Length; i++)
            Assert.True(MathF.Abs(a[i] - b[i]) < 1e-4f, $"Sample {i} differs: {a[i]} and {b[i]}.");
    }
}
