using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>A laid-out panel with a piece of its own between the body and the row of buttons.</summary>
public static class LayoutContent
{
    public static void Fit(UiDialogLayout layout, RectTransform content, float height)
    {
        layout.Fit();
        var panel = layout.Panel.RectTransform;
        float pad = UiStyle.DialogPadding, gap = UiStyle.Gap;
        float y = panel.SizeDelta.Y - pad - UiStyle.ButtonHeight;
        content.Place(pad, y, layout.InnerWidth, height);
        foreach (var row in layout.Rows)
            row.Place(pad, y + height + gap, layout.InnerWidth, UiStyle.ButtonHeight);
        panel.SetSize(layout.Width, panel.SizeDelta.Y + height + gap);
    }
}
