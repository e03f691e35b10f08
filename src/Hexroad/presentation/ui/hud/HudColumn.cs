using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>
/// Keeps the HUD in a centred column no wider than <see cref="MaxWidth"/>, so a wide window does not
/// stretch its bars across the whole screen; a tall one gives it the full width. The column is as wide
/// as the strip of cells stands below it, so what rises from its buttons rises over the strip.
/// </summary>
public sealed class HudColumn : Behaviour
{
    public static float MaxWidth = Canvas.ReferenceWidth;

    protected override void Update()
    {
        var rt = GetComponent<RectTransform>();
        var parent = GameObject.Parent?.GetComponent<RectTransform>();
        if (rt == null || parent == null)
            return;
        float width = MathF.Min(parent.Size.X, MaxWidth);
        // Only a change is written, so a settled screen stays settled.
        if (MathF.Abs(rt.SizeDelta.X - (width - parent.Size.X)) > 0.5f)
            rt.SizeDelta = new System.Numerics.Vector2(width - parent.Size.X, rt.SizeDelta.Y);
    }
}
