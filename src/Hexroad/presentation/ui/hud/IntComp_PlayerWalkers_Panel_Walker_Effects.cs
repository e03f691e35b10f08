/*
 * Switches a portrait's poison, web and fire icons on or off by the pollutions its walker has. The
 * owner sets the walker and then calls UpdateView, as storing the walker redraws nothing; while
 * enabled, the component also redraws itself when that walker's pollution or parameters change.
 */
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>A portrait's pollution icons; ice has none.</summary>
public sealed class IntComp_PlayerWalkers_Panel_Walker_Effects : Behaviour
{
    public GameObject effect_Pollution_Poison = null!, effect_Pollution_Web = null!, effect_Pollution_Fire = null!;
    public Walker? walker;

    protected override void OnEnable()
    {
        Events.AddListener<Walker>(MessageKinds.ON_WALKER_POLLUTION_CHANGED, OnPollutionChanched);
        Events.AddListener<Walker>(MessageKinds.ON_WALKER_CHANGED_PARS, OnPollutionChanched);
    }

    protected override void OnDisable()
    {
        Events.RemoveListener<Walker>(MessageKinds.ON_WALKER_POLLUTION_CHANGED, OnPollutionChanched);
        Events.RemoveListener<Walker>(MessageKinds.ON_WALKER_CHANGED_PARS, OnPollutionChanched);
    }

    void OnPollutionChanched(Walker w)
    {
        // The events come for every walker, so those of others are dropped here.
        if (w == walker)
            UpdateView();
    }

    public void Setup(Walker? walker) => this.walker = walker;

    public void UpdateView()
    {
        if (walker == null)
        {
            GameObject.SetActive(false);
            return;
        }
        // Undoes the hiding done for a null walker, so the owner's next UpdateView with a walker
        // brings the icons back.
        GameObject.SetActive(true);
        Show(effect_Pollution_Poison, PollutionKinds.Poison);
        Show(effect_Pollution_Web, PollutionKinds.Web);
        Show(effect_Pollution_Fire, PollutionKinds.Fire);
    }

    // The pollution table is made after the HUD, so an icon takes its picture when it first shows.
    void Show(GameObject icon, PollutionKinds kind)
    {
        // Relies on UpdateView having returned early for a null walker.
        bool on = walker!.Pollutions.Contains(kind);
        icon.SetActive(on);
        if (on && icon.GetComponent<UIImage>() is { } image)
            image.Sprite = PollutionCommands.GetSPollution(kind).image;
    }
}
