using System.Numerics;

namespace Hexroad.Platform.UI;

/// <summary>Something an interface element draws: a colour, and whether it takes presses.</summary>
public abstract class Graphic : UIBehaviour
{
    Selectable? tintSource;

    public Color Color { get; set; } = Color.White;
    /// <summary>Takes presses (and keeps them from what lies underneath) while it is shown.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The control whose state (pressed, disabled) tints this graphic.</summary>
    internal Selectable? TintSource
    {
        get => tintSource;
        set => tintSource = value;
    }

    internal void Draw(in UIDrawArgs args)
    {
        if (GetComponent<Outline>() is { IsActiveAndEnabled: true } outline)
            outline.DrawBehind(this, args);
        DrawContent(args, null);
    }

    /// <summary>Draws into <c>args.Rect</c>; with <paramref name="solid"/> everything takes that one
    /// colour (the outline's pass), else the graphic's own colours.</summary>
    protected internal abstract void DrawContent(in UIDrawArgs args, Color? solid);

    /// <summary>The colour to draw with: the own colour under the control's tint, or the solid one,
    /// faded by the groups above.</summary>
    /// <summary>How opaque a rehearsal draws every graphic: half, so that it blends as a fade does.</summary>
    public const float RehearsalAlpha = 0.5f;

    protected Color DrawColor(Color own, in UIDrawArgs args, Color? solid)
    {
        var c = solid ?? (tintSource != null ? own * tintSource.CurrentTint : own);
        if (args.Rehearsal)
            return c.WithAlpha(RehearsalAlpha);
        return args.Alpha >= 1f ? c : c.WithAlpha(c.Alpha * args.Alpha);
    }

    /// <summary>Whether a press at a screen point hits this graphic drawn at <paramref name="screenRect"/>.</summary>
    public virtual bool IsRaycastHit(Vector2 screenPoint, RectF screenRect) => screenRect.Contains(screenPoint);
}
