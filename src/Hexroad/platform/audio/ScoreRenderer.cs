namespace Hexroad.Platform.Audio;

/// <summary>
/// Renders a score block by block: the notes that sound in a block are mixed into it, and the
/// master level, a short fade-in, the fade-out and a soft limit are applied. Blocks come in any
/// order: the notes of a block are found from where it starts, not from the blocks before it.
/// </summary>
sealed class ScoreRenderer : IClipRenderer
{
    const float Knee = 0.85f;
    const float FadeIn = 0.02f;

    readonly struct Event
    {
        public readonly int Start;
        public readonly int End;
        public readonly float Hz;
        public readonly float Held;
        public readonly float Velocity;
        public readonly Instrument Instrument;
        public readonly uint Seed;

        public Event(Note n, int rate, uint seed)
        {
            Start = (int)(n.Start * rate);
            End = (int)MathF.Ceiling(n.End * rate);
            Hz = Synth.MidiToHz(n.Midi);
            Held = n.Held;
            Velocity = n.Velocity;
            Instrument = n.Instrument;
            Seed = seed;
        }
    }

    readonly Event[] events;
    // No note sounds longer than this, so a block looks back no further for notes still sounding.
    readonly int longest;
    readonly int rate;
    readonly float gain;
    readonly int count;
    readonly int fadeOutSamples;

    public ScoreRenderer(IReadOnlyList<Note> notes, int rate, float gain, int count, float fadeOut)
    {
        events = new Event[notes.Count];
        for (int i = 0; i < events.Length; i++)
            events[i] = new Event(notes[i], rate, (uint)i * 2654435761u + 17u);
        Array.Sort(events, static (a, b) => a.Start.CompareTo(b.Start));
        foreach (var e in events)
            longest = Math.Max(longest, e.End - e.Start);
        this.rate = rate;
        this.gain = gain;
        this.count = count;
        fadeOutSamples = (int)(fadeOut * rate);
    }

    public void Render(Span<float> destination, int firstSample)
    {
        destination.Clear();
        AddNotes(destination, firstSample, 1f);
        int fadeIn = (int)(FadeIn * rate);
        int fadeStart = count - fadeOutSamples;
        for (int j = 0; j < destination.Length; j++)
        {
            int i = firstSample + j;
            float g = gain;
            if (i < fadeIn)
                g *= (float)i / fadeIn;
            if (fadeOutSamples > 0 && i >= fadeStart)
                g *= Math.Max(0f, (float)(count - i) / fadeOutSamples);
            destination[j] = Synth.SoftClip(destination[j] * g, Knee);
        }
    }

    /// <summary>Adds the notes that sound from <paramref name="firstSample"/> on.</summary>
    public void AddNotes(Span<float> destination, int firstSample, float level)
    {
        int end = firstSample + destination.Length;
        // Latest start first: the sum comes out the same, to the last bit, whichever block asks.
        for (int a = StartingBefore(end) - 1; a >= 0 && events[a].Start > firstSample - longest; a--)
        {
            ref readonly var e = ref events[a];
            int from = Math.Max(firstSample, e.Start);
            int to = Math.Min(end, e.End);
            if (to > from)
                e.Instrument.Render(destination.Slice(from - firstSample, to - from), from - e.Start, e.Hz, e.Held,
                    e.Velocity * level, e.Seed, rate);
        }
    }

    /// <summary>How many notes start before <paramref name="sample"/>.</summary>
    int StartingBefore(int sample)
    {
        int lo = 0, hi = events.Length;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (events[mid].Start < sample)
                lo = mid + 1;
            else
                hi = mid;
        }
        return lo;
    }
}
