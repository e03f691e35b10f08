using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>No table entry names it: a plain chance.</summary>
public sealed class PerkCheckProc_Stealth : I_PerkCheckProc
{
    public static int Prob_State_Stealth = 60;

    public override bool CheckPerk(Walker walker, Cell? cell) => CheckRand(Prob_State_Stealth);
}
