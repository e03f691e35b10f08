namespace Hexroad.Platform.UI;

/// <summary>Everything a layout depends on besides the text; a layout is rebuilt only when these change.</summary>
public readonly record struct TextLayoutSettings(
    float FontSize,
    FontStyle Style,
    float Width,
    float Height,
    TextAnchor Alignment,
    bool WordWrap,
    float LineSpacing,
    bool BestFit,
    float MinFontSize,
    bool OneLine = false);
