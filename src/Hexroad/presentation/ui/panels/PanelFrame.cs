/*
 * Gives a panel its dimmed backdrop, title and divider, and keeps a list of pieces to stack. A
 * panel calls Build once, adds texts and buttons in the order they should appear, and calls Fit
 * after its texts or the visibility of its pieces change.
 */
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>A centred panel over a darkened map with a title and a rule, its pieces stacked by <see cref="PanelStack"/>.</summary>
public sealed class PanelFrame
{
    public static readonly float Width = 470f;

    public UIImage Dim { get; private set; } = null!;
    public UIImage Panel { get; private set; } = null!;
    public Label Title { get; private set; } = null!;
    /// <summary>
    /// List order is the order from top to bottom; the title and the divider come first.
    /// </summary>
    public readonly List<RectTransform> items = new();

    public static PanelFrame Build(MapPanel owner, LocalStrings title)
    {
        var f = new PanelFrame { Dim = UiKit.Dim(owner) };
        f.Panel = UiKit.Panel(owner, PanelKinds.Dark);
        f.Panel.RectTransform.SetAnchor(0.5f, 0.5f);
        f.Title = UiKit.Localize(UiKit.Title(f.Panel, ""), title);
        f.Title.RectTransform.SetSize(100, UiStyle.TitleSize * 1.35f);
        f.items.Add(f.Title.RectTransform);
        f.items.Add(UiKit.Divider(f.Panel, Width - 2 * UiStyle.DialogPadding).RectTransform);
        return f;
    }

    public Label AddText(string name, float size, Color color, FontStyle style = FontStyle.Regular)
    {
        var label = UiKit.Text(Panel, "", size, color, TextAnchor.UpperCenter, style, name);
        items.Add(label.RectTransform);
        return label;
    }

    public Button AddButton(LocalStrings caption, ButtonKinds kind, Action onClick, string name)
    {
        var b = UiKit.Button(Panel, caption, kind, onClick, name);
        // Only the height matters here: Fit replaces the width of 100 with the panel's inner
        // width.
        b.RectTransform.SetSize(100, UiStyle.ButtonHeight);
        items.Add(b.RectTransform);
        return b;
    }

    /// <summary>
    /// Inactive pieces are skipped and take no room. The height is clamped, so pieces past
    /// DialogMaxHeight do not make the panel grow further.
    /// </summary>
    public void Fit() => PanelStack.Fit(Panel, Width, UiStyle.DialogMaxHeight, [.. items]);
}
