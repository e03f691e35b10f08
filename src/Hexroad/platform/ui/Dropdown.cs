namespace Hexroad.Platform.UI;

/// <summary>
/// A control showing one of its options; a tap opens the list of them over everything else. A tap
/// on an entry chooses it and closes the list; a tap anywhere else only closes it.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    int value;
    GameObject? list;

    public List<DropdownOption> Options { get; } = new();
    public event Action<int>? onValueChanged;

    /// <summary>Shows the caption of the chosen option.</summary>
    public Label? CaptionText { get; set; }
    /// <summary>Shows the picture of the chosen option, hidden when it has none.</summary>
    public UIImage? CaptionImage { get; set; }

    public float ItemHeight { get; set; } = 44f;
    public float MaxListHeight { get; set; } = 320f;
    public float ItemFontSize { get; set; } = 22f;
    public int ListSortOrder { get; set; } = 30000;
    public Color ListColor { get; set; } = new(34, 30, 44, 245);
    public Color ItemColor { get; set; } = new(58, 52, 74);
    public Color SelectedItemColor { get; set; } = new(96, 84, 128);
    public Color ItemTextColor { get; set; } = Color.White;

    public int Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>The caption of the chosen option, or "" when there are none.</summary>
    public string Caption => value < Options.Count ? Options[value].Text : "";
    public bool IsExpanded => list != null;
    /// <summary>The open list's root object, while it is open.</summary>
    public GameObject? ListObject => list;

    public void SetValueWithoutNotify(int index) => Set(index, false);

    public void AddOptions(IEnumerable<string> captions)
    {
        foreach (var c in captions)
            Options.Add(new DropdownOption(c));
        RefreshShownValue();
    }

    public void AddOptions(IEnumerable<DropdownOption> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    public void ClearOptions()
    {
        Options.Clear();
        value = 0;
        RefreshShownValue();
    }

    public void RefreshShownValue()
    {
        if (CaptionText != null)
            CaptionText.Text = Caption;
        if (CaptionImage != null)
        {
            var sprite = value < Options.Count ? Options[value].Image : null;
            CaptionImage.Sprite = sprite;
            CaptionImage.Enabled = sprite != null;
        }
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsInteractable())
            return;
        if (IsExpanded)
            Hide();
        else
            Show();
    }

    public void Show()
    {
        if (IsExpanded || Options.Count == 0 || !IsActiveAndEnabled)
            return;
        list = DropdownList.Open(this);
    }

    public void Hide()
    {
        var open = list;
        list = null;
        open?.Destroy();
    }

    internal void Choose(int index)
    {
        Hide();
        Value = index;
    }

    void Set(int index, bool notify)
    {
        index = Options.Count == 0 ? 0 : Math.Clamp(index, 0, Options.Count - 1);
        bool changed = index != value;
        value = index;
        RefreshShownValue();
        if (changed && notify)
            onValueChanged?.Invoke(index);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    protected override void OnDestroy() => Hide();
}
