/*
 * Fills the shared info panel with an enemy's figures. Int_Comp_Info.BuildView creates the common
 * parts and calls BuildStats for the three parameter labels; Show then copies the walker's values
 * into them as text and calls Open, which fits the layout and fades in. Nothing here listens for
 * changes, so another Show is needed to refresh the figures.
 */
using System.Text;
using Hexroad.Core;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Style;
using Hexroad.World.Characters;
using Hexroad.Player.Perks;

namespace Hexroad.Presentation.UI.Panels;

/// <summary>
/// An enemy: name, picture, perks, attack, health and energy, as they were when the panel opened.
/// Opening it closes the information pop-up and the floating item messages.
/// </summary>
public sealed class Int_Comp_EnemyInfo : Int_Comp_Info, IEnemyInfo_Panel
{
    public Label tAttack = null!;
    public UIImage iAttack = null!;
    public Label tHealth = null!;
    public Label tEnergy = null!;
    public Walker? walker;

    UIImage iHealth = null!, iEnergy = null!;

    /// <summary>
    /// Called by the base after iImage is set, since the labels are attached to it. Health goes to
    /// the left of the picture, attack and energy to the right in slots 0 and 1.
    /// </summary>
    protected override void BuildStats()
    {
        tHealth = PanelStat.Add(iImage, "Health", ParColors.GetParColor(Walker_Pars_Kinds.Health), left: true, 0, out iHealth);
        tAttack = PanelStat.Add(iImage, "Attack", ParColors.GetParColor(Walker_Pars_Kinds.Attack), left: false, 0, out iAttack);
        tEnergy = PanelStat.Add(iImage, "Energy", ParColors.GetParColor(Walker_Pars_Kinds.Energy), left: false, 1, out iEnergy);
    }

    public void Show(Walker walker)
    {
        // Sent before the panel is filled, so that other information windows close first.
        Events.Broadcast(MessageKinds.CLOSE_INFO_DIALOGS);
        this.walker = walker;
        // The walker must have a description; without one this throws.
        var s = walker.Descr!.S;
        tName.Text = s.Name;
        layout.SetPicture(s.image);
        var health = walker.Pars.GetPar(Walker_Pars_Kinds.Health);
        // Current over maximum, as in 7/10; a walker without the parameter gets an empty label.
        tHealth.Text = health == null ? "" : health.value + "/" + health.maxValue;
        tAttack.Text = Walker_Commands_Pars.GetWalkerParValuegDescr(walker, Walker_Pars_Kinds.Attack);
        // Only the maximum is shown, not the energy left.
        tEnergy.Text = walker.Pars.GetPar(Walker_Pars_Kinds.Energy)?.maxValue.ToString() ?? "";
        var assets = Walkers_Manager.I.pars_Assets;
        PanelStat.SetIcon(iHealth, assets?.sHealth, ParColors.GetParColor(Walker_Pars_Kinds.Health));
        PanelStat.SetIcon(iAttack, Walker_Commands_Pars.GetParIcon(walker, Walker_Pars_Kinds.Attack), ParColors.GetParColor(Walker_Pars_Kinds.Attack));
        PanelStat.SetIcon(iEnergy, assets?.sEnergy, ParColors.GetParColor(Walker_Pars_Kinds.Energy));
        tDescr.Text = Descr(walker);
        Open();
    }

    /// <summary>The kind's description, then a line for every perk of the walker that has a definition.</summary>
    public static string Descr(Walker walker)
    {
        var text = new StringBuilder(walker.Descr!.S.Descr);
        // A perk without a definition is skipped, so it leaves no blank line; the others each add
        // a line in the form "name - description".
        foreach (var kind in walker.Perks.list)
            if (Perks_Commands.S(kind) is sPerk perk)
                text.Append('\n').Append(perk.Name).Append(" - ").Append(perk.Descr);
        return text.ToString();
    }
}
