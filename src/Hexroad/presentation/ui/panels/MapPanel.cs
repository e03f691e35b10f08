using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.UI.Widgets;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>
/// Base of the map screen's panels: built once under the screen, shown over the map with a fade and
/// hidden at the end of its fade out. From the start of the fade out until the next show its
/// controls take no tap, so nothing a button does can run twice.
/// </summary>
public abstract class MapPanel : InterfaceComp
{
    public SmoothlyShowControl smoothly = null!;
    public CanvasGroup group = null!;

    /// <summary>From the start of a fade out until the next show.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Shown and not closing: the only time a control of the panel acts.</summary>
    public bool IsTaking => GameObject.ActiveSelf && !IsClosing;

    /// <summary>Makes the panel's content; called once, before <see cref="Initialize"/>.</summary>
    public abstract void BuildView();

    public override void Initialize() => smoothly.Initialize();

    protected void FadeIn()
    {
        PopupDialog_Game_MessageUp.GiveWayToPanel();
        IsClosing = false;
        group.Interactable = true;
        smoothly.Show();
        GameObject.SetActive(true);
    }

    protected void FadeOut()
    {
        IsClosing = true;
        group.Interactable = false;
        smoothly.Hide(AfterHide);
    }

    public virtual void AfterHide() => GameObject.SetActive(false);

    /// <summary>Gone at once, without the end-of-fade work.</summary>
    public void HideNow() => GameObject.SetActive(false);

    /// <summary>A panel over the whole screen, inactive, with its fade and input switch.</summary>
    public static T Add<T>(Component screen, InterfaceComp_Kinds kind) where T : MapPanel, new()
    {
        var go = FadedPart.Create(screen, typeof(T).Name, out var smoothly, out var group);
        var panel = go.AddComponent<T>();
        panel.kind = kind;
        panel.smoothly = smoothly;
        panel.group = group;
        panel.BuildView();
        return panel;
    }
}
