using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>
/// No table entry names these: a chance that would hold for a player walker whose selected perk is the
/// given one. The selected perk is always None in play, so they never hold.
/// </summary>
public abstract class PerkCheckProc_SelectedPerkChance : I_PerkCheckProc
{
    public static int Prob_State = 60;

    protected abstract Perks_Kinds Selected { get; }

    public override bool CheckPerk(Walker walker, Cell? cell) =>
        walker.Descr?.S.walkerType == Walker_Types.Player && Perks_Commands.GetSelectedPerk(walker) == Selected && CheckRand(Prob_State);
}
