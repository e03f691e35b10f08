using Hexroad.Core.Texts;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Editor;

/// <summary>The plain look of the editor's dialogs: a title, one control per line, a row of buttons.</summary>
public sealed class EditorForm
{
    public static readonly float LineStep = 62f;
    public static readonly float LineHeight = 48f;
    public static readonly float CaptionWidth = 170f;

    readonly UiDialogLayout layout;
    readonly RectTransform lines;
    readonly RectTransform buttons;
    int count;

    public EditorForm(IPopUpDialog dialog, string title)
    {
        layout = UiDialogLayout.Build(dialog, modal: true, title: true);
        layout.Title!.Text = title;
        lines = UIFactory.Create(layout.Panel, "Lines");
        buttons = layout.AddRow();
        layout.Refit = Fit;
    }

    public Dropdown Dropdown(string name)
    {
        var d = UIFactory.CreateDropdown(lines, name);
        Line(d.RectTransform);
        return d;
    }

    /// <summary>A drop-down with a caption on its left, for a form of several lists.</summary>
    public Dropdown Dropdown(string name, string caption)
    {
        var line = UIFactory.Create(lines, name + "_Line");
        Line(line);
        var label = UiKit.Body(line, caption, alignment: TextAnchor.MiddleLeft);
        label.RectTransform.SetAnchors(0, 0, 0, 1).SetPivot(0, 0.5f).SetPosition(0, 0).SetSize(CaptionWidth, 0);
        var d = UIFactory.CreateDropdown(line, name);
        d.RectTransform.Stretch(CaptionWidth, 0, 0, 0);
        return d;
    }

    public TextField TextField(string name)
    {
        var t = UIFactory.CreateTextField(lines, name);
        Line(t.RectTransform);
        return t;
    }

    public Toggle Toggle(string name, string text)
    {
        var t = UIFactory.CreateToggle(lines, name, text);
        // The fade gives every image of the window its alpha, so the line's clear hit area would
        // show black; the box and the caption, which fills the rest of the line, take the taps.
        if (t.GetComponent<UIImage>() is { } hit)
            hit.Enabled = false;
        if (t.GetComponentInChildren<Label>(includeInactive: true) is { } caption)
            caption.RaycastTarget = true;
        Line(t.RectTransform);
        return t;
    }

    public Label Text(string name)
    {
        var l = UiKit.Body(lines, "", alignment: TextAnchor.MiddleLeft);
        l.GameObject.Name = name;
        Line(l.RectTransform);
        return l;
    }

    public void Button(string caption, Action onClick, string name) => layout.AddButton(buttons, caption, ButtonKinds.Secondary, onClick, name);

    public void Button(LocalStrings caption, Action onClick, string name) => layout.AddButton(buttons, caption, ButtonKinds.Secondary, onClick, name);

    void Line(RectTransform rt) =>
        rt.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetPosition(0, count++ * LineStep).SetSize(0, LineHeight);

    /// <summary>Lays the lines under the title and the buttons under the lines.</summary>
    public void Fit()
    {
        layout.Fit();
        float top = UiStyle.DialogPadding + UiStyle.TitleSize * 1.35f + UiStyle.DividerHeight + UiStyle.Gap;
        float height = count * LineStep;
        lines.Place(UiStyle.DialogPadding, top, layout.InnerWidth, height);
        // The buttons stand in a column when their captions do not fit side by side.
        float row = buttons.SizeDelta.Y;
        buttons.Place(UiStyle.DialogPadding, top + height + UiStyle.Gap, layout.InnerWidth, row);
        layout.Panel.RectTransform.SetSize(layout.Width, top + height + 2 * UiStyle.Gap + row + UiStyle.DialogPadding);
    }
}
