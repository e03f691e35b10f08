using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.Views.Art;

namespace Hexroad.Presentation.Views;

/// <summary>
/// Parameter icons with their numbers in one row on a dark plate as wide as the row, so the numbers
/// read on any ground and nothing lies over them: an enemy's attack and health, a den's health.
/// </summary>
public sealed class MapBadge : Behaviour
{
    public static readonly float TextScale = 0.72f;
    public static readonly float IconScale = 0.8f;
    static readonly float Pad = 0.06f, IconGap = 0.025f, PairGap = 0.07f;
    /// <summary>The plate's widths come in steps of this many pixels, so a few pictures serve every badge.</summary>
    const int PlateStep = 8;

    public SpriteRenderer plate = null!;
    public readonly List<(SpriteRenderer icon, SpriteText text)> pairs = new();

    static float CharWidth => DigitArt.Advance * TextScale;

    static float IconWidth => MarkArt.ParSize * IconScale;

    /// <summary>Lays the row out around the badge's centre and fits the plate to it; call after the texts change.</summary>
    public void Layout()
    {
        float row = -PairGap;
        foreach (var (icon, text) in pairs)
            row += PairGap + IconWidth + IconGap + text.Text.Length * CharWidth;
        int pixels = PlateStep * (int)MathF.Ceiling((row + 2 * Pad) * MarkArt.PlatePixelsPerUnit / PlateStep);
        plate.Sprite = MarkArt.BadgePlate(Engine, pixels);
        float x = -row / 2f;
        foreach (var (icon, text) in pairs)
        {
            icon.GameObject.LocalPosition = new Vector3(x + IconWidth / 2f, 0f, 0f);
            x += IconWidth + IconGap;
            float t = text.Text.Length * CharWidth;
            text.GameObject.LocalPosition = new Vector3(x + t / 2f, 0f, 0f);
            x += t + PairGap;
        }
    }
}
