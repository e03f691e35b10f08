namespace Hexroad.Platform.UI;

/// <summary>
/// The open list of a drop-down: a canvas of its own above everything, a clear blocker over the
/// whole screen that closes the list (and keeps the tap from what lies below), and the entries in
/// a scroll view just below the drop-down, or above it when there is no room below.
/// </summary>
public sealed class DropdownList : Behaviour
{
    public Dropdown Dropdown { get; private set; } = null!;

    internal static GameObject Open(Dropdown dropdown)
    {
        var root = dropdown.GameObject.GetComponentInParent<Canvas>()?.RootCanvas;
        var go = new GameObject(dropdown.GameObject.Name + " List", null, dropdown.Engine);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = dropdown.ListSortOrder;
        if (root != null)
        {
            canvas.ReferenceResolution = root.ReferenceResolution;
            canvas.Match = root.Match;
        }
        go.AddComponent<DropdownList>().Dropdown = dropdown;

        var blocker = UIFactory.CreateImage(canvas, "Blocker", color: Color.Clear);
        blocker.RectTransform.Stretch();
        blocker.GameObject.AddComponent<Button>().onClick += dropdown.Hide;

        var area = dropdown.RectTransform.CanvasRect;
        var screen = canvas.RectTransform.LocalRect;
        int count = dropdown.Options.Count;
        var panel = UIFactory.CreateImage(canvas, "Panel", color: dropdown.ListColor);
        var scroll = UIFactory.CreateScrollView(panel, "Scroll");
        scroll.RectTransform.Stretch();
        // Each entry as wide as the drop-down, its text starting under the caption's; a long one wraps and its row grows.
        var tops = new float[count + 1];
        for (int i = 0; i < count; i++)
            tops[i + 1] = tops[i] + AddItem(dropdown, scroll, i, tops[i], area.Width);
        float whole = tops[count];
        float height = MathF.Min(whole, dropdown.MaxListHeight);
        float y = area.Bottom;
        if (y + height > screen.Height && area.Y - height >= 0)
            y = area.Y - height;
        panel.RectTransform.Place(area.X, y, area.Width, height);
        scroll.ContentHeight = whole;
        if (dropdown.Value >= 0 && dropdown.Value < count)
            scroll.ScrollToShow(tops[dropdown.Value], tops[dropdown.Value + 1]);
        return go;
    }

    /// <summary>From an entry's left edge to its text, as the drop-down's caption stands; and on its right.</summary>
    public static readonly float TextLeft = 12f, TextRight = 8f, TextPad = 6f;

    /// <summary>Adds the entry at <paramref name="top"/>; returns its height.</summary>
    static float AddItem(Dropdown dropdown, ScrollView scroll, int index, float top, float width)
    {
        var option = dropdown.Options[index];
        var color = index == dropdown.Value ? dropdown.SelectedItemColor : dropdown.ItemColor;
        var item = UIFactory.CreateButton(scroll.Content!, "Item " + index, option.Text, color: color);
        var label = item.GetComponentInChildren<Label>()!;
        label.FontSize = dropdown.ItemFontSize;
        label.Color = dropdown.ItemTextColor;
        label.Alignment = TextAnchor.MiddleLeft;
        label.BestFit = false;
        label.OneLine = false;
        label.WordWrap = true;
        float itemHeight = dropdown.ItemHeight;
        float left = TextLeft;
        if (option.Image != null)
        {
            var icon = UIFactory.CreateImage(item, "Image", option.Image);
            icon.PreserveAspect = true;
            icon.RectTransform.SetAnchors(0, 0, 0, 1).SetPivot(0, 0.5f).SetPosition(6, 0).SetSize(itemHeight - 8, -8);
            left += itemHeight - 4;
        }
        float text = label.GetPreferredSize(MathF.Max(width - left - TextRight, 1)).Y + 2 * TextPad;
        float height = MathF.Max(itemHeight, text);
        item.RectTransform.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetPosition(0, top + 1).SetSize(0, height - 2);
        label.RectTransform.Stretch(left, 0, TextRight, 0);
        item.onClick += () => dropdown.Choose(index);
        return height;
    }
}
