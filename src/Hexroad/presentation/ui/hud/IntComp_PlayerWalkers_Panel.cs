/*
 * Hands the player's walkers out to a fixed row of portraits and hides the whole row in
 * constructor mode. Initialize subscribes to changes of the active list and initializes the
 * portraits; SetupCurWalkersList then assigns the kinds and redraws.
 */
using Hexroad.Core;
using Hexroad.Player;
using Hexroad.World.Characters;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>One portrait per walker of the player, in the order of the player's list.</summary>
public sealed class IntComp_PlayerWalkers_Panel : InterfaceComp
{
    public IntComp_PlayerWalkers_Panel_Walker[] walkers = [];
    public bool isVis;

    public override void Initialize()
    {
        Events.AddListener(MessageKinds.ON_PLAYER_UNIT_CHANGE_ACTIVE_LIST, SetupCurWalkersList);
        foreach (var w in walkers)
            w.Initialize();
    }

    public void SetupCurWalkersList()
    {
        var list = Player_Manager.I?.walkers.collection.list;
        // Portraits beyond the list get None and hide themselves: with 3 portraits and 2 walkers,
        // the third gets None. Walkers beyond the last portrait are not shown.
        for (int i = 0; i < walkers.Length; i++)
            walkers[i].Setup(list != null && i < list.Count ? list[i].Descr?.walkerKind ?? Walker_Kinds.None : Walker_Kinds.None);
        UpdateView();
    }

    public override void UpdateView()
    {
        UpdateVis();
        foreach (var w in walkers)
            w.UpdateView();
    }

    public void UpdateVis()
    {
        isVis = !HudRules.IsConstructor;
        GameObject.SetActive(isVis);
    }
}
