using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>A parameter beside a panel's picture: its icon and its value in the parameter's colour.</summary>
public static class PanelStat
{
    public static readonly float Width = 130f, Height = 34f, Gap = 12f;

    /// <summary>Left or right of <paramref name="picture"/>, in the given line (0 the top one).</summary>
    public static Label Add(UIImage picture, string name, Color color, bool left, int line, out UIImage icon)
    {
        float size = picture.RectTransform.SizeDelta.X;
        float x = left ? -Gap - Width : size + Gap;
        float y = size / 2 - Height + line * Height;
        var label = UiKit.Text(picture, "", UiStyle.HeadingSize, color, left ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft, FontStyle.Bold, name);
        label.RectTransform.Place(left ? x : x + Height + 4, y, Width - Height - 4, Height);
        icon = UIFactory.CreateImage(picture, name + "Icon");
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        icon.RectTransform.Place(left ? x + Width - Height : x, y, Height, Height);
        if (left)
            label.RectTransform.Place(x, y, Width - Height - 4, Height);
        return label;
    }

    /// <summary>The icon shows only with a picture to show.</summary>
    public static void SetIcon(UIImage icon, Sprite? sprite, Color tint)
    {
        icon.Sprite = sprite;
        icon.Color = tint.WithAlpha(icon.Color.Alpha);
        icon.GameObject.SetActive(sprite != null);
    }
}
