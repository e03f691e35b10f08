using System.Numerics;

namespace Hexroad.Platform.UI;

/// <summary>
/// A text in a rectangle: font size in layout units, a base style, alignment, word wrap, line
/// spacing, optional best fit, and rich-text tags. The layout is kept until the text, the size or a
/// setting changes, so an unchanged label draws without allocating. A label takes no presses unless
/// told to, so text over a button or the world does not get in the way.
/// </summary>
public sealed class Label : Graphic, ITextLabel
{
    readonly RichText rich = new();
    readonly TextLayout layout = new();
    string text = "";
    bool parsed, parsedRich, laidOut;
    TextLayoutSettings laidWith;

    public Label() => RaycastTarget = false;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value == text)
                return;
            text = value;
            parsed = false;
        }
    }

    /// <summary>The smallest size a label lays out at, in layout units; the canvas scales it with the window,
    /// so a text too long for its box wraps or is cut by its box rather than shrinking past reading.</summary>
    public const float ReadableSize = 15f;

    /// <summary>Laid out at no less than <see cref="ReadableSize"/>.</summary>
    public float FontSize { get; set; } = 24f;
    /// <summary>The size the text is laid out at.</summary>
    public float LaidFontSize => MathF.Max(FontSize, ReadableSize);
    public FontStyle Style { get; set; } = FontStyle.Regular;
    public TextAnchor Alignment { get; set; } = TextAnchor.UpperLeft;
    public bool WordWrap { get; set; } = true;
    /// <summary>A multiple of the normal line advance.</summary>
    public float LineSpacing { get; set; } = 1f;
    /// <summary>Shrinks the font, down to <see cref="MinFontSize"/> (never below <see cref="ReadableSize"/>), until the text fits.</summary>
    public bool BestFit { get; set; }
    public float MinFontSize { get; set; } = 10f;
    /// <summary>A best-fit line without word wrap stays one line even at its smallest size, where it
    /// would otherwise break between its words when its box is high enough; a mask may cut the rest.</summary>
    public bool OneLine { get; set; }
    /// <summary>Off: tags are shown as written.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>The text without its tags.</summary>
    public string PlainText
    {
        get
        {
            EnsureParsed();
            return rich.Plain;
        }
    }

    /// <summary>The layout for a rectangle of the given size in layout units, measured on the device.</summary>
    public TextLayout GetLayout(IGraphicsDevice device, Vector2 size)
    {
        EnsureParsed();
        var settings = new TextLayoutSettings(LaidFontSize, Style, size.X, size.Y, Alignment, WordWrap, LineSpacing, BestFit, MathF.Max(MinFontSize, ReadableSize), OneLine);
        if (!laidOut || settings != laidWith)
        {
            layout.Build(device, rich, settings);
            laidWith = settings;
            laidOut = true;
        }
        return layout;
    }

    /// <summary>The size the text takes when no wider than <paramref name="maxWidth"/>, in layout units.</summary>
    public Vector2 GetPreferredSize(float maxWidth = float.PositiveInfinity)
    {
        EnsureParsed();
        var probe = new TextLayout();
        probe.Build(Engine.Backend.Graphics, rich,
            new TextLayoutSettings(LaidFontSize, Style, maxWidth, float.PositiveInfinity, TextAnchor.UpperLeft, WordWrap, LineSpacing, false, MinFontSize));
        return probe.Size;
    }

    void EnsureParsed()
    {
        if (parsed && parsedRich == RichText)
            return;
        rich.Parse(text, RichText);
        parsed = true;
        parsedRich = RichText;
        laidOut = false;
    }

    protected internal override void DrawContent(in UIDrawArgs args, Color? solid)
    {
        if (text.Length == 0)
            return;
        var own = DrawColor(Color, args, solid);
        if (own.A == 0)
            return;
        var l = GetLayout(args.Device, args.LocalSize);
        float size = l.FontSize * MathF.Abs(args.Scale.Y);
        var origin = args.Rect.Position;
        var pieces = l.Pieces;
        for (int i = 0; i < pieces.Count; i++)
        {
            var p = pieces[i];
            var color = own;
            if (solid == null && p.Color is { } tagged)
                color = DrawColor(tagged.WithAlpha(tagged.Alpha * Color.Alpha), args, null);
            args.Device.DrawText(p.Text, origin + p.Offset * args.Scale, size, p.Style, color);
        }
    }
}
