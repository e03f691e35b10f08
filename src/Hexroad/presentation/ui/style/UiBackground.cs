using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Style;

/// <summary>
/// A full-screen picture: painted for the shape of its parent (as wide as that shape needs at the
/// picture's height, its motif in the middle), it covers the parent, centred. Painting runs on a
/// worker from the moment the screen is built (see <see cref="BackgroundPictures"/>), and again
/// when the window takes another shape; no frame waits for it.
/// </summary>
public sealed class UiBackground : Behaviour
{
    public UIImage image = null!;
    /// <summary>The picture's name and its painter, which may run on any thread.</summary>
    public string pictureName = "";
    public Func<int, PixelImage>? paint;
    /// <summary>Drawn while the first picture is painted: an image without a picture is a white box.</summary>
    public static readonly Color StandIn = new(12, 9, 18);
    int drawnWidth;

    protected override void OnEnable() => Fit();

    protected override void Update() => Fit();

    void Fit()
    {
        if (GameObject.Parent is not { } parent)
            return;
        RectTransform.ComputeFrame(parent, out var area, out _);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        int width = UiSpriteBackgrounds.WidthFor(area.Width / area.Height);
        // Until the picture for a new shape is painted, the last one stands in.
        if (paint != null && (image.Sprite == null || width != drawnWidth)
            && BackgroundPictures.Of(Engine).TryGet(Engine, pictureName, width, paint) is { } sprite)
        {
            image.Sprite = sprite;
            drawnWidth = width;
        }
        // The fades own the alpha.
        var tint = (image.Sprite == null ? StandIn : Color.White).WithAlpha(image.Color.Alpha);
        if (image.Color != tint)
            image.Color = tint;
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
