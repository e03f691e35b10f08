using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>A column of full-width buttons under a laid-out dialog panel, which grows to hold them.</summary>
public static class PanelButtons
{
    public static List<Button> Column(UiDialogLayout layout, params (LocalStrings caption, ButtonKinds kind, Action onClick, string name)[] buttons)
    {
        var list = new List<Button>();
        foreach (var (caption, kind, onClick, name) in buttons)
            list.Add(UiKit.Button(layout.Panel, caption, kind, onClick, name));
        Fit(layout, list);
        return list;
    }

    /// <summary>The layout's own fit, then the column under it.</summary>
    public static void Fit(UiDialogLayout layout, List<Button> column)
    {
        layout.Fit();
        var panel = layout.Panel.RectTransform;
        float pad = UiStyle.DialogPadding, gap = UiStyle.Gap;
        float y = panel.SizeDelta.Y - pad + gap;
        foreach (var b in column)
        {
            b.RectTransform.Place(pad, y, layout.InnerWidth, UiStyle.ButtonHeight);
            y += UiStyle.ButtonHeight + gap;
        }
        panel.SetSize(layout.Width, y - gap + pad);
        ButtonRowCaptions.On(layout.Panel, column);
    }
}
