using Hexroad.Core;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.Animation;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.Views;

/// <summary>
/// A mark over a walker that fades in when the walker gains the first of something and out when it
/// loses the last. It hears its event even while hidden, so it listens from its first initialisation on.
/// </summary>
public abstract class Walker_View_Mark : I_Walker_View_Comp, AnimationController_Owner
{
    public SmoothlyShowControl smoothly = null!;
    public AnimationController animationController = null!;
    public SpriteRenderer image = null!;
    public bool isOn;
    bool listening;
    readonly Action<Walker> onChanged;
    readonly Action afterHide;

    protected Walker_View_Mark()
    {
        onChanged = OnChanged;
        afterHide = AfterHide;
    }

    protected abstract string ChangeEvent { get; }

    protected abstract bool IsMarked(Walker walker);

    protected virtual void UpdateImage(Walker walker) { }

    public override void Initialize()
    {
        SwitchOff();
        smoothly.Initialize();
        animationController.Initialize(this);
        if (!listening)
        {
            Events.AddListener(ChangeEvent, onChanged);
            listening = true;
        }
    }

    void OnChanged(Walker walker)
    {
        if (walker == view?.walker)
            UpdateView();
    }

    public override void UpdateView()
    {
        if (view?.walker is not { } walker)
            return;
        bool marked = IsMarked(walker);
        if (marked)
            UpdateImage(walker);
        if (marked && !isOn)
            Show();
        else if (!marked && isOn)
            Hide();
    }

    public void Show()
    {
        animationController.Play(AnimationKinds.Action_Show);
        isOn = true;
        GameObject.SetActive(true);
    }

    public void Hide()
    {
        isOn = false;
        animationController.Play(AnimationKinds.Action_Hide, afterHide);
    }

    /// <summary>A fade-out whose walker was marked again meanwhile leaves the mark on.</summary>
    public void AfterHide()
    {
        if (!isOn)
            GameObject.SetActive(false);
    }

    void SwitchOff()
    {
        isOn = false;
        GameObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        if (listening)
            Events.RemoveListener(ChangeEvent, onChanged);
    }
}
