using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Pars;

/// <summary>One parameter of a walker: icon, value, food mark, and a rising "+n" when it changes.</summary>
public sealed class Walker_Par_View : Behaviour
{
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
        var text = UiKit.Text(messagePlace, (change > 0 ? "+" : "") + change, 20f, change > 0 ? Palette.Good : Palette.Bad,
            TextAnchor.MiddleCenter, FontStyle.Bold, "Change");
        text.RectTransform.SetAnchor(0.5f, 0.5f).SetSize(80, 28);
        text.RaycastTarget = false;
        text.GameObject.AddComponent<RisingLabel>().label = text;
    }
}
