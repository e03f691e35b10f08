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
        float itemHeight = dropdown.ItemHeight;
        float height = MathF.Min(count * itemHeight, dropdown.MaxListHeight);
        float y = area.Bottom;
        if (y + height > screen.Height && area.Y - height >= 0)
            y = area.Y - height;

        var panel = UIFactory.CreateImage(canvas, "Panel", color: dropdown.ListColor);
        panel.RectTransform.Place(area.X, y, area.Width, height);
        var scroll = UIFactory.CreateScrollView(panel, "Scroll");
        scroll.RectTransform.Stretch();
        scroll.ContentHeight = count * itemHeight;
        for (int i = 0; i < count; i++)
            AddItem(dropdown, scroll, i, itemHeight);
        scroll.ScrollToShow(dropdown.Value * itemHeight, (dropdown.Value + 1) * itemHeight);
        return go;
    }

    static void AddItem(Dropdown dropdown, ScrollView scroll, int index, float itemHeight)
    {
        var option = dropdown.Options[index];
        var color = index == dropdown.Value ? dropdown.SelectedItemColor : dropdown.ItemColor;
        var item = UIFactory.CreateButton(scroll.Content!, "Item " + index, option.Text, color: color);
        item.RectTransform.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetPosition(0, index * itemHeight).SetSize(-4, itemHeight - 2);
        var label = item.GetComponentInChildren<Label>()!;
        label.FontSize = dropdown.ItemFontSize;
        label.Color = dropdown.ItemTextColor;
        label.Alignment = TextAnchor.MiddleLeft;
        float left = 12;
        if (option.Image != null)
        {
            var icon = UIFactory.CreateImage(item, "Image", option.Image);
            icon.PreserveAspect = true;
            icon.RectTransform.SetAnchors(0, 0, 0, 1).SetPivot(0, 0.5f).SetPosition(6, 0).SetSize(itemHeight - 8, -8);
            left += itemHeight - 4;
        }
        label.RectTransform.Stretch(left, 0, 8, 0);
        UIFactory.OneLine(label);
        item.GameObject.AddComponent<RectMask>();
        item.onClick += () => dropdown.Choose(index);
    }
}
