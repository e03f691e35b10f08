namespace Hexroad.Platform.Audio;

/// <summary>A chord by symbol: "D", "Bm", "G7", "Cmaj7", "Asus4", "Em/B". Intervals are semitones above the root.</summary>
public sealed class Chord
{
    Chord(int root, int bass, int[] intervals)
    {
        Root = root;
        Bass = bass;
        Intervals = intervals;
    }

    /// <summary>Pitch class of the root, 0 for C.</summary>
    public int Root { get; }
    /// <summary>Pitch class of the bass note; the root unless written after a slash.</summary>
    public int Bass { get; }
    public IReadOnlyList<int> Intervals { get; }

    public static Chord Parse(string symbol)
    {
        var text = symbol.AsSpan().Trim();
        int slash = text.IndexOf('/');
        var main = slash >= 0 ? text[..slash] : text;
        int root = Pitch.ParseClass(main, out int used);
        int[] intervals = main[used..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            "dim" => [0, 3, 6],
            "5" => [0, 7],
            "add9" => [0, 4, 7, 14],
            "m9" => [0, 3, 7, 14],
            var q => throw new FormatException($"Unknown chord quality '{q.ToString()}' in '{symbol}'."),
        };
        int bass = slash >= 0 ? Pitch.ParseClass(text[(slash + 1)..], out _) : root;
        return new Chord(root, bass, intervals);
    }

    /// <summary>The chord's notes in close position inside the octave from <paramref name="low"/> up, for smooth pads.</summary>
    public float[] Voicing(int low)
    {
        var notes = new float[Intervals.Count];
        for (int i = 0; i < notes.Length; i++)
            notes[i] = Above(low, Root + Intervals[i]);
        Array.Sort(notes);
        return notes;
    }

    /// <summary>The lowest MIDI note of the given pitch class at or above <paramref name="low"/>.</summary>
    public static int Above(int low, int pitchClass) => low + ((pitchClass - low) % 12 + 12) % 12;

    /// <summary>A chord tone by degree above the bass: 1 root, 3 third, 5 fifth, 7 seventh, 8 the octave.</summary>
    public int Degree(int degree, int low)
    {
        int bassNote = Above(low, Bass);
        int rootNote = Above(bassNote, Root);
        return degree switch
        {
            1 => bassNote,
            8 => bassNote + 12,
            3 => rootNote + Intervals[Math.Min(1, Intervals.Count - 1)],
            5 => rootNote + (Intervals.Contains(7) ? 7 : Intervals[^1]),
            7 => rootNote + (Intervals.Count > 3 ? Intervals[3] : 10),
            _ => throw new ArgumentOutOfRangeException(nameof(degree)),
        };
    }
}
