using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Style;

/// <summary>
/// A full-screen picture: it covers its parent at its own proportions, centred and cropped, however
/// the window is shaped, and it is drawn only when its screen is first shown, so start-up does not
/// wait for pictures of screens nobody opened yet.
/// </summary>
public sealed class UiBackground : Behaviour
{
    public UIImage image = null!;
    public Func<Sprite>? draw;
    public float aspect = 540f / 960f;

    protected override void OnEnable()
    {
        if (image.Sprite == null && draw != null)
            image.Sprite = draw();
    }

    protected internal override void Update()
    {
        if (GameObject.Parent is not { } parent)
            return;
        RectTransform.ComputeFrame(parent, out var area, out _);
        if (area.Width <= 0 || area.Height <= 0)
            return;
        float w = area.Width, h = w / aspect;
        if (h < area.Height)
        {
            h = area.Height;
            w = h * aspect;
        }
        image.RectTransform.SetAnchor(0.5f, 0.5f).SetPosition(0, 0).SetSize(w, h);
    }
}
