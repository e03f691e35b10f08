using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Pars;

/// <summary>A change message: rises and fades, then is gone.</summary>
public sealed class RisingLabel : Behaviour
{
    public static float Seconds = 1f;
    public static float Rise = 40f;

    public Label label = null!;
    /// <summary>How far this one rises; a change told on a row of its own stays on that row.</summary>
    public float rise = Rise;
    /// <summary>A picture that rises with the text and fades with it.</summary>
    public UIImage? icon;
    float t;

    protected override void Update()
    {
        t += Engine.Time.DeltaTime;
        float k = Math.Min(t / Seconds, 1f);
        label.RectTransform.AnchoredPosition = new Vector2(0, -rise * k);
        var c = label.Color;
        label.Color = new Color(c.R, c.G, c.B, (byte)(255 * (1f - k)));
        if (icon != null)
            icon.Color = icon.Color.WithAlpha(1f - k);
        if (k >= 1f)
            GameObject.Destroy();
    }
}
