namespace Hexroad.Platform.UI;

/// <summary>A stretch of a parsed text in one style; an empty colour means the label's own.</summary>
public readonly record struct RichSpan(int Start, int Length, bool Bold, bool Italic, Color? Color)
{
    public int End => Start + Length;

    public bool SameStyle(in RichSpan o) => Bold == o.Bold && Italic == o.Italic && Color == o.Color;
}
