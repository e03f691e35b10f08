/*
 * Names Player_Fireballs as the selected perk and inherits all other behaviour.
 */
namespace Hexroad.Player.Perks;

public sealed class PerkCheckProc_AimedShot : PerkCheckProc_SelectedPerkChance
{
    protected override Perks_Kinds Selected => Perks_Kinds.Player_Fireballs;
}
