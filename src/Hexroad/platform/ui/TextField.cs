namespace Hexroad.Platform.UI;

/// <summary>
/// A one-line text the player types into. A tap focuses it; typed characters go in at the caret,
/// Backspace and Delete remove, the arrow keys, Home and End move the caret. Enter or a press
/// outside the field ends the editing. While it has the focus the engine's input says so, so that
/// keys meant for the field do not also work as developer keys.
/// </summary>
public sealed class TextField : Selectable, IPointerClickHandler, IFocusable
{
    const float BlinkPeriod = 1.06f;
    /// <summary>The room between the box's sides and its text.</summary>
    public static readonly float TextInset = 10f;

    string text = "";
    int caret;
    bool focused;
    float blink;
    // How far a text wider than the box is moved left, so that the caret stays in the box.
    float scroll;

    public Label? TextLabel { get; set; }
    /// <summary>Shown while the field is empty.</summary>
    public Label? Placeholder { get; set; }
    public UIImage? Caret { get; set; }
    /// <summary>Most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public event Action<string>? onValueChanged;
    public event Action<string>? onEndEdit;

    public bool IsFocused => focused;

    public string Text
    {
        get => text;
        set => SetText(value, true);
    }

    public int CaretPosition
    {
        get => caret;
        set
        {
            caret = Math.Clamp(value, 0, text.Length);
            blink = 0;
            Refresh();
        }
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    public void OnPointerClick(PointerEventData e)
    {
        if (IsInteractable())
            Focus();
    }

    public void Focus()
    {
        if (focused)
            return;
        focused = true;
        Events.SetFocus(this);
        Engine.Input.TextFieldFocused = true;
        caret = text.Length;
        blink = 0;
        Refresh();
    }

    /// <summary>Ends the editing as Enter does.</summary>
    public void EndEdit()
    {
        if (focused)
            Events.SetFocus(null);
    }

    public void OnFocusLost()
    {
        if (!focused)
            return;
        focused = false;
        Engine.Input.TextFieldFocused = false;
        Refresh();
        onEndEdit?.Invoke(text);
    }

    protected override void Start() => Refresh();

    protected internal override void Update()
    {
        if (!focused)
            return;
        var input = Engine.Input;
        bool changed = false;
        var typed = input.TypedText;
        for (int i = 0; i < typed.Count; i++)
        {
            char c = typed[i];
            if (char.IsControl(c) || (CharacterLimit > 0 && text.Length >= CharacterLimit))
                continue;
            text = string.Concat(text.AsSpan(0, caret), new ReadOnlySpan<char>(in c), text.AsSpan(caret));
            caret++;
            changed = true;
        }
        bool moved = changed;
        if (input.GetKeyDown(Key.Backspace) && caret > 0)
        {
            text = text.Remove(--caret, 1);
            changed = true;
        }
        if (input.GetKeyDown(Key.Delete) && caret < text.Length)
        {
            text = text.Remove(caret, 1);
            changed = true;
        }
        int before = caret;
        if (input.GetKeyDown(Key.Left))
            caret = Math.Max(0, caret - 1);
        if (input.GetKeyDown(Key.Right))
            caret = Math.Min(text.Length, caret + 1);
        if (input.GetKeyDown(Key.Home))
            caret = 0;
        if (input.GetKeyDown(Key.End))
            caret = text.Length;
        moved |= changed || caret != before;
        if (moved)
        {
            blink = 0;
            Refresh();
        }
        if (changed)
            onValueChanged?.Invoke(text);
        if (input.GetKeyDown(Key.Enter))
        {
            EndEdit();
            return;
        }
        blink = (blink + Engine.Time.DeltaTime) % BlinkPeriod;
        if (Caret != null)
            Caret.Enabled = blink < BlinkPeriod / 2;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    void SetText(string value, bool notify)
    {
        value ??= "";
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
            value = value[..CharacterLimit];
        if (value == text)
            return;
        text = value;
        caret = Math.Min(caret, text.Length);
        Refresh();
        if (notify)
            onValueChanged?.Invoke(text);
    }

    void Refresh()
    {
        if (TextLabel != null)
            TextLabel.Text = text;
        if (Placeholder != null)
            Placeholder.Enabled = text.Length == 0;
        if (Caret != null)
            Caret.Enabled = focused && blink < BlinkPeriod / 2;
        if (TextLabel != null && TextLabel.IsAttached)
            Place(TextLabel);
    }

    // A text that fits stays where its box puts it; a wider one slides, clipped by the box, so the caret shows.
    void Place(Label label)
    {
        var g = Engine.Backend.Graphics;
        float full = g.MeasureText(text, label.LaidFontSize, label.Style).X;
        float before = caret == text.Length ? full : g.MeasureText(text[..caret], label.LaidFontSize, label.Style).X;
        float box = RectTransform.Size.X - 2 * TextInset;
        if (box <= 0 || full <= box)
        {
            scroll = 0;
            label.RectTransform.Stretch(TextInset, 0, TextInset, 0);
        }
        else
        {
            scroll = Math.Clamp(Math.Clamp(scroll, before - box, before), 0, full - box);
            label.RectTransform.SetAnchors(0, 0, 0, 1).SetPivot(0, 0.5f).SetPosition(TextInset - scroll, 0).SetSize(full + 2, 0);
        }
        if (Caret == null)
            return;
        float width = label.RectTransform.Size.X;
        float align = ((int)label.Alignment % 3) * 0.5f;
        var rt = Caret.RectTransform;
        rt.SetPosition((width - full) * align + before, rt.AnchoredPosition.Y);
    }
}
