using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Style;

/// <summary>
/// The captions of a row of buttons at one size: the largest at which each caption fits its button on
/// one line, down to <see cref="SmallestSize"/>; a caption still too long there wraps at that size
/// rather than shrinking further. Looks again whenever a caption or a button's width changes.
/// </summary>
public sealed class ButtonRowCaptions : Behaviour
{
    /// <summary>The least a caption is drawn at, comfortably above the readable floor.</summary>
    public static readonly float SmallestSize = UiStyle.SmallSize;

    public readonly List<Button> buttons = new();
    /// <summary>Set: the buttons stand side by side across the holder, each as wide as its caption
    /// needs at the one size, the spare width shared out.</summary>
    public float? acrossGap;
    readonly List<(string Text, float Width, bool Shown)> seen = new();
    float seenWidth = -1;

    /// <summary>Lays the row out anew when a caption changes, as its owner lays it; it ends by calling <see cref="On"/> again.</summary>
    public Action? relayout;

    public static ButtonRowCaptions On(Component holder, IEnumerable<Button> buttons, float? acrossGap = null, Action? relayout = null)
    {
        var row = holder.GameObject.GetComponent<ButtonRowCaptions>() ?? holder.GameObject.AddComponent<ButtonRowCaptions>();
        row.acrossGap = acrossGap;
        row.relayout = relayout;
        row.buttons.Clear();
        row.buttons.AddRange(buttons);
        row.seenWidth = -1;
        row.seen.Clear();
        row.Refresh();
        return row;
    }

    protected override void Update() => Refresh();

    public void Refresh()
    {
        if (acrossGap is { } gap && GameObject.GetComponent<RectTransform>() is { } holder)
        {
            float w = holder.LocalRect.Width;
            if (MathF.Abs(w - seenWidth) > 0.01f)
            {
                seenWidth = w;
                LayAcross(w, gap);
            }
        }
        bool same = seen.Count == buttons.Count;
        for (int i = 0; i < buttons.Count && same; i++)
            same = seen[i] == Key(buttons[i]);
        if (same)
            return;
        // A caption written after the row was laid out (a text key read once the language is chosen) may need other widths.
        if (seen.Count > 0 && relayout is { } again)
        {
            again();
            return;
        }
        seen.Clear();
        foreach (var b in buttons)
            seen.Add(Key(b));
        Fit(buttons.Where(b => b.GameObject.ActiveSelf).Select(Caption).OfType<Label>().ToList());
    }

    /// <summary>The caption's inset from its button's sides, as the kit builds a button.</summary>
    public static readonly float CaptionInset = 14f;
    /// <summary>Room kept inside the caption's box on either side, so no caption runs up to its button's edge.</summary>
    public static readonly float Breath = 6f;

    void LayAcross(float width, float gap)
    {
        var shown = buttons.Where(b => b.GameObject.ActiveSelf).ToList();
        int n = shown.Count;
        if (n == 0)
            return;
        float full = UiStyle.ButtonTextSize, letters = 0;
        var perUnit = shown.Select(b => Caption(b) is { } c ? WidthAt(c, full) / full : 0).ToArray();
        letters = perUnit.Sum();
        float room = width - gap * (n + 1) - n * 2 * (CaptionInset + Breath);
        float size = letters <= 0 ? full : Math.Clamp(room / letters, SmallestSize, full);
        var widths = perUnit.Select(u => u * size + 2 * (CaptionInset + Breath)).ToArray();
        float spare = (width - gap * (n + 1) - widths.Sum()) / n;
        float x = gap;
        for (int i = 0; i < n; i++)
        {
            float w = MathF.Max(widths[i] + spare, 0);
            var rt = shown[i].RectTransform;
            rt.SetAnchors(0, 0, 0, 1).SetPivot(0, 0.5f).SetPosition(x, 0).SetSize(w, 0);
            x += w + gap;
        }
    }

    static (string, float, bool) Key(Button b) =>
        (Caption(b)?.Text ?? "", Caption(b)?.RectTransform.LocalRect.Width ?? 0, b.GameObject.ActiveSelf);

    public static Label? Caption(Button b) => b.GetComponentInChildren<Label>(includeInactive: true);

    /// <summary>One size for all the captions; returns it.</summary>
    public static float Fit(IReadOnlyList<Label> captions)
    {
        float size = UiStyle.ButtonTextSize;
        foreach (var c in captions)
        {
            float room = c.RectTransform.LocalRect.Width - 2 * Breath, at = WidthAt(c, UiStyle.ButtonTextSize);
            if (at > room && at > 0)
                size = MathF.Min(size, UiStyle.ButtonTextSize * room / at);
        }
        size = MathF.Max(SmallestSize, MathF.Floor(size * 2) / 2);
        foreach (var c in captions)
        {
            c.BestFit = false;
            c.OneLine = false;
            c.FontSize = size;
            c.WordWrap = WidthAt(c, size) > c.RectTransform.LocalRect.Width - 2 * Breath + 0.01f;
        }
        return size;
    }

    /// <summary>The caption's width on one line at a size, in layout units.</summary>
    public static float WidthAt(Label caption, float size)
    {
        float kept = caption.FontSize;
        bool wrap = caption.WordWrap;
        caption.FontSize = size;
        caption.WordWrap = false;
        float w = caption.GetPreferredSize().X;
        caption.FontSize = kept;
        caption.WordWrap = wrap;
        return w;
    }
}
