namespace Hexroad.Platform.Audio;

/// <summary>Note names to MIDI numbers: "c4" is 60, "f#5" 78, "bb3" 58.</summary>
public static class Pitch
{
    /// <summary>A note name with its octave, "c4" being middle C.</summary>
    public static int Parse(ReadOnlySpan<char> text)
    {
        int raw = Letter(text, out int used);
        if (used >= text.Length)
            throw new FormatException($"'{text.ToString()}' has no octave.");
        int octave = int.Parse(text[used..], System.Globalization.CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + raw;
    }

    /// <summary>The pitch class (0 for C to 11 for B) of a name such as "F#" or "Bb", and how many characters it took.</summary>
    public static int ParseClass(ReadOnlySpan<char> text, out int used) => (Letter(text, out used) % 12 + 12) % 12;

    // A "b" right after the letter is a flat: the octave digit or the chord quality follows it.
    static int Letter(ReadOnlySpan<char> text, out int used)
    {
        if (text.IsEmpty)
            throw new FormatException("A note name is empty.");
        int pc = char.ToLowerInvariant(text[0]) switch
        {
            'c' => 0, 'd' => 2, 'e' => 4, 'f' => 5, 'g' => 7, 'a' => 9, 'b' => 11,
            _ => throw new FormatException($"'{text.ToString()}' is not a note name."),
        };
        used = 1;
        while (used < text.Length && (text[used] == '#' || text[used] == 'b'))
        {
            pc += text[used] == '#' ? 1 : -1;
            used++;
        }
        return pc;
    }
}
