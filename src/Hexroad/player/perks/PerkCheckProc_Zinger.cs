/*
 * Gives its own kind as both perk and Selected; PerkCheckProc_SelectedPerkChance does the rest.
 */
namespace Hexroad.Player.Perks;

public sealed class PerkCheckProc_Zinger : PerkCheckProc_SelectedPerkChance
{
    public PerkCheckProc_Zinger() => perk = Perks_Kinds.Player_Zinger;

    protected override Perks_Kinds Selected => Perks_Kinds.Player_Zinger;
}
