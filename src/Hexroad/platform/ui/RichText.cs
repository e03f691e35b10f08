/*
 * Turns a tagged string into plain text plus style runs in two passes over the source. Parse first
 * lets FindTags list the well-formed tags and mark those that pair up, then Build copies the text,
 * leaving out only the marked ones and calling Flush wherever the style may change. The passes
 * share the instance's lists, so Build relies on FindTags having just run on the same string.
 * Spans exposes the live list, which the next Parse overwrites.
 */
using System.Text;

namespace Hexroad.Platform.UI;

/// <summary>
/// Splits a marked-up text into its plain characters and styled spans. Known tags are
/// <c>&lt;b&gt;</c>, <c>&lt;i&gt;</c> and <c>&lt;color=#RRGGBB&gt;</c> or <c>&lt;color=#RRGGBBAA&gt;</c>, each
/// closed by its own end tag, nested freely. A tag that is unknown, never closed, or closed out of
/// order stays in the text as written, as does any other '&lt;'. The instance keeps its lists, so
/// parsing again allocates only the new plain string.
/// </summary>
public sealed class RichText
{
    enum TagKind { Bold, Italic, Color }

    /// <summary>
    /// Start is the index of '&lt;' and End the index just past '&gt;', both in the source text,
    /// whereas spans count in the plain text.
    /// </summary>
    record struct Tag(int Start, int End, TagKind Kind, bool Closing, Color Color, bool Matched);

    readonly List<RichSpan> spans = new();
    readonly List<Tag> tags = new();
    /// <summary>
    /// Indexes into tags of the openers still waiting for their end tag, innermost last.
    /// </summary>
    readonly List<int> open = new();
    readonly List<Color> colors = new();
    readonly StringBuilder plain = new();

    /// <summary>The text to show, tags removed.</summary>
    public string Plain { get; private set; } = "";
    /// <summary>Consecutive spans covering <see cref="Plain"/> from start to end.</summary>
    public IReadOnlyList<RichSpan> Spans => spans;

    public static RichText Of(string text, bool tags = true)
    {
        var r = new RichText();
        r.Parse(text, tags);
        return r;
    }

    public void Parse(string text, bool enableTags = true)
    {
        spans.Clear();
        // Without tags to read, the string itself becomes Plain under one unstyled span; an empty
        // text gets no span.
        if (!enableTags || text.IndexOf('<') < 0)
        {
            Plain = text;
            if (text.Length > 0)
                spans.Add(new RichSpan(0, text.Length, false, false, null));
            return;
        }
        FindTags(text);
        Build(text);
    }

    void FindTags(string text)
    {
        tags.Clear();
        open.Clear();
        int i = 0;
        while (i < text.Length)
        {
            if (text[i] != '<')
            {
                i++;
                continue;
            }
            int close = text.IndexOf('>', i + 1);
            // No '>' remains, so no later '<' can form a tag either.
            if (close < 0)
                break;
            if (!TryRead(text.AsSpan(i + 1, close - i - 1), out var kind, out bool closing, out var color))
            {
                // Step one character, not past the '>', so that in "<<b>" the second '<' still
                // starts a tag.
                i++;
                continue;
            }
            tags.Add(new Tag(i, close + 1, kind, closing, color, false));
            int index = tags.Count - 1;
            if (!closing)
            {
                // An end tag pairs only with the innermost opener. In "<b><i>x</b></i>" the </b>
                // meets <i> and stays unmatched, </i> then pairs, and <b> is left as text.
                open.Add(index);
            }
            else if (open.Count > 0 && tags[open[^1]].Kind == kind)
            {
                int opener = open[^1];
                open.RemoveAt(open.Count - 1);
                tags[opener] = tags[opener] with { Matched = true };
                tags[index] = tags[index] with { Matched = true };
            }
            i = close + 1;
        }
    }

    static bool TryRead(ReadOnlySpan<char> body, out TagKind kind, out bool closing, out Color color)
    {
        color = default;
        closing = body.Length > 0 && body[0] == '/';
        if (closing)
            body = body[1..];
        kind = TagKind.Bold;
        if (body.SequenceEqual("b"))
            return true;
        kind = TagKind.Italic;
        if (body.SequenceEqual("i"))
            return true;
        kind = TagKind.Color;
        if (closing)
            return body.SequenceEqual("color");
        // The slice starts at index 6 to keep the '#' for the hex parser.
        return body.StartsWith("color=#") && Color.TryParseHex(body[6..], out color);
    }

    void Build(string text)
    {
        plain.Clear();
        colors.Clear();
        int bold = 0, italic = 0, spanStart = 0, next = 0;
        for (int i = 0; i < text.Length; i++)
        {
            // Passes unmatched tags, whose characters were copied as ordinary text.
            while (next < tags.Count && tags[next].Start < i)
                next++;
            if (next < tags.Count && tags[next].Start == i && tags[next].Matched)
            {
                var tag = tags[next++];
                // Must run before the counters change, since the text gathered so far has the old
                // style.
                Flush(ref spanStart, bold, italic);
                int d = tag.Closing ? -1 : 1;
                switch (tag.Kind)
                {
                    case TagKind.Bold: bold += d; break;
                    case TagKind.Italic: italic += d; break;
                    default:
                        if (tag.Closing)
                            colors.RemoveAt(colors.Count - 1);
                        else
                            colors.Add(tag.Color);
                        break;
                }
                // The loop's own increment then lands on tag.End.
                i = tag.End - 1;
                continue;
            }
            plain.Append(text[i]);
        }
        Flush(ref spanStart, bold, italic);
        Plain = plain.ToString();
    }

    void Flush(ref int spanStart, int bold, int italic)
    {
        int length = plain.Length - spanStart;
        if (length <= 0)
            return;
        var span = new RichSpan(spanStart, length, bold > 0, italic > 0, colors.Count > 0 ? colors[^1] : null);
        // Joins equal neighbours: "<b>a</b><b>c</b>" yields one bold span of length 2.
        if (spans.Count > 0 && spans[^1].SameStyle(span))
            spans[^1] = spans[^1] with { Length = spans[^1].Length + length };
        else
            spans.Add(span);
        spanStart = plain.Length;
    }
}
