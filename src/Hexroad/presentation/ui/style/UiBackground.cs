using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Style;

/// <summary>
/// A full-screen picture: drawn for the shape of its parent (as wide as that shape needs at the
/// picture's height, its motif in the middle), it covers the parent, centred. It is drawn only when
/// its screen is first shown, so start-up does not wait for pictures of screens nobody opened yet,
/// and again when the window takes another shape.
/// </summary>
public sealed class UiBackground : Behaviour
{
    public UIImage image = null!;
    public Func<int, Sprite>? draw;
    int drawnWidth;

    protected override void OnEnable() => Fit();

    protected internal override void Update() => Fit();

    void Fit()
    {
        if (GameObject.Parent is not { } parent)
            return;
        RectTransform.ComputeFrame(parent, out var area, out _);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        int width = UiSpriteBackgrounds.WidthFor(area.Width / area.Height);
        if (draw != null && (image.Sprite == null || width != drawnWidth))
        {
            image.Sprite = draw(width);
            drawnWidth = width;
        }
        float aspect = image.Sprite is { } s ? s.Region.Width / s.Region.Height : area.Width / area.Height;
        float w = area.Width, h = w / aspect;
        if (h < area.Height)
        {
            h = area.Height;
            w = h * aspect;
        }
        image.RectTransform.SetAnchor(0.5f, 0.5f).SetPosition(0, 0).SetSize(w, h);
    }
}
