using System.Numerics;

namespace Hexroad.Platform.UI;

/// <summary>
/// Breaks a parsed text into lines and runs: at "\n", and (with word wrap) between words where the
/// next word would pass the width; a word wider than a whole line is broken between letters. Each
/// run joins neighbouring words of one style, so a plain one-line text is drawn in one call. With
/// best fit the size shrinks by whole units until the text fits the rectangle; a text kept to one line
/// that is still too wide at the smallest size breaks between its words when the rectangle is high enough.
/// </summary>
public sealed class TextLayout
{
    /// <summary>Line advance per unit of font size at line spacing 1.</summary>
    public const float LineHeightFactor = 1.2f;

    record struct Draft(int Start, int End, float X, float Width, FontStyle Style, Color? Color, int Line);

    readonly List<Draft> runs = new();
    readonly List<float> lineWidths = new();
    readonly List<TextPiece> pieces = new();
    IGraphicsDevice device = null!;
    RichText text = null!;
    float size;
    FontStyle baseStyle;
    float x, lineWidth;
    bool lineHasWord, brokeWord;

    public IReadOnlyList<TextPiece> Pieces => pieces;
    /// <summary>The font size used, after best fit.</summary>
    public float FontSize { get; private set; }
    public int LineCount => lineWidths.Count;
    /// <summary>Width of the widest line and height of all lines, in layout units.</summary>
    public Vector2 Size { get; private set; }

    public void Build(IGraphicsDevice graphics, RichText source, in TextLayoutSettings s)
    {
        device = graphics;
        text = source;
        baseStyle = s.Style;
        float fontSize = s.FontSize;
        Run(fontSize, s);
        if (s.BestFit)
        {
            while (fontSize > s.MinFontSize && !Fits(s))
            {
                fontSize = MathF.Max(s.MinFontSize, fontSize - 1f);
                Run(fontSize, s);
            }
            if (!Fits(s) && !s.WordWrap && !s.OneLine)
                WrapAtSmallest(fontSize, s);
        }
        Place(s);
        device = null!;
        text = null!;
    }

    /// <summary>A line kept whole that is still too wide at its smallest size breaks between its words,
    /// when its box is high enough for those lines.</summary>
    void WrapAtSmallest(float fontSize, in TextLayoutSettings s)
    {
        var wrapped = s with { WordWrap = true };
        Run(fontSize, wrapped);
        if (!Fits(wrapped) || brokeWord)
            Run(fontSize, s);
    }

    bool Fits(in TextLayoutSettings s) => Size.Y <= s.Height + 0.01f && Size.X <= s.Width + 0.01f;

    void Run(float fontSize, in TextLayoutSettings s)
    {
        size = fontSize;
        runs.Clear();
        lineWidths.Clear();
        x = lineWidth = 0;
        lineHasWord = brokeWord = false;
        string plain = text.Plain;
        bool wrap = s.WordWrap && s.Width > 0;
        bool wrapped = false;
        int spaceStart = -1, i = 0;
        while (i < plain.Length)
        {
            char c = plain[i];
            if (c == '\n')
            {
                EndLine();
                wrapped = false;
                spaceStart = -1;
                i++;
                continue;
            }
            if (c == ' ')
            {
                if (spaceStart < 0)
                    spaceStart = i;
                i++;
                continue;
            }
            int ws = i;
            while (i < plain.Length && plain[i] != ' ' && plain[i] != '\n')
                i++;
            float wordWidth = Measure(ws, i);
            float spaceWidth = spaceStart >= 0 ? Measure(spaceStart, ws) : 0;
            if (wrap && lineHasWord && x + spaceWidth + wordWidth > s.Width + 0.01f)
            {
                EndLine();
                wrapped = true;
            }
            else if (spaceStart >= 0 && (lineHasWord || !wrapped))
            {
                Append(spaceStart, ws);
            }
            spaceStart = -1;
            if (wrap && !lineHasWord && x + wordWidth > s.Width + 0.01f)
                BreakWord(ws, i, s.Width);
            else
                Append(ws, i);
            lineHasWord = true;
            lineWidth = x;
        }
        if (plain.Length > 0)
            EndLine();
        float widest = 0;
        foreach (var w in lineWidths)
            widest = MathF.Max(widest, w);
        int n = lineWidths.Count;
        Size = new Vector2(widest, n == 0 ? 0 : (n - 1) * size * LineHeightFactor * s.LineSpacing + size);
    }

    void BreakWord(int start, int end, float width)
    {
        brokeWord = true;
        int s = start;
        while (s < end)
        {
            int k = s + 1;
            while (k < end && x + Measure(s, k + 1) <= width + 0.01f)
                k++;
            Append(s, k);
            lineHasWord = true;
            lineWidth = x;
            if (k < end)
                EndLine();
            s = k;
        }
    }

    void EndLine()
    {
        lineWidths.Add(lineWidth);
        x = lineWidth = 0;
        lineHasWord = false;
    }

    /// <summary>Adds the characters to the current line, span by span, joining runs of one style.</summary>
    void Append(int start, int end)
    {
        var spans = text.Spans;
        int line = lineWidths.Count;
        for (int k = 0; k < spans.Count && start < end; k++)
        {
            var span = spans[k];
            if (span.End <= start)
                continue;
            int e = Math.Min(end, span.End);
            var style = StyleOf(span);
            float w = device.MeasureText(text.Plain.Substring(start, e - start), size, style).X;
            if (runs.Count > 0 && runs[^1] is var last && last.Line == line && last.End == start
                && last.Style == style && last.Color == span.Color)
                runs[^1] = last with { End = e, Width = last.Width + w };
            else
                runs.Add(new Draft(start, e, x, w, style, span.Color, line));
            x += w;
            start = e;
        }
    }

    float Measure(int start, int end)
    {
        float w = 0;
        var spans = text.Spans;
        for (int k = 0; k < spans.Count && start < end; k++)
        {
            var span = spans[k];
            if (span.End <= start)
                continue;
            int e = Math.Min(end, span.End);
            w += device.MeasureText(text.Plain.Substring(start, e - start), size, StyleOf(span)).X;
            start = e;
        }
        return w;
    }

    FontStyle StyleOf(in RichSpan span)
    {
        bool bold = span.Bold || baseStyle is FontStyle.Bold or FontStyle.BoldItalic;
        bool italic = span.Italic || baseStyle is FontStyle.Italic or FontStyle.BoldItalic;
        return bold ? (italic ? FontStyle.BoldItalic : FontStyle.Bold) : (italic ? FontStyle.Italic : FontStyle.Regular);
    }

    void Place(in TextLayoutSettings s)
    {
        FontSize = size;
        pieces.Clear();
        int col = (int)s.Alignment % 3, row = (int)s.Alignment / 3;
        float ax = col * 0.5f, ay = row * 0.5f;
        float advance = size * LineHeightFactor * s.LineSpacing;
        float top = float.IsFinite(s.Height) ? (s.Height - Size.Y) * ay : 0;
        string plain = text.Plain;
        foreach (var r in runs)
        {
            float dx = float.IsFinite(s.Width) ? (s.Width - lineWidths[r.Line]) * ax : 0;
            pieces.Add(new TextPiece(plain.Substring(r.Start, r.End - r.Start),
                new Vector2(r.X + dx, top + r.Line * advance), r.Width, r.Style, r.Color, r.Line));
        }
    }
}
