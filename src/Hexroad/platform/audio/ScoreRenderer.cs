namespace Hexroad.Platform.Audio;

/// <summary>
/// Renders a score block by block: the notes that sound in a block are mixed into it, and the
/// master level, a short fade-in, the fade-out and a soft limit are applied. Blocks come in order.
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
    readonly List<int> active = new(64);
    readonly int rate;
    readonly float gain;
    readonly int count;
    readonly int fadeOutSamples;
    int next;

    public ScoreRenderer(IReadOnlyList<Note> notes, int rate, float gain, int count, float fadeOut)
    {
        events = new Event[notes.Count];
        for (int i = 0; i < events.Length; i++)
            events[i] = new Event(notes[i], rate, (uint)i * 2654435761u + 17u);
        Array.Sort(events, static (a, b) => a.Start.CompareTo(b.Start));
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

    /// <summary>Adds the notes that sound from <paramref name="firstSample"/> on; called for consecutive blocks.</summary>
    public void AddNotes(Span<float> destination, int firstSample, float level)
    {
        int end = firstSample + destination.Length;
        while (next < events.Length && events[next].Start < end)
            active.Add(next++);
        for (int a = active.Count - 1; a >= 0; a--)
        {
            ref readonly var e = ref events[active[a]];
            int from = Math.Max(firstSample, e.Start);
            int to = Math.Min(end, e.End);
            if (to > from)
                e.Instrument.Render(destination.Slice(from - firstSample, to - from), from - e.Start, e.Hz, e.Held,
                    e.Velocity * level, e.Seed, rate);
            if (e.End <= end)
                active.RemoveAt(a);
        }
    }
}
