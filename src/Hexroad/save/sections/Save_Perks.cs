/*
 * Copies perk cooldowns between the walkers manager's perk table and the save section; without the
 * manager, both directions do nothing.
 */
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Perks;
using Hexroad.Save.Records;

namespace Hexroad.Save.Sections;

/// <summary>The cooldown of every perk of the table, kept per perk kind.</summary>
public sealed class Save_Perks : I_Live_Perks
{
    public void SavePerks(l_Perks section)
    {
        if (Walkers_Manager.I?.perks_Dict is not Perks_Dict perks)
            return;
        foreach (var perk in perks.dict.Values)
        {
            if (!section.Add((int)perk.kind, perk.checkProc.cooldown))
                break;
        }
    }

    public void SetCooldown(int perkKind, int cooldown, Save_Checks checks)
    {
        // A kind the table lacks is ignored. The perk's own cooldown is the upper bound: with 5
        // there, a stored 9 becomes 5 and is logged, and -1 becomes 0.
        if (Walkers_Manager.I?.perks_Dict.S((Perks_Kinds)perkKind) is sPerk perk)
            perk.checkProc.cooldown = checks.Hold($"{nameof(l_Perks)} {perk.kind} cooldown", cooldown, 0, perk.cooldown);
    }
}
