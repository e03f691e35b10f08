using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>
/// Lays a panel's active children out from the top in the order given: texts as tall as their
/// words, other pieces at their own height; the panel grows to hold them.
/// </summary>
public static class PanelStack
{
    public static void Fit(UIImage panel, float width, float maxHeight, params RectTransform[] items)
    {
        float pad = UiStyle.DialogPadding, gap = UiStyle.Gap, inner = width - 2 * pad;
        float y = pad - 4;
        foreach (var item in items)
        {
            if (!item.GameObject.ActiveSelf)
                continue;
            float h = item.GetComponent<Label>() is { } label
                ? (label.Text.Length == 0 ? 0 : label.GetPreferredSize(inner).Y + 4)
                : item.SizeDelta.Y;
            item.Place(pad, y, inner, h);
            y += h + gap;
        }
        panel.RectTransform.SetSize(width, Math.Clamp(y - gap + pad, UiStyle.DialogMinHeight, maxHeight));
    }
}
