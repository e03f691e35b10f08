using Hexroad.Platform.Graphics;

namespace Hexroad.Platform.UI;

/// <summary>
/// Quick construction of interface objects. Every method makes a child object with a
/// <see cref="RectTransform"/> (centred, 100 by 100 units unless told) under the parent and returns
/// its main component; place it with the rect transform's chained setters.
/// </summary>
public static class UIFactory
{
    public const float DefaultFontSize = 24f;
    public static readonly Color PanelColor = new(28, 26, 36, 235);
    public static readonly Color ButtonColor = new(74, 66, 96);
    public static readonly Color FieldColor = new(18, 16, 24);
    public static readonly Color TextColor = Color.White;
    public static readonly Color PlaceholderColor = new(150, 150, 160);

    /// <summary>A root canvas that fills the screen.</summary>
    public static Canvas CreateCanvas(Engine engine, string name, int sortOrder = 0)
    {
        var go = new GameObject(name, null, engine);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    public static RectTransform Create(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        return go.AddComponent<RectTransform>();
    }

    public static RectTransform Create(Component parent, string name) => Create(parent.GameObject, name);

    /// <summary>An image of a sprite, or a plain rectangle of the colour when there is no sprite.</summary>
    public static UIImage CreateImage(Component parent, string name, Sprite? sprite = null, Color? color = null)
    {
        var image = Create(parent, name).GameObject.AddComponent<UIImage>();
        image.Sprite = sprite;
        image.Color = color ?? Color.White;
        if (sprite != null && sprite.Border != default)
            image.Type = ImageType.Sliced;
        return image;
    }

    public static Label CreateLabel(Component parent, string name, string text, float fontSize = DefaultFontSize,
        Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Create(parent, name).GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color ?? TextColor;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A button: an image (tinted when pressed) with, when a text is given, a label over it named "Text".</summary>
    public static Button CreateButton(Component parent, string name, string? text = null, Sprite? sprite = null,
        Color? color = null, float fontSize = DefaultFontSize)
    {
        var image = CreateImage(parent, name, sprite, color ?? (sprite == null ? ButtonColor : Color.White));
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        if (text != null)
            CreateLabel(image, "Text", text, fontSize).RectTransform.Stretch(6, 2, 6, 2);
        return button;
    }

    /// <summary>A toggle: a box (named "Background") with a check mark, and a label right of it.</summary>
    public static Toggle CreateToggle(Component parent, string name, string text, bool isOn = false, float fontSize = DefaultFontSize)
    {
        var root = Create(parent, name);
        var hit = root.GameObject.AddComponent<UIImage>();
        hit.Color = Color.Clear;
        var toggle = root.GameObject.AddComponent<Toggle>();
        var box = CreateImage(root, "Background", color: FieldColor);
        box.RectTransform.SetAnchors(0, 0.5f, 0, 0.5f).SetPivot(0, 0.5f).SetSize(32, 32);
        var check = CreateImage(box, "Checkmark", color: new Color(150, 220, 120));
        check.RectTransform.Stretch(6, 6, 6, 6);
        check.RaycastTarget = false;
        CreateLabel(root, "Label", text, fontSize, alignment: TextAnchor.MiddleLeft).RectTransform.Stretch(42, 0, 0, 0);
        toggle.TargetGraphic = box;
        toggle.Checkmark = check;
        check.Enabled = false;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>A vertical scroll view: "Viewport" (clipping) holding "Content", anchored at its top;
    /// put the rows under <see cref="ScrollView.Content"/> and set <see cref="ScrollView.ContentHeight"/>.</summary>
    public static ScrollView CreateScrollView(Component parent, string name, Color? background = null)
    {
        var image = CreateImage(parent, name, color: background ?? Color.Clear);
        var scroll = image.GameObject.AddComponent<ScrollView>();
        var viewport = Create(image, "Viewport").Stretch();
        viewport.GameObject.AddComponent<RectMask>();
        var content = Create(viewport, "Content").SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetSize(0, 0);
        scroll.Viewport = viewport;
        scroll.Content = content;
        return scroll;
    }

    /// <summary>A drop-down: a box with the chosen caption ("Label") and an arrow mark.</summary>
    public static Dropdown CreateDropdown(Component parent, string name, IEnumerable<string>? options = null, float fontSize = DefaultFontSize)
    {
        var image = CreateImage(parent, name, color: ButtonColor);
        var dropdown = image.GameObject.AddComponent<Dropdown>();
        dropdown.TargetGraphic = image;
        // The caption is cut where the arrow begins.
        var clip = Create(image, "Caption").Stretch(12, 0, 36, 0);
        clip.GameObject.AddComponent<RectMask>();
        var caption = CreateLabel(clip, "Label", "", fontSize, alignment: TextAnchor.MiddleLeft);
        caption.RectTransform.Stretch();
        OneLine(caption);
        CreateLabel(image, "Arrow", "v", fontSize, alignment: TextAnchor.MiddleCenter)
            .RectTransform.SetAnchors(1, 0, 1, 1).SetPivot(1, 0.5f).SetSize(32, 0);
        dropdown.CaptionText = caption;
        dropdown.ItemFontSize = fontSize;
        if (options != null)
            dropdown.AddOptions(options);
        return dropdown;
    }

    /// <summary>A caption kept to one line, smaller as far as it still reads; a mask above it cuts the rest.</summary>
    public static void OneLine(Label label)
    {
        label.WordWrap = false;
        label.BestFit = true;
        label.OneLine = true;
        label.MinFontSize = MathF.Min(label.FontSize, OneLineMinFontSize);
    }

    public static readonly float OneLineMinFontSize = Label.ReadableSize;

    /// <summary>A one-line text field: a box with the text ("Text"), a placeholder and a caret.</summary>
    public static TextField CreateTextField(Component parent, string name, string placeholder = "", float fontSize = DefaultFontSize)
    {
        var image = CreateImage(parent, name, color: FieldColor);
        var field = image.GameObject.AddComponent<TextField>();
        field.TargetGraphic = image;
        // A long text stays inside the box.
        image.GameObject.AddComponent<RectMask>();
        float inset = TextField.TextInset;
        var hint = CreateLabel(image, "Placeholder", placeholder, fontSize, PlaceholderColor, TextAnchor.MiddleLeft);
        hint.RectTransform.Stretch(inset, 0, inset, 0);
        hint.Style = FontStyle.Italic;
        hint.WordWrap = false;
        var text = CreateLabel(image, "Text", "", fontSize, alignment: TextAnchor.MiddleLeft);
        text.RectTransform.Stretch(inset, 0, inset, 0);
        text.WordWrap = false;
        text.RichText = false;
        var caret = CreateImage(text, "Caret", color: TextColor);
        caret.RectTransform.SetAnchors(0, 0.5f, 0, 0.5f).SetPivot(0, 0.5f).SetSize(2, fontSize * 1.1f);
        caret.RaycastTarget = false;
        caret.Enabled = false;
        field.TextLabel = text;
        field.Placeholder = hint;
        field.Caret = caret;
        return field;
    }
}
