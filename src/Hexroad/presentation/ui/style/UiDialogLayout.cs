using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Style;

/// <summary>
/// The common shape of a message dialog: an optional darkening of the screen, then a panel with,
/// from the top, a title and a rule, a picture, the body text and a row of buttons. <see cref="Fit"/>
/// sizes the panel to its texts; call it after changing them. Rows of buttons share one place,
/// so a dialog can keep several sets and show one.
/// </summary>
public sealed class UiDialogLayout
{
    public UIImage? Dim { get; private set; }
    public UIImage Panel { get; private set; } = null!;
    public PanelKinds Kind { get; private set; }
    public Label? Title { get; private set; }
    public UIImage? Rule { get; private set; }
    public UIImage? Picture { get; private set; }
    public Label Body { get; private set; } = null!;
    public IReadOnlyList<RectTransform> Rows => rows;
    public float Width { get; private set; }
    public float PictureSize { get; set; } = 112f;
    public float MinHeight { get; set; } = UiStyle.DialogMinHeight;
    /// <summary>A block of the dialog's own under the body, <see cref="ContentHeight"/> high.</summary>
    public RectTransform? Content { get; private set; }
    public float ContentHeight { get; set; }
    /// <summary>What lays the dialog out again when a caption of its buttons is written after the layout (a dialog laid out only once, as it is built).</summary>
    public Action? Refit { get; set; }

    readonly List<RectTransform> rows = new();
    readonly Dictionary<RectTransform, List<Button>> buttons = new();

    /// <param name="top">Where the panel's top sits, in units from the screen's top; empty centres it.</param>
    public static UiDialogLayout Build(Component dialog, bool modal, bool title, bool picture = false,
        PanelKinds kind = PanelKinds.Dark, float width = 0, float? top = null)
    {
        var l = new UiDialogLayout { Kind = kind, Width = width > 0 ? width : UiStyle.DialogWidth };
        if (modal)
            l.Dim = UiKit.Dim(dialog);
        l.Panel = UiKit.Panel(dialog, kind);
        var rt = l.Panel.RectTransform;
        if (top is { } y)
            rt.SetAnchors(0.5f, 0, 0.5f, 0).SetPivot(0.5f, 0).SetPosition(0, y);
        else
            rt.SetAnchor(0.5f, 0.5f);
        rt.SetSize(l.Width, UiStyle.DialogMinHeight);
        float inner = l.InnerWidth;
        if (title)
        {
            l.Title = UiKit.Title(l.Panel, "", kind);
            l.Title.BestFit = true;
            l.Title.MinFontSize = 18f;
            l.Rule = UiKit.Divider(l.Panel, inner);
        }
        if (picture)
        {
            l.Picture = UIFactory.CreateImage(l.Panel, "Picture");
            l.Picture.PreserveAspect = true;
            l.Picture.RaycastTarget = false;
        }
        l.Body = UiKit.Body(l.Panel, "", kind);
        l.Body.BestFit = true;
        l.Body.MinFontSize = 14f;
        return l;
    }

    public float InnerWidth => Width - 2 * UiStyle.DialogPadding;

    public RectTransform AddContent(string name = "Content") => Content ??= UIFactory.Create(Panel, name);

    /// <summary>A new row of buttons; all rows sit in the same place under the body.</summary>
    public RectTransform AddRow(string name = "Buttons")
    {
        var row = UIFactory.Create(Panel, name);
        rows.Add(row);
        buttons[row] = new List<Button>();
        return row;
    }

    public Button AddButton(RectTransform row, string caption, ButtonKinds kind, Action onClick, string name = "Button")
    {
        var b = UiKit.Button(row, caption, kind, onClick, name);
        buttons[row].Add(b);
        return b;
    }

    public Button AddButton(RectTransform row, LocalStrings caption, ButtonKinds kind, Action onClick, string name = "Button")
    {
        var b = UiKit.Button(row, caption, kind, onClick, name);
        buttons[row].Add(b);
        return b;
    }

    /// <summary>Lays the panel out from the top, sizing the body to its text.</summary>
    public void Fit()
    {
        float pad = UiStyle.DialogPadding, gap = UiStyle.Gap, inner = InnerWidth;
        float y = pad - 4;
        if (Title != null)
        {
            float h = UiStyle.TitleSize * 1.35f;
            Title.RectTransform.Place(pad, y, inner, h);
            y += h;
            Rule!.RectTransform.Place(pad, y, inner, UiStyle.DividerHeight);
            y += UiStyle.DividerHeight + gap;
        }
        else
        {
            y += 6;
        }
        if (Picture != null && Picture.GameObject.ActiveSelf)
        {
            Picture.RectTransform.Place((Width - PictureSize) / 2, y, PictureSize, PictureSize);
            y += PictureSize + gap;
        }
        bool anyRow = rows.Exists(r => r.GameObject.ActiveSelf);
        float below = (anyRow ? gap + UiStyle.ButtonHeight : 0) + pad;
        float room = UiStyle.DialogMaxHeight - y - below - (Content != null ? ContentHeight : 0);
        float text = Body.Text.Length == 0 ? 0 : Body.GetPreferredSize(inner).Y + 4;
        float bodyHeight = Math.Clamp(text, 0, Math.Max(room, 0));
        Body.RectTransform.Place(pad, y, inner, bodyHeight);
        y += bodyHeight;
        if (Content != null)
        {
            Content.Place(pad, y, inner, ContentHeight);
            y += ContentHeight;
        }
        if (anyRow)
            y += gap;
        float rowsHeight = 0;
        foreach (var row in rows)
        {
            float h = LayRow(row, inner);
            row.Place(pad, y, inner, h);
            if (row.GameObject.ActiveSelf)
                rowsHeight = Math.Max(rowsHeight, h);
        }
        y += rowsHeight - (anyRow ? UiStyle.ButtonHeight : 0);
        y += below - (anyRow ? gap : 0);
        Panel.RectTransform.SetSize(Width, Math.Max(y, MinHeight));
    }

    /// <summary>From the caption's text to its button's edge on either side.</summary>
    public static readonly float CaptionMargin = 22f;

    // Equal widths when every caption fits its share; else widths follow the captions at one size;
    // captions that would go under the smallest caption size side by side stand in a column instead.
    // Returns the row's height.
    float LayRow(RectTransform row, float inner)
    {
        var list = buttons[row].FindAll(b => b.GameObject.ActiveSelf);
        int n = list.Count;
        if (n == 0)
            return UiStyle.ButtonHeight;
        float gap = UiStyle.Gap, room = inner - gap * (n - 1), full = UiStyle.ButtonTextSize;
        var perUnit = new float[n];
        float natural = 0, widest = 0, letters = 0;
        for (int i = 0; i < n; i++)
        {
            var caption = ButtonRowCaptions.Caption(list[i]);
            perUnit[i] = caption == null ? 0 : ButtonRowCaptions.WidthAt(caption, full) / full;
            letters += perUnit[i];
            float need = Math.Max(perUnit[i] * full + 2 * CaptionMargin, 110f);
            natural += need;
            widest = Math.Max(widest, need);
        }
        float size = letters <= 0 ? full : Math.Min(full, (room - n * 2 * CaptionMargin) / letters);
        float height = UiStyle.ButtonHeight;
        if (n > 1 && size < ButtonRowCaptions.SmallestSize)
        {
            for (int i = 0; i < n; i++)
                list[i].RectTransform.Place(0, i * (UiStyle.ButtonHeight + gap), inner, UiStyle.ButtonHeight);
            height = n * UiStyle.ButtonHeight + (n - 1) * gap;
        }
        else
        {
            var widths = new float[n];
            float share = Math.Min(n == 1 ? 240f : 320f, room / n);
            float sum = 0;
            for (int i = 0; i < n; i++)
                sum += widths[i] = Math.Max(perUnit[i] * size + 2 * CaptionMargin, 110f);
            for (int i = 0; i < n; i++)
                widths[i] = widest <= share ? Math.Max(share, 0) : widths[i] * (sum > room ? room / sum : Math.Max(1f, Math.Min(room / sum, natural / sum)));
            float total = widths.Sum() + gap * (n - 1);
            float x = (inner - total) / 2;
            for (int i = 0; i < n; i++)
            {
                list[i].RectTransform.Place(x, 0, widths[i], UiStyle.ButtonHeight);
                x += widths[i] + gap;
            }
        }
        ButtonRowCaptions.On(row, buttons[row], relayout: Refit);
        return height;
    }

    public void SetPicture(Sprite? sprite)
    {
        if (Picture == null)
            return;
        Picture.Sprite = sprite;
        Picture.GameObject.SetActive(sprite != null);
    }
}
