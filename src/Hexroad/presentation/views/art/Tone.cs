/*
 * Mixes colours by linear interpolation and keeps a set of fixed hues as shared read-only values.
 * Light and Dark move a colour towards white or black, and Grey moves it towards a grey of its own
 * brightness. Each of them returns the alpha it was given, so a translucent colour stays as
 * translucent as before.
 */
using Hexroad.Platform;

namespace Hexroad.Presentation.Views.Art;

/// <summary>Colour steps of the map's pictures, and the few hues the interface palette lacks.</summary>
public static class Tone
{
    /// <summary>
    /// At t = 0 the colour is unchanged and at 1 it is white; the alpha is put back because the
    /// blend would also pull it towards white's opaque one.
    /// </summary>
    public static Color Light(Color c, float t) => Color.Lerp(c, Color.White, t) with { A = c.A };
    public static Color Dark(Color c, float t) => Color.Lerp(c, Color.Black, t) with { A = c.A };

    /// <summary>The colour with its saturation taken down by <paramref name="t"/>.</summary>
    public static Color Grey(Color c, float t)
    {
        // The weights sum to 1, so the result stays within a byte; Blood (186, 40, 36) gives 55.8
        // + 23.6 + 3.96, cut to 83.
        byte y = (byte)(0.3f * c.R + 0.59f * c.G + 0.11f * c.B);
        return Color.Lerp(c, new Color(y, y, y, c.A), t);
    }

    public static readonly Color Skin = new(236, 186, 140);
    public static readonly Color SkinGreen = new(128, 164, 84);
    public static readonly Color SkinGrey = new(150, 148, 132);
    public static readonly Color Blood = new(186, 40, 36);
    public static readonly Color Leaf = new(74, 140, 58);
    public static readonly Color LeafDark = new(36, 84, 40);
    public static readonly Color Grass = new(132, 168, 72);
    public static readonly Color Water = new(52, 118, 176);
    public static readonly Color Ice = new(172, 224, 246);
    public static readonly Color Poison = new(132, 196, 48);
    public static readonly Color Violet = new(136, 88, 196);
    public static readonly Color Fire = new(244, 128, 40);
    public static readonly Color FireCore = new(255, 226, 120);
    public static readonly Color Stone = new(140, 134, 128);
    public static readonly Color Bone = new(232, 224, 200);
    public static readonly Color Cloth = new(176, 64, 52);
    public static readonly Color ClothBlue = new(60, 92, 168);
    public static readonly Color Sky = new(120, 190, 240);
    public static readonly Color Energy = new(92, 180, 250);
}
