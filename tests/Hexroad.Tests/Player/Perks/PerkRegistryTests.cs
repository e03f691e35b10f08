/*
 * Goes through the whole perk table, once a WalkersRig has filled it, and checks by type name
 * which processor serves each entry.
 */
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.Player.Perks;

namespace Hexroad.Tests.Player.Perks;

public class PerkRegistryTests
{
    [Fact]
    public void Every_player_perk_of_the_table_has_its_own_processor_serving_its_kind_and_only_the_enemy_healer_among_the_enemies()
    {
        _ = new World.WalkersRig();
        var procs = Walkers_Manager.I.perks_Dict.dict.Values.Select(p => p.checkProc).ToList();
        // No two entries may share a processor, since it holds state of its own such as the
        // cooldown.
        Assert.Equal(procs.Count, procs.Distinct().Count());
        foreach (var entry in Walkers_Manager.I.perks_Dict.dict.Values)
        {
            var proc = entry.checkProc;
            if (entry.isActive || entry.kind == Perks_Kinds.Enemy_Healer)
            {
                // Player_Web needs PerkCheckProc_Web, while an enemy kind keeps its prefix, as in
                // PerkCheckProc_Enemy_Healer.
                Assert.Equal("PerkCheckProc_" + entry.kind.ToString().Replace("Player_", ""), proc.GetType().Name);
                Assert.Equal(entry.kind, proc.perk);
            }
            else
                Assert.Equal((typeof(I_PerkCheckProc), Perks_Kinds.None), (proc.GetType(), proc.perk));
        }
        Assert.Single(procs, p => p.IsAutoPerk());
    }
}
