using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Shop;

/// <summary>The pieces the shop's windows and the selection screens share.</summary>
public static class ProgressShop_Views
{
    /// <summary>A button with its caption on the left and the progress points in gold on the right.</summary>
    public static Button PointsButton(Component parent, LocalStrings caption, Action onClick, string name, float pointsWidth, out Label points)
    {
        var b = UiKit.Button(parent, caption, ButtonKinds.Secondary, onClick, name);
        const float right = 16;
        // The word ends where the points begin.
        b.GetComponentInChildren<Label>(includeInactive: true)!.RectTransform.Stretch(12, 6, right + pointsWidth + 4, 10);
        points = UiKit.Text(b, "", UiStyle.ButtonTextSize, Palette.GoldLight, TextAnchor.MiddleRight, FontStyle.Bold, "Points");
        points.RectTransform.SetAnchors(1, 0, 1, 1).SetPivot(1, 0.5f).SetSize(pointsWidth, -16).SetPosition(-right, -2);
        points.RaycastTarget = false;
        return b;
    }

    /// <summary>A good's picture at (x, y) with its kind and what it gives beside it, as tall as the picture.</summary>
    public static void GoodLine(Component parent, float x, float y, float size, float width, out UIImage image, out Label type, out Label descr)
    {
        image = UIFactory.CreateImage(parent, "Picture");
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.RectTransform.Place(x, y, size, size);
        float textX = x + size + 14, textWidth = width - size - 14;
        type = UiKit.Text(parent, "", UiStyle.SmallSize, Palette.Title, TextAnchor.MiddleLeft, FontStyle.Bold, "Type");
        type.RectTransform.Place(textX, y, textWidth, 26);
        descr = UiKit.Text(parent, "", UiStyle.BodySize, Palette.Text, TextAnchor.MiddleLeft, FontStyle.Bold, "Descr");
        descr.RectTransform.Place(textX, y + 28, textWidth, size - 28);
        descr.BestFit = true;
        descr.MinFontSize = 14f;
    }
}
