using System.Numerics;

namespace Hexroad.Platform.UI;

/// <summary>Draws the graphic on its object shifted in four (or eight) directions in one colour
/// before the graphic itself.</summary>
public sealed class Outline : Behaviour
{
    public Color EffectColor { get; set; } = new(0, 0, 0, 128);
    /// <summary>The shift in layout units.</summary>
    public Vector2 EffectDistance { get; set; } = new(1f, 1f);
    public bool EightDirections { get; set; }
    /// <summary>The graphic's own alpha (its fades) also fades the outline.</summary>
    public bool UseGraphicAlpha { get; set; } = true;

    internal void DrawBehind(Graphic graphic, in UIDrawArgs args)
    {
        var c = EffectColor;
        if (UseGraphicAlpha)
            c = c.WithAlpha(c.Alpha * graphic.Color.Alpha);
        if (c.A == 0)
            return;
        float dx = EffectDistance.X * args.Scale.X, dy = EffectDistance.Y * args.Scale.Y;
        graphic.DrawContent(args.Offset(new Vector2(dx, dy)), c);
        graphic.DrawContent(args.Offset(new Vector2(-dx, dy)), c);
        graphic.DrawContent(args.Offset(new Vector2(dx, -dy)), c);
        graphic.DrawContent(args.Offset(new Vector2(-dx, -dy)), c);
        if (!EightDirections)
            return;
        graphic.DrawContent(args.Offset(new Vector2(dx, 0)), c);
        graphic.DrawContent(args.Offset(new Vector2(-dx, 0)), c);
        graphic.DrawContent(args.Offset(new Vector2(0, dy)), c);
        graphic.DrawContent(args.Offset(new Vector2(0, -dy)), c);
    }
}
