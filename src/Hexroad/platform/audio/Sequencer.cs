using System.Globalization;

namespace Hexroad.Platform.Audio;

/// <summary>
/// A tiny sequencer: notes placed by beat at a tempo, with helpers for melody lines, chord pads,
/// arpeggios, bass lines and drum patterns. The score becomes a clip that renders as it is heard,
/// or is mixed whole into a buffer.
/// </summary>
public sealed class Sequencer
{
    readonly List<Note> notes = new();

    public Sequencer(float bpm)
    {
        if (bpm <= 0f)
            throw new ArgumentOutOfRangeException(nameof(bpm));
        Bpm = bpm;
    }

    public float Bpm { get; }
    public float SecondsPerBeat => 60f / Bpm;
    public IReadOnlyList<Note> Notes => notes;

    /// <summary>Seconds until the last note has died away.</summary>
    public float Duration
    {
        get
        {
            float end = 0f;
            foreach (var n in notes)
                end = Math.Max(end, n.End);
            return end;
        }
    }

    /// <summary>One note by beat; the instrument's echo adds its repeats.</summary>
    public void Add(Instrument instrument, float beat, float beats, float midi, float velocity = 1f)
    {
        float start = beat * SecondsPerBeat, held = beats * SecondsPerBeat;
        notes.Add(new Note(start, held, midi, velocity, instrument));
        float v = velocity;
        for (int k = 1; k <= instrument.EchoCount; k++)
        {
            v *= instrument.EchoGain;
            notes.Add(new Note(start + k * instrument.EchoDelay, held, midi, v, instrument));
        }
    }

    /// <summary>
    /// A line of notes such as "d5:1 e5:.5 f#5 r:2 a5": name and octave (or r for a rest), then the
    /// length in beats, which carries on to the following notes until changed. Returns the beat after it.
    /// </summary>
    public float Melody(Instrument instrument, float beat, string line, float velocity = 1f, int transpose = 0)
    {
        float length = 1f;
        foreach (var token in line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = token.IndexOf(':');
            var name = colon >= 0 ? token.AsSpan(0, colon) : token.AsSpan();
            if (colon >= 0)
                length = float.Parse(token.AsSpan(colon + 1), CultureInfo.InvariantCulture);
            if (name is not "r")
                Add(instrument, beat, length * 0.95f, Pitch.Parse(name) + transpose, velocity);
            beat += length;
        }
        return beat;
    }

    /// <summary>Holds each chord of the progression, voiced close above <paramref name="low"/>; notes spread by <paramref name="strum"/> beats.</summary>
    public float Chords(Instrument instrument, float beat, Progression progression, int low, float velocity = 1f, float strum = 0f)
    {
        foreach (var (chord, beats) in progression.Steps)
        {
            var voicing = chord.Voicing(low);
            float each = velocity / MathF.Sqrt(voicing.Length);
            for (int i = 0; i < voicing.Length; i++)
                Add(instrument, beat + i * strum, beats - i * strum, voicing[i], each);
            beat += beats;
        }
        return beat;
    }

    /// <summary>Walks the chord tones in the given order, a note every <paramref name="step"/> beats.</summary>
    public float Arpeggio(Instrument instrument, float beat, Progression progression, float step, int[] pattern, int low,
        float velocity = 1f, float hold = 1f)
    {
        foreach (var (chord, beats) in progression.Steps)
        {
            var voicing = chord.Voicing(low);
            int count = (int)MathF.Round(beats / step);
            for (int k = 0; k < count; k++)
            {
                int idx = pattern[k % pattern.Length];
                float midi = voicing[idx % voicing.Length] + 12 * (idx / voicing.Length);
                Add(instrument, beat + k * step, step * hold, midi, velocity);
            }
            beat += beats;
        }
        return beat;
    }

    /// <summary>
    /// A bass line over the progression from a pattern of chord degrees and lengths, "1:1 5:.5 8:.5",
    /// repeated to fill each chord; "r" rests.
    /// </summary>
    public float Bass(Instrument instrument, float beat, Progression progression, string pattern, int low, float velocity = 1f)
    {
        var steps = ParseSteps(pattern);
        foreach (var (chord, beats) in progression.Steps)
        {
            float t = 0f;
            for (int k = 0; t < beats - 1e-4f; k++)
            {
                var (degree, len) = steps[k % steps.Count];
                float l = Math.Min(len, beats - t);
                if (degree > 0)
                    Add(instrument, beat + t, l * 0.9f, chord.Degree(degree, low), velocity);
                t += len;
            }
            beat += beats;
        }
        return beat;
    }

    /// <summary>
    /// Strikes the whole chord on the steps of a pattern repeated through each chord: 'x' full,
    /// 'o' soft, anything else a rest. Each strike lasts until the next step.
    /// </summary>
    public float Comp(Instrument instrument, float beat, Progression progression, string pattern, float step, int low, float velocity = 1f)
    {
        foreach (var (chord, beats) in progression.Steps)
        {
            var voicing = chord.Voicing(low);
            float each = velocity / MathF.Sqrt(voicing.Length);
            int count = (int)MathF.Round(beats / step);
            for (int k = 0; k < count; k++)
            {
                char c = pattern[k % pattern.Length];
                if (c != 'x' && c != 'o')
                    continue;
                foreach (var midi in voicing)
                    Add(instrument, beat + k * step, step * 0.9f, midi, c == 'x' ? each : each * 0.55f);
            }
            beat += beats;
        }
        return beat;
    }

    /// <summary>A drum pattern, one character a step: 'x' a hit, 'o' a soft hit, anything else a rest.</summary>
    public float Drums(Instrument instrument, float beat, string pattern, float step, float midi, float velocity = 1f, int repeats = 1)
    {
        for (int r = 0; r < repeats; r++)
        {
            foreach (char c in pattern)
            {
                if (c == 'x' || c == 'o')
                    Add(instrument, beat, step * 0.5f, midi, c == 'x' ? velocity : velocity * 0.55f);
                beat += step;
            }
        }
        return beat;
    }

    static List<(int Degree, float Beats)> ParseSteps(string pattern)
    {
        var list = new List<(int, float)>();
        foreach (var token in pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = token.IndexOf(':');
            var head = colon >= 0 ? token.AsSpan(0, colon) : token.AsSpan();
            float len = colon >= 0 ? float.Parse(token.AsSpan(colon + 1), CultureInfo.InvariantCulture) : 1f;
            int degree = head is "r" ? 0 : int.Parse(head, CultureInfo.InvariantCulture);
            list.Add((degree, len));
        }
        if (list.Count == 0)
            throw new FormatException("A bass pattern is empty.");
        return list;
    }

    /// <summary>
    /// The score as a clip that renders block by block while it plays, keeping only its last blocks; <paramref name="length"/> in
    /// seconds (0 for the score's own), the last <paramref name="fadeOut"/> seconds fading away.
    /// </summary>
    public AudioClip ToClip(string name, int sampleRate, float gain, float length = 0f, float fadeOut = 0f)
    {
        float seconds = length > 0f ? length : Duration;
        int count = (int)MathF.Ceiling(seconds * sampleRate);
        var renderer = new ScoreRenderer(notes, sampleRate, gain, count, fadeOut);
        return new AudioClip(name, sampleRate, count, renderer);
    }

    /// <summary>Mixes the whole score into a buffer, starting <paramref name="at"/> seconds in.</summary>
    public void AddTo(Span<float> buffer, int sampleRate, float at = 0f, float gain = 1f)
    {
        int offset = (int)(at * sampleRate);
        if (offset >= buffer.Length)
            return;
        var target = buffer[offset..];
        var renderer = new ScoreRenderer(notes, sampleRate, gain, target.Length, 0f);
        renderer.AddNotes(target, 0, gain);
    }
}
