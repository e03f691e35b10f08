using Hexroad.Core;
using Hexroad.Platform;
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
        GameObject.SetActive(true);
        var p = walker.Pollutions;
        effect_Pollution_Poison.SetActive(p.Contains(PollutionKinds.Poison));
        effect_Pollution_Web.SetActive(p.Contains(PollutionKinds.Web));
        effect_Pollution_Fire.SetActive(p.Contains(PollutionKinds.Fire));
    }
}
