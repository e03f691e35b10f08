using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI.Panels.Side;

/// <summary>
/// Base of the side panels: marked shown from <see cref="Show"/> until <see cref="AfterHide"/>. From
/// the start of its <see cref="Hide"/> until the next show its controls take no tap, so a button
/// pressed again during the fade-out does nothing.
/// </summary>
public abstract class IntComp_UI_Panel : Behaviour
{
    public SmoothlyShowControl smoothly = null!;
    public CanvasGroup group = null!;
    public bool isShowed;
    public IntComp_UI_Panel_Kinds kind;
    public IntComp_UI_Panels? mainPanel;
    public object[] pars = [];

    /// <summary>From the start of a hide until the next show.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Shown and not closing: the only time a button of the panel acts.</summary>
    public bool IsTaking => isShowed && !IsClosing && GameObject.ActiveSelf;

    /// <summary>Makes the panel's content; called once, before <see cref="Initialize"/>.</summary>
    public virtual void BuildView() { }

    public virtual void Initialize(IntComp_UI_Panels mainPanel)
    {
        this.mainPanel = mainPanel;
        smoothly.Initialize();
        isShowed = false;
        GameObject.SetActive(false);
    }

    public virtual void Show()
    {
        isShowed = true;
        IsClosing = false;
        group.Interactable = true;
        smoothly.Show();
        UpdateView();
        // What the redraw coloured starts the fade-in with the rest.
        smoothly.UpdateTransparency();
        GameObject.SetActive(true);
    }

    public virtual void UpdateView() { }

    public virtual void Hide()
    {
        IsClosing = true;
        group.Interactable = false;
        smoothly.Hide();
    }

    public virtual void AfterHide()
    {
        isShowed = false;
        GameObject.SetActive(false);
    }

    public virtual void Setup(object[] pars) => this.pars = pars;

    /// <summary>The area's close button, as every side panel carries one.</summary>
    protected void OnClick_Close() => mainPanel?.OnClick_Close();

    /// <summary>A panel centred in the area, with an optional title and picture, and a row of buttons
    /// at the bottom that starts with the close button; add the panel's own buttons to <paramref name="row"/>.</summary>
    protected UiDialogLayout BuildLayout(out RectTransform row, bool title = true, bool picture = false, float width = 0)
    {
        var layout = UiDialogLayout.Build(this, modal: false, title: title, picture: picture, width: width);
        row = layout.AddRow();
        layout.AddButton(row, Core.Texts.LocalStrings.Label_Button_Close, ButtonKinds.Secondary, OnClick_Close, "Close");
        return layout;
    }

    /// <summary>A panel over the whole area, inactive, with its fade and input switch.</summary>
    public static T Add<T>(Component area, IntComp_UI_Panel_Kinds kind) where T : IntComp_UI_Panel, new()
    {
        var go = FadedPart.Create(area, typeof(T).Name, out var smoothly, out var group);
        var panel = go.AddComponent<T>();
        panel.kind = kind;
        panel.smoothly = smoothly;
        panel.group = group;
        panel.BuildView();
        return panel;
    }
}
