using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Widgets;

/// <summary>
/// A text too long for its box: the text keeps its size and scrolls by a drag or the wheel, and a
/// bar at the box's right edge, shown only while there is more than fits, tells how much is hidden
/// and where the view stands. A tap still goes to whatever holds the box.
/// </summary>
public sealed class ScrollingText : Behaviour
{
    public static readonly float BarWidth = 5f;
    /// <summary>Between the text and the bar.</summary>
    public static readonly float BarGap = 5f;

    public ScrollView scroll = null!;
    public Label label = null!;
    public RectTransform bar = null!;
    public UIImage thumb = null!;

    string laidText = "";
    float laidWidth = -1;

    public static ScrollingText Build(Component parent, Label label, Color barColor, string name = "Scroll")
    {
        // Pressed anywhere on the box, drawn nowhere: a fade over the box writes no colour on it.
        var root = UIFactory.Create(parent, name);
        root.GameObject.AddComponent<TouchArea>();
        var scroll = root.GameObject.AddComponent<ScrollView>();
        // The viewport leaves the bar's strip free, so the text never runs under it.
        var viewport = UIFactory.Create(root, "Viewport").Stretch(0, 0, BarWidth + BarGap, 0);
        viewport.GameObject.AddComponent<RectMask>();
        scroll.Viewport = viewport;
        scroll.Content = UIFactory.Create(viewport, "Content").SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetSize(0, 0);
        var text = root.GameObject.AddComponent<ScrollingText>();
        text.scroll = scroll;
        text.label = label;
        label.GameObject.SetParent(scroll.Content!.GameObject);
        label.RectTransform.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetPosition(0, 0).SetSize(0, 0);
        label.BestFit = false;
        label.WordWrap = true;
        // A thin line the box's height with a thick piece on it: both opaque, since a fade writes every image's alpha.
        text.bar = UIFactory.Create(root, "Bar");
        text.bar.SetAnchors(1, 0, 1, 1).SetPivot(1, 0.5f).SetPosition(0, 0).SetSize(BarWidth, 0);
        var track = UIFactory.CreateImage(text.bar, "Track", color: barColor);
        track.RaycastTarget = false;
        track.RectTransform.SetAnchors(0.5f, 0, 0.5f, 1).SetPivot(0.5f, 0.5f).SetPosition(0, 0).SetSize(1.5f, 0);
        text.thumb = UIFactory.CreateImage(text.bar, "Thumb", color: barColor);
        text.thumb.RaycastTarget = false;
        text.thumb.RectTransform.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetPosition(0, 0).SetSize(0, 0);
        text.bar.GameObject.SetActive(false);
        return text;
    }

    /// <summary>More text than the box shows.</summary>
    public bool Overflows => scroll.MaxOffset > 0.5f;

    protected override void Update() => Refresh();

    /// <summary>Sizes the text to its lines and the bar to what the box shows of them.</summary>
    public void Refresh()
    {
        float width = scroll.Viewport!.LocalRect.Width;
        if (label.Text != laidText || MathF.Abs(width - laidWidth) > 0.01f)
        {
            laidText = label.Text;
            laidWidth = width;
            float height = label.Text.Length == 0 ? 0 : label.GetPreferredSize(width).Y + 2;
            label.RectTransform.SetSize(0, height);
            scroll.ContentHeight = height;
            scroll.ScrollOffset = 0;
        }
        bool more = Overflows;
        if (bar.GameObject.ActiveSelf != more)
            bar.GameObject.SetActive(more);
        if (!more)
            return;
        float view = scroll.Viewport.LocalRect.Height, whole = scroll.ContentHeight;
        float track = bar.LocalRect.Height;
        float size = MathF.Max(track * view / whole, BarWidth * 3);
        float at = (track - size) * scroll.NormalizedPosition;
        thumb.RectTransform.SetPosition(0, at).SetSize(0, size);
    }
}
