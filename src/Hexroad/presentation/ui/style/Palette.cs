using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Style;

/// <summary>
/// The game's colours: night blues and plums behind everything, dark leather and wood for panels,
/// worn gold for frames and titles, warm parchment for light pages. Text on dark panels is
/// <see cref="Text"/>, on parchment <see cref="Ink"/>. Colours are opaque: fades write their alpha.
/// </summary>
public static class Palette
{
    // Backgrounds.
    public static readonly Color Night = new(18, 14, 28);
    public static readonly Color NightHigh = new(38, 28, 58);
    public static readonly Color Dusk = new(120, 58, 62);
    public static readonly Color Ember = new(214, 118, 58);

    // Panels.
    public static readonly Color Leather = new(52, 39, 32);
    public static readonly Color LeatherDark = new(33, 24, 20);
    public static readonly Color Edge = new(16, 11, 9);
    public static readonly Color Wood = new(104, 68, 40);
    public static readonly Color WoodDark = new(62, 39, 23);
    public static readonly Color Parchment = new(236, 220, 180);
    public static readonly Color ParchmentDark = new(205, 181, 130);

    // Metal.
    public static readonly Color Gold = new(218, 172, 84);
    public static readonly Color GoldLight = new(250, 222, 150);
    public static readonly Color GoldDark = new(140, 98, 38);
    public static readonly Color Steel = new(120, 138, 160);
    public static readonly Color SteelDark = new(52, 62, 78);

    // Text.
    public static readonly Color Text = new(245, 232, 200);
    public static readonly Color TextDim = new(190, 172, 140);
    public static readonly Color Title = new(246, 204, 110);
    public static readonly Color Ink = new(58, 40, 24);
    public static readonly Color TextShadow = new(10, 6, 4);

    // Meaning.
    public static readonly Color Good = new(112, 186, 92);
    public static readonly Color GoodDark = new(44, 96, 40);
    public static readonly Color Bad = new(196, 72, 56);
    public static readonly Color BadDark = new(104, 30, 24);
}
