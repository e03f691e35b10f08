using System.Numerics;

namespace Hexroad.Platform.UI;

/// <summary>One run of a laid-out text drawn with one call: its top-left corner from the label's
/// top-left in layout units, its style, and its colour (empty: the label's).</summary>
public readonly record struct TextPiece(string Text, Vector2 Offset, float Width, FontStyle Style, Color? Color, int Line);
