/*
 * Keeps a row of perk buttons matched to the current walker. Initialize collects the child
 * buttons, so they must exist by then, and ties UpdateView to three events. A tapped button
 * reports back through OnSelectPerk, which looks the walker up again before passing the perk on.
 */
using Hexroad.Core;
using Hexroad.Player;
using Hexroad.Player.Perks;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>The current walker's usable perks as buttons with their cooldown; perks beyond the buttons are not shown.</summary>
public sealed class Int_Comp_PlayerActivePerks : InterfaceComp
{
    public readonly List<Int_Comp_PlayerActivePerks_Perk> perks = new();

    public override void Initialize()
    {
        Events.AddListener(MessageKinds.PERKS_UPDATE_ACTIVE_PERKS, UpdateView);
        Events.AddListener(MessageKinds.ON_PERK_COOLDOWN_CHANGED, UpdateView);
        Events.AddListener(MessageKinds.ON_PLAYER_SHOW_ACTIONS, UpdateView);
        perks.Clear();
        GameObject.CollectInChildren(perks, includeInactive: true);
        foreach (var p in perks)
            p.panel = this;
    }

    public override void UpdateView()
    {
        // Emptying the buttons first leaves no old perk behind when there is no walker or the list
        // is shorter: with 6 buttons and 2 perks, the last 4 stay empty.
        foreach (var p in perks)
        {
            p.walker = null;
            p.perk = Perks_Kinds.None;
            p.UpdateView();
        }
        if (Player_Commands.GetCurWalker() is not { } walker || Player_Manager.I.walkersActivePerks == null)
            return;
        var list = Perks_Commands.GetCashedActivePerks(walker);
        for (int i = 0; i < perks.Count && i < list.Count; i++)
        {
            perks[i].walker = walker;
            perks[i].perk = list[i];
            perks[i].UpdateView();
        }
    }

    public void OnSelectPerk(Perks_Kinds perk)
    {
        if (Player_Commands.GetCurWalker() is { } walker)
            Perks_Commands.ProcessSelectActivePerk(walker, perk);
    }
}
