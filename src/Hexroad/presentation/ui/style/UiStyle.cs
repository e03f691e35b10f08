using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Style;

/// <summary>
/// Sizes of the interface in layout units of the 540 x 960 reference screen; the canvas scales them
/// with the window. Sprites are drawn at <see cref="SpriteDensity"/> pixels a unit so they stay sharp
/// on windows up to twice the reference size.
/// </summary>
public static class UiStyle
{
    public static readonly float SpriteDensity = 2f;

    // Font sizes.
    public static readonly float GameTitleSize = 84f;
    public static readonly float TitleSize = 34f;
    public static readonly float HeadingSize = 28f;
    public static readonly float BodySize = 23f;
    public static readonly float SmallSize = 18f;
    public static readonly float ButtonTextSize = 24f;
    public static readonly float BodyLineSpacing = 1.08f;

    // Dialogs.
    public static readonly float DialogWidth = 470f;
    public static readonly float DialogMinHeight = 220f;
    public static readonly float DialogMaxHeight = 880f;
    /// <summary>From the panel's edge to its content; the frame takes the first part of it.</summary>
    public static readonly float DialogPadding = 34f;
    public static readonly float Gap = 14f;
    /// <summary>How much of the screen a modal dialog darkens behind itself.</summary>
    public static readonly float DimAlpha = 0.6f;

    // Controls.
    public static readonly float ButtonHeight = 62f;
    public static readonly float ButtonWidth = 200f;
    public static readonly float ButtonPressShift = 2f;
    public static readonly float BarHeight = 30f;
    public static readonly float DividerHeight = 18f;

    // Fades: a full fade takes 1 / speed seconds.
    public static readonly float ScreenFadeSpeed = 3f;
    public static readonly float DialogFadeSpeed = 5f;
    public static readonly float LoadingFadeSpeed = 3f;

    /// <summary>The text colour that reads on a panel of the kind.</summary>
    public static Color TextOn(PanelKinds kind) => kind == PanelKinds.Parchment ? Palette.Ink : Palette.Text;

    /// <summary>The title colour that reads on a panel of the kind.</summary>
    public static Color TitleOn(PanelKinds kind) => kind == PanelKinds.Parchment ? Palette.WoodDark : Palette.Title;
}
