/*
 * Turns a chord line into an ordered list of steps, which the Sequencer helpers walk, moving their
 * beat on by each length.
 */
namespace Hexroad.Platform.Audio;

/// <summary>Chords with their lengths in beats, written "D:4 Bm:4 G:2 A:2".</summary>
public sealed class Progression
{
    readonly List<(Chord Chord, float Beats)> steps = new();

    public IReadOnlyList<(Chord Chord, float Beats)> Steps => steps;

    public float Beats
    {
        get
        {
            // Summed afresh on each read; "D:4 Bm:4 G:2" gives 10, and no steps give 0.
            float sum = 0f;
            foreach (var s in steps)
                sum += s.Beats;
            return sum;
        }
    }

    public static Progression Parse(string text)
    {
        var p = new Progression();
        foreach (var token in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            int colon = token.IndexOf(':');
            // Unlike in Sequencer.Melody, a length never carries over from the token before.
            if (colon < 0)
                throw new FormatException($"'{token}' has no length.");
            float beats = float.Parse(token.AsSpan(colon + 1), System.Globalization.CultureInfo.InvariantCulture);
            p.steps.Add((Chord.Parse(token[..colon]), beats));
        }
        return p;
    }
}
