using System.Numerics;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Style;

/// <summary>
/// Builds interface pieces in the game's style. Each method makes a child object under the parent
/// and returns its main component; place it with the rect transform's setters
/// (<c>RectTransform.Place</c>, <c>Stretch</c>, <c>SetAnchor</c>...).
/// </summary>
public static class UiKit
{
    /// <summary>A full-screen picture painted as wide as the parent's shape needs, covering it; its
    /// painting starts now, on a worker, for the window's present shape.</summary>
    internal static UIImage Background(Component parent, string picture, Func<int, PixelImage> paint, string name = "Background")
    {
        var image = UIFactory.CreateImage(parent, name);
        image.Type = ImageType.Simple;
        var engine = parent.Engine;
        var bg = image.GameObject.AddComponent<UiBackground>();
        bg.image = image;
        bg.pictureName = picture;
        bg.paint = paint;
        var screen = engine.Backend.Graphics;
        BackgroundPictures.Of(engine).PaintAhead(engine, picture, UiSpriteBackgrounds.WidthFor(screen.Width / (float)Math.Max(screen.Height, 1)), paint);
        image.RectTransform.SetAnchor(0.5f, 0.5f).SetSize(UiSpriteBackgrounds.ReferenceWidth, UiSpriteBackgrounds.Height);
        return image;
    }

    public static UIImage Panel(Component parent, PanelKinds kind, string name = "Panel")
    {
        var image = UIFactory.CreateImage(parent, name, UiSprites.Panel(parent.Engine, kind));
        image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>The screen darkened behind a modal dialog; it takes the presses that miss the dialog.</summary>
    public static UIImage Dim(Component parent)
    {
        var image = UIFactory.CreateImage(parent, "Dim", UiSprites.Dim(parent.Engine));
        image.RectTransform.Stretch(-4, -4, -4, -4);
        return image;
    }

    /// <summary>A text with a dark outline, so it reads on any background.</summary>
    public static Label Text(Component parent, string text, float size, Color color, TextAnchor alignment = TextAnchor.UpperCenter,
        FontStyle style = FontStyle.Regular, string name = "Text", bool outline = true)
    {
        var label = UIFactory.CreateLabel(parent, name, text, size, color, alignment);
        label.Style = style;
        label.LineSpacing = UiStyle.BodyLineSpacing;
        if (outline)
        {
            var o = label.GameObject.AddComponent<Outline>();
            o.EffectColor = Palette.TextShadow;
            o.EffectDistance = new Vector2(1.2f, 1.2f);
        }
        return label;
    }

    /// <summary>Body text for a panel of the kind: light on dark, ink on parchment (no outline there).</summary>
    public static Label Body(Component parent, string text, PanelKinds on = PanelKinds.Dark, TextAnchor alignment = TextAnchor.UpperCenter) =>
        Text(parent, text, UiStyle.BodySize, UiStyle.TextOn(on), alignment, FontStyle.Regular, "Body", on != PanelKinds.Parchment);

    public static Label Title(Component parent, string text, PanelKinds on = PanelKinds.Dark) =>
        Text(parent, text, UiStyle.TitleSize, UiStyle.TitleOn(on), TextAnchor.MiddleCenter, FontStyle.Bold, "Title", on != PanelKinds.Parchment);

    /// <summary>The game's name as the menu and loading screens show it: large, gold, glowing.
    /// Returns the block to place; its text is the child "Text".</summary>
    public static RectTransform GameTitle(Component parent, string text, float size)
    {
        var root = UIFactory.Create(parent, "GameTitle");
        var glow = UIFactory.CreateImage(root, "Glow", UiSprites.Glow(parent.Engine));
        glow.RectTransform.SetAnchor(0.5f, 0.5f).SetSize(size * 6f, size * 2.2f);
        glow.RaycastTarget = false;
        var shadow = Text(root, text, size, Palette.Edge, TextAnchor.MiddleCenter, FontStyle.Bold, "Shadow", outline: false);
        shadow.RectTransform.Stretch().SetPosition(0, size * 0.06f);
        var label = Text(root, text, size, Palette.Title, TextAnchor.MiddleCenter, FontStyle.Bold, "Text");
        label.RectTransform.Stretch();
        label.WordWrap = false;
        shadow.WordWrap = false;
        var o = label.GetComponent<Outline>()!;
        o.EffectColor = new Color(70, 36, 12);
        o.EffectDistance = new Vector2(2f, 2f);
        o.EightDirections = true;
        return root;
    }

    /// <summary>A gold rule with a gem in the middle, <paramref name="width"/> units wide.</summary>
    public static UIImage Divider(Component parent, float width)
    {
        var image = UIFactory.CreateImage(parent, "Divider", UiSprites.Divider(parent.Engine, width));
        image.RaycastTarget = false;
        image.RectTransform.SetSize(width, UiStyle.DividerHeight);
        return image;
    }

    /// <summary>A bevelled button with a caption; <paramref name="onClick"/> runs on a tap.</summary>
    public static Button Button(Component parent, string caption, ButtonKinds kind, Action? onClick, string name = "Button")
    {
        var engine = parent.Engine;
        var up = UiSprites.Button(engine, kind, pressed: false);
        var image = UIFactory.CreateImage(parent, name, up);
        image.Type = ImageType.Sliced;
        image.RectTransform.SetSize(UiStyle.ButtonWidth, UiStyle.ButtonHeight);
        var button = image.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        // The pictures show the state; no tint on top of them.
        button.NormalColor = button.PressedColor = button.DisabledColor = Color.White;
        if (onClick != null)
            button.onClick += onClick;
        var text = Text(image, caption, UiStyle.ButtonTextSize, new Color(255, 244, 220), TextAnchor.MiddleCenter, FontStyle.Bold, "Caption");
        text.RectTransform.Stretch(14, 6, 14, 10);
        text.BestFit = true;
        text.MinFontSize = 14f;
        text.WordWrap = false;
        var look = image.GameObject.AddComponent<UiButtonLook>();
        look.Setup(button, image, text.RectTransform, up, UiSprites.Button(engine, kind, pressed: true), UiSprites.ButtonDisabled(engine));
        return button;
    }

    /// <summary>A button whose caption is a text key, re-read when the language is chosen.</summary>
    public static Button Button(Component parent, LocalStrings caption, ButtonKinds kind, Action? onClick, string name = "Button")
    {
        var b = Button(parent, "", kind, onClick, name);
        Localize(b.GetComponentInChildren<Label>(includeInactive: true)!, caption);
        return b;
    }

    /// <summary>Gives a label a text key: the language manager writes the text when it starts, and
    /// at once when it already runs. A label keeps one localiser: a new key replaces the one it had,
    /// so a later refresh of the texts writes the text the label shows.</summary>
    public static Label Localize(Label label, LocalStrings key)
    {
        var view = label.GameObject.GetComponent<LocalizableTextView>() ?? label.GameObject.AddComponent<LocalizableTextView>();
        view.id = key.ToString();
        if (LangManager.Instance != null)
            view.Localize();
        return label;
    }

    /// <summary>A track with a gold fill: returns the fill image, whose fill amount is the bar's value.</summary>
    public static UIImage Bar(Component parent, string name = "Bar")
    {
        var track = UIFactory.CreateImage(parent, name, UiSprites.Panel(parent.Engine, PanelKinds.Inset));
        track.Type = ImageType.Sliced;
        track.RaycastTarget = false;
        var fill = UIFactory.CreateImage(track, "Fill", UiSprites.BarFill(parent.Engine));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        fill.RectTransform.Stretch(5, 5, 5, 5);
        return fill;
    }

    /// <summary>A root canvas over the whole screen at the reference size 540 x 960.</summary>
    public static Canvas Canvas(Engine engine, string name, int sortOrder) => UIFactory.CreateCanvas(engine, name, sortOrder);

    /// <summary>A modal window: the dimmed screen, a dark panel of the size with its title at the top
    /// and a close button at the bottom. Returns the panel.</summary>
    public static UIImage Window(Component dialog, LocalStrings title, float width, float height, Action onClose)
    {
        Dim(dialog);
        var panel = Panel(dialog, PanelKinds.Dark);
        panel.RectTransform.SetAnchor(0.5f, 0.5f).SetSize(width, height);
        var label = Localize(Title(panel, ""), title);
        label.RectTransform.SetAnchors(0, 0, 1, 0).SetPivot(0.5f, 0).SetSize(0, 44).SetPosition(0, 16);
        var close = Button(panel, LocalStrings.Label_Button_Close, ButtonKinds.Secondary, onClose, "Close");
        close.GetComponent<RectTransform>()!.SetAnchor(0.5f, 1f).SetPivot(0.5f, 1f).SetPosition(0, -18);
        return panel;
    }
}
