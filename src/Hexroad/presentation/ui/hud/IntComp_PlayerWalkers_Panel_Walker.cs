using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI.Pars;
using Hexroad.Presentation.Views;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>One portrait: the walker's parameter bars and pollution icons; a tap selects it like a tap on its map view.</summary>
public sealed class IntComp_PlayerWalkers_Panel_Walker : Behaviour
{
    public Walker_Kinds walkerKind;
    public IntComp_PlayerWalkers_Panel_Walker_Emo_Message emo_Message = null!;
    public bool isVis;
    public Walker_Pars_View pars = null!;
    public IntComp_PlayerWalkers_Panel_Walker_Effects effects = null!;
    public UIImage? figure;

    /// <summary>Looked up at every use, so a walker that left the player is never shown.</summary>
    public Walker? Walker => walkerKind == Walker_Kinds.None ? null : Player_Manager.I?.walkers.collection.GetWalker(walkerKind);

    public void Initialize()
    {
        Events.AddListener(MessageKinds.ON_PLAYER_UNIT_SELECT, OnPlayerUnitSelect);
        Events.AddListener(MessageKinds.ON_CHANGE_UI_PANELS, UpdateVis);
        Events.AddListener<Walker>(MessageKinds.ON_WALKER_CHANGED_PARS, On_Walker_Efects_Chanched);
    }

    void OnPlayerUnitSelect() { }

    public void Setup(Walker_Kinds kind)
    {
        walkerKind = kind;
        var walker = Walker;
        pars.Setup(walker);
        emo_Message.walker = walker;
        effects.walker = walker;
        if (figure != null && kind != Walker_Kinds.None)
            figure.Sprite = Walkers_Manager.I.dict.GetS(kind).icon;
    }

    public void UpdateView()
    {
        UpdateVis();
        UpdatePars();
        effects.UpdateView();
    }

    public void UpdateVis()
    {
        isVis = !HudRules.IsConstructor && walkerKind != Walker_Kinds.None;
        GameObject.SetActive(isVis);
    }

    void UpdatePars()
    {
        if (isVis)
            pars.UpdateView();
    }

    public void On_Walker_Efects_Chanched(Walker walker)
    {
        if (walker == Walker)
            UpdateView();
    }

    /// <summary>A dead walker may open the revival panel twice; the second show only restarts its fade.</summary>
    public void OnClick()
    {
        if (Walker is { } walker)
            Walkers_Touch_Processor.ProcessTouch(walker);
        Player_Reburn_Commands.CheckNeedForReburn();
    }
}
