/*
 * Supplies the shapes that walker drawings are put together from, all laid out around the middle
 * line x = 50. The methods keep no state: each paints on the pen at once, so the caller's order
 * decides what covers what. Parts of the head take the head's centre height y, and parts of the
 * body take a stoutness; callers must pass matching values to the parts of one figure.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.Views.Art;

/// <summary>
/// The parts walkers are built of, in a 100-unit box with the feet at the bottom and the head at the
/// top: legs, body, arms, head and what each kind wears and holds. <c>stout</c> widens the body.
/// </summary>
public static class WalkerFigure
{
    public static readonly Color Eyes = new(24, 16, 14);
    public static readonly Color Hair = new(110, 66, 34);

    /// <summary>
    /// The legs start at 68, above the tunic's hem at 72, so a body drawn afterwards hides their
    /// tops. The boots end at 92, the height Shadow uses.
    /// </summary>
    public static void Legs(ArtPen p, Color trousers, Color boots, float stout = 1f)
    {
        float dx = 7 * stout;
        p.Bar(50 - dx, 68, 50 - dx - 2, 86, 8 * stout, trousers);
        p.Bar(50 + dx, 68, 50 + dx + 2, 86, 8 * stout, trousers);
        p.Solid(p.Box(50 - dx - 9, 84, 12 * stout, 8, 3), boots);
        p.Solid(p.Box(50 + dx - 2, 84, 12 * stout, 8, 3), boots);
    }

    public static void Body(ArtPen p, Color tunic, float stout = 1f, bool robe = false)
    {
        // Half widths at shoulder and hem. At stoutness 1 a tunic runs from 35 to 65 and narrows
        // to 37 to 63 at y 72; a robe widens to 30 to 70 at y 88.
        float sw = 15 * stout, hw = (robe ? 20 : 13) * stout, bottom = robe ? 88 : 72;
        p.Solid(p.Poly(50 - sw, 42, 50 + sw, 42, 50 + hw, bottom, 50 - hw, bottom), tunic);
        p.Solid(p.Ellipse(50, 44, sw, 6), tunic);
        p.Soft(p.Poly(50 - sw, 42, 50 + sw, 42, 50 + hw, bottom, 50 - hw, bottom), tunic);
    }

    public static void Belt(ArtPen p, Color c, float stout = 1f)
    {
        p.Solid(p.Box(50 - 14 * stout, 62, 28 * stout, 5, 1.5f), c);
        // The buckle keeps its size whatever the stoutness; only the strap widens.
        p.Solid(p.Box(47, 61, 6, 7, 1.5f), Palette.Gold);
    }

    /// <summary>Both arms, the hands at (28, 64) and (72, 62) for things to be held there.</summary>
    public static void Arms(ArtPen p, Color sleeve, Color skin, float stout = 1f)
    {
        // Each sleeve starts one unit inside the shoulder edge of a Body with the same stoutness,
        // so no gap shows. At stoutness 1 the hands are centred at (29, 64) and (71, 60).
        float s = 15 * stout;
        p.Bar(50 - s + 1, 46, 30 - (stout - 1) * 10, 62, 7 * stout, sleeve);
        p.Bar(50 + s - 1, 46, 70 + (stout - 1) * 10, 58, 7 * stout, sleeve);
        p.Solid(p.Circle(LeftHandX(stout), 64, 4.6f * stout), skin);
        p.Solid(p.Circle(RightHandX(stout), 60, 4.6f * stout), skin);
    }

    /// <summary>
    /// Both hands move outwards by one unit for each 0.1 of stoutness: 1.5 gives 24 and 76. Held
    /// things should use these to stay with the hand.
    /// </summary>
    public static float LeftHandX(float stout) => 29 - (stout - 1) * 10;
    public static float RightHandX(float stout) => 71 + (stout - 1) * 10;

    /// <summary>
    /// The eyes grow with r but stay five units either side of the middle. A head placed at another
    /// y needs the same y given to its hair, hat, horns or tusks.
    /// </summary>
    public static void Head(ArtPen p, Color skin, float r = 13f, float y = 28f)
    {
        p.Solid(p.Circle(50, y, r), skin);
        p.Flat(p.Circle(45, y + 1, r * 0.12f), Eyes);
        p.Flat(p.Circle(55, y + 1, r * 0.12f), Eyes);
        p.Shine(45, y - r * 0.4f, r * 0.4f, 0.3f);
    }

    public static void ShortHair(ArtPen p, Color hair, float y = 28f)
    {
        p.Solid(p.Dome(50, y - 3, 14, 12), hair);
        p.Solid(p.Box(36, y - 6, 6, 10, 3), hair);
    }

    public static void LongHair(ArtPen p, Color hair, float y = 28f)
    {
        p.Solid(p.Box(35, y - 6, 30, 30, 10), hair);
    }

    public static void LongHairFront(ArtPen p, Color hair, float y = 28f)
    {
        p.Solid(p.Dome(50, y - 4, 15, 12), hair);
        p.Solid(p.Box(35, y - 6, 6, 22, 3), hair);
        p.Solid(p.Box(59, y - 6, 6, 22, 3), hair);
    }

    public static void Helm(ArtPen p, Color metal, Color plume, float y = 28f)
    {
        p.Solid(p.Dome(50, y + 2, 15, 17), metal);
        // The band spans y - 1 to y + 4 and hides the eyes of a default head, up to y + 2.56; the
        // slit then goes on top.
        p.Solid(p.Box(35, y - 1, 30, 5, 2), Tone.Dark(metal, 0.2f));
        p.Flat(p.Box(40, y + 1, 20, 3), Eyes);
        // The plume is optional: any colour with alpha 0 leaves it out.
        if (plume.A > 0)
            p.Solid(p.Poly(48, y - 14, 54, y - 16, 66, y - 28, 58, y - 26), plume);
    }

    public static void Hood(ArtPen p, Color cloth, float y = 28f)
    {
        p.Solid(p.Poly(50, y - 20, 66, y - 2, 64, y + 14, 36, y + 14, 34, y - 2), cloth);
        // The dark oval covers the drawn eyes, and two bright ones are set in it lower and closer
        // together.
        p.Flat(p.Ellipse(50, y + 3, 10, 10), new Color(20, 14, 14));
        p.Flat(p.Circle(46, y + 3, 1.8f), Palette.GoldLight);
        p.Flat(p.Circle(54, y + 3, 1.8f), Palette.GoldLight);
    }

    /// <summary>
    /// Starts just below the eyes of a default head, which end at y + 2.56, so they stay visible.
    /// </summary>
    public static void Mask(ArtPen p, Color c, float y = 28f) => p.Solid(p.Box(37, y + 3, 26, 8, 3), c);

    public static void StrawHat(ArtPen p, float y = 28f)
    {
        var straw = new Color(230, 196, 100);
        p.Solid(p.Ellipse(50, y - 8, 24, 5), straw);
        p.Solid(p.Dome(50, y - 9, 11, 10), straw);
        p.Flat(p.Box(39, y - 12, 22, 3), Tone.Cloth);
    }

    public static void Crown(ArtPen p, float y = 28f)
    {
        p.Solid(p.Poly(38, y - 10, 62, y - 10, 64, y - 22, 57, y - 15, 50, y - 24, 43, y - 15, 36, y - 22), Palette.Gold);
        p.Flat(p.Circle(50, y - 14, 2), Tone.Blood);
    }

    public static void Horns(ArtPen p, float y = 28f)
    {
        p.Solid(p.Poly(38, y - 8, 30, y - 22, 34, y - 4), Tone.Bone);
        p.Solid(p.Poly(62, y - 8, 70, y - 22, 66, y - 4), Tone.Bone);
    }

    public static void Ears(ArtPen p, Color skin, float y = 28f)
    {
        p.Solid(p.Poly(38, y - 2, 22, y - 10, 38, y + 6), skin);
        p.Solid(p.Poly(62, y - 2, 78, y - 10, 62, y + 6), skin);
    }

    public static void Tusks(ArtPen p, float y = 28f)
    {
        // Each tusk has its base at y + 11 and its point above at y + 4, so it rises from the jaw.
        p.Solid(p.Poly(41, y + 11, 46, y + 11, 42, y + 4), Tone.Bone);
        p.Solid(p.Poly(54, y + 11, 59, y + 11, 58, y + 4), Tone.Bone);
    }

    public static void Beard(ArtPen p, Color c, float y = 28f) =>
        p.Solid(p.Poly(38, y + 4, 62, y + 4, 56, y + 20, 44, y + 20), c);

    public static void Moustache(ArtPen p, Color c, float y = 28f)
    {
        p.Solid(p.Poly(50, y + 5, 38, y + 9, 40, y + 5), c);
        p.Solid(p.Poly(50, y + 5, 62, y + 9, 60, y + 5), c);
    }

    public static void FeatherHat(ArtPen p, Color hat, Color feather, float y = 28f)
    {
        p.Solid(p.Ellipse(50, y - 9, 20, 5), hat);
        p.Solid(p.Box(40, y - 22, 20, 14, 4), hat);
        p.Solid(p.Poly(58, y - 18, 72, y - 34, 76, y - 30, 62, y - 14), feather);
    }

    /// <summary>
    /// One unit wider than Body at the shoulders and flaring to 22 at the hem, so it shows on both
    /// sides when drawn before the body.
    /// </summary>
    public static void Cape(ArtPen p, Color c, float stout = 1f) =>
        p.Solid(p.Poly(50 - 16 * stout, 42, 50 + 16 * stout, 42, 50 + 22 * stout, 86, 50 - 22 * stout, 86), c);

    /// <summary>A glyph held in a hand, centred at (x, y), <paramref name="size"/> units across.</summary>
    public static void Hold(ArtPen p, Action<ArtPen> glyph, float x, float y, float size) =>
        glyph(p.Sub(x - size / 2, y - size / 2, size));

    /// <summary>
    /// Call this first, so that the boots standing on y = 92 cover it.
    /// </summary>
    public static void Shadow(ArtPen p, float width = 26f) => p.GroundShadow(50, 92, width);
}
