using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Pars;

/// <summary>One parameter of a walker: icon, value, food mark, and a rising "+n" when it changes.</summary>
public sealed class Walker_Par_View : Behaviour
{
    /// <summary>How big a bar draws its parts: the walker window's, and the map screen portraits' smaller ones.</summary>
    public readonly record struct Look(float IconSize, float IconX, float EffectSize, float EffectX, float EffectY, float FontSize, float ValueLeft, TextAnchor ValueAnchor);

    public static Look Window = new(30, 20, 14, 8, 8, 17, 36, TextAnchor.MiddleCenter);
    public static Look Portrait = new(16, 4, 10, 1, 1, 15, 24, TextAnchor.MiddleLeft);

    public Walker? walker;
    public Walker_Pars_Kinds parKind;
    public UIImage icon = null!;
    public UIImage icon_effect = null!;
    public Label value = null!;
    public RectTransform messagePlace = null!;
    public int valueLast = -1;
    public bool isLastMessageDelay;
    public double timeStartLastMessage;
    public float messagesDelay = 0.5f;
    public readonly Queue<int> qChangedPars = new();

    /// <summary>
    /// A bar on an inset plate; a tappable one explains its parameter, an untappable one lets the tap
    /// through to what holds it. The caller places the plate.
    /// </summary>
    public static Walker_Par_View Make(Component parent, Walker_Pars_Kinds kind, Look look, bool tappable)
    {
        var bar = UiKit.Panel(parent, PanelKinds.Inset, kind.ToString());
        var p = bar.GameObject.AddComponent<Walker_Par_View>();
        p.parKind = kind;
        // The game's own mark until the walker's parameter gives its icon.
        p.icon = UIFactory.CreateImage(bar, "Icon", MarkArt.Par(parent.Engine, kind));
        p.icon.RectTransform.SetAnchor(0, 0.5f).SetSize(look.IconSize, look.IconSize).SetPosition(look.IconX, 0);
        p.icon.PreserveAspect = true;
        p.icon.RaycastTarget = false;
        p.icon_effect = UIFactory.CreateImage(bar, "Effect");
        p.icon_effect.RectTransform.SetAnchor(0, 0).SetSize(look.EffectSize, look.EffectSize).SetPosition(look.EffectX, look.EffectY);
        p.icon_effect.RaycastTarget = false;
        p.icon_effect.GameObject.SetActive(false);
        p.value = UiKit.Text(bar, "", look.FontSize, Palette.Text, look.ValueAnchor, FontStyle.Bold, "Value");
        p.value.RectTransform.Stretch(look.ValueLeft, 0, 4, 0);
        p.value.WordWrap = false;
        p.value.BestFit = true;
        p.value.MinFontSize = 10f;
        p.value.RaycastTarget = false;
        // The bar's own row: a change is told there, at its right end, and never over the row beside it.
        p.messagePlace = UIFactory.Create(bar, "MessagePlace").Stretch(look.ValueLeft, 0, 4, 0);
        if (tappable)
        {
            var button = bar.GameObject.AddComponent<Button>();
            button.TargetGraphic = bar;
            button.onClick += p.OnCLick;
        }
        else
            bar.RaycastTarget = false;
        return p;
    }

    /// <summary>A bar given another walker starts over, so no change between two walkers is told.</summary>
    public void Setup(Walker? walker)
    {
        if (walker != this.walker)
            valueLast = -1;
        this.walker = walker;
    }

    public void UpdateView()
    {
        if (walker == null || !walker.Pars.Contains(parKind))
            return;
        UpdateValue();
        UpdateEffect();
    }

    void UpdateValue()
    {
        int now = walker!.Pars.GetPar(parKind)!.value;
        if (valueLast >= 0 && now != valueLast)
            qChangedPars.Enqueue(now - valueLast);
        value.Text = Walker_Commands_Pars.GetWalkerParValuegDescr(walker, parKind);
        if (Walker_Commands_Pars.GetParIcon(walker, parKind) is { } sprite)
            icon.Sprite = sprite;
        valueLast = now;
    }

    void UpdateEffect()
    {
        var effects = walker!.FoodEffects;
        if (!effects.Contains(parKind))
        {
            icon_effect.GameObject.SetActive(false);
            return;
        }
        var assets = Walkers_Manager.I?.pars_Assets;
        var sprite = effects.GetEffect(parKind).effectKind == FoodEffectKind.Bonus ? assets?.sEffectPositive : assets?.sEffectNegative;
        if (sprite != null)
            icon_effect.Sprite = sprite;
        icon_effect.GameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (qChangedPars.Count == 0)
            return;
        double now = Engine.Time.Time;
        if (!isLastMessageDelay)
        {
            timeStartLastMessage = now;
            isLastMessageDelay = true;
            ShowChange(qChangedPars.Dequeue());
        }
        else
            isLastMessageDelay = now - timeStartLastMessage <= messagesDelay;
    }

    public void OnCLick()
    {
        SoundCommands.Play(Sounds.Click);
        Walker_Commands_Pars.ShowParDescrDetails(parKind);
    }

    /// <summary>The changes shown so far, oldest first.</summary>
    public readonly List<int> shown = new();

    void ShowChange(int change)
    {
        shown.Add(change);
        // In the parameter's own colour: a spent action point never reads as a wound.
        var text = UiKit.Text(messagePlace, (change > 0 ? "+" : "") + change, value.FontSize + 2f, ParColors.GetParColor(parKind),
            TextAnchor.MiddleRight, FontStyle.Bold, "Change");
        text.RectTransform.Stretch();
        text.WordWrap = false;
        text.RaycastTarget = false;
        var rising = text.GameObject.AddComponent<RisingLabel>();
        rising.label = text;
        rising.rise = 0f;
    }
}
