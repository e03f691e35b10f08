/*
 * Checks what AI_MapView_Mark_Commands.MarkFieldAround writes on the cells around an enemy: a mark
 * kind and a step count, kept in each cell's C_WalkPlace. Each test builds an EnemyRig first, puts
 * walkers and obstacles on the map through the rig, Den or the Constructor, runs the marking and
 * reads cells back with At and MarkOf. The results live on the shared map and in the static lists
 * neibhs and cellsForBypass, not in a return value, so a second marking replaces the first.
 */
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Tests.World.Enemy.EnemyRig;
using Hexroad.Missions.Quests;
using Hexroad.Player.Items;
using Hexroad.World.Characters.AI;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Buildings;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.World.Enemy;

public class FieldMarkingTests
{
    /// <summary>
    /// Maps the content names used by the theory to the step that puts that content on a cell. A
    /// new InlineData name needs an entry here, or the lookup throws. The den entry passes on just
    /// the row and a fixed index 2, so it suits r3c2 and would build beside any cell with another
    /// index.
    /// </summary>
    static readonly Dictionary<string, Action<EnemyRig, Cell>> Contents = new()
    {
        ["empty"] = (_, _) => { },
        ["item"] = (_, c) => Constructor.Setup_CellComp_Item(c, ItemKinds.Rope),
        ["fire"] = (_, c) => Constructor.Setup_CellComp_Pollution(c, PollutionKinds.Fire),
        ["trap"] = (_, c) => Constructor.Setup_CellComp_Trap(c, true, 2),
        ["fog, known zone"] = (_, c) => Cell_Commands.SetupFog(c, true),
        ["fog, unknown zone"] = (_, c) =>
        {
            Cell_Commands.SetupFog(c, true);
            // The zone makes the difference here: under the same fog, a cell of the mission's
            // current zone is free to move to, while one numbered a zone higher is marked NoMove.
            c.comps.C_WalkPlace.zone = MissionsManager.I.curMission.zone + 1;
        },
        ["hero"] = (rig, c) => rig.Battle.Hero(c),
        ["dead hero"] = (rig, c) => rig.Battle.Hero(c).Pars.Par_Health.value = 0,
        ["goblin"] = (rig, c) => rig.Battle.On(c, Walker_Kinds.Enemy_Goblin),
        ["non-player character"] = (rig, c) => rig.Battle.On(c, Walker_Kinds.NPC_Baron),
        ["working market"] = (_, c) => Constructor.Setup_CellComp_Building(c, BuildingKinds.Market, BuildingStates.Working),
        ["destroyed market"] = (_, c) => Constructor.Setup_CellComp_Building(c, BuildingKinds.Market, BuildingStates.Destroyed),
        ["award"] = (_, c) => Constructor.Setup_CellComp_EnemyAward(c, EnemyAward_Kinds.Enemy, new Award(ItemKinds.Gold_Coin, 1)),
        ["den"] = (_, c) => Den(c.comps.C_WalkPlace.row, 2),
        ["chest"] = (_, c) => Constructor.Setup_CellComp_Chest(c, Chest_Kinds.Item, ItemKinds.Gold, 1),
        ["quest"] = (_, c) => Constructor.Setup_CellComp_Quest(c, Quest_Kinds.M_1_1_Q1_Goose),
        ["dungeon"] = (_, c) => Constructor.Setup_CellComp_Dungeon(c, Dungeon_Kinds.Cave),
    };

    /// <summary>
    /// Pairs kind and distance so that one assertion covers both. An untouched or cleared cell
    /// reads (None, 0), while the start reads (Start, 0), so a distance of 0 alone does not
    /// identify the start.
    /// </summary>
    static (AI_Mark_Kinds, int) MarkOf(Cell cell) => (cell.comps.C_WalkPlace.ai_mark, cell.comps.C_WalkPlace.ai_dist);

    [Theory]
    // What lies on r3c2, next to a goblin on r3c1.
    [InlineData("empty", AI_Mark_Kinds.FreeToMove)]
    [InlineData("item", AI_Mark_Kinds.FreeToMove)]
    [InlineData("fire", AI_Mark_Kinds.FreeToMove)]
    [InlineData("trap", AI_Mark_Kinds.FreeToMove)]
    [InlineData("fog, known zone", AI_Mark_Kinds.FreeToMove)]
    [InlineData("fog, unknown zone", AI_Mark_Kinds.NoMove)]
    [InlineData("hero", AI_Mark_Kinds.UnitPlayer)]
    [InlineData("dead hero", AI_Mark_Kinds.NoMove)]
    [InlineData("goblin", AI_Mark_Kinds.UnitEnemy)]
    [InlineData("non-player character", AI_Mark_Kinds.UnitEnemy)]
    [InlineData("working market", AI_Mark_Kinds.Building)]
    [InlineData("destroyed market", AI_Mark_Kinds.NoMove)]
    [InlineData("award", AI_Mark_Kinds.EnemyAward)]
    [InlineData("den", AI_Mark_Kinds.NoMove)]
    [InlineData("chest", AI_Mark_Kinds.NoMove)]
    [InlineData("quest", AI_Mark_Kinds.NoMove)]
    [InlineData("dungeon", AI_Mark_Kinds.NoMove)]
    public void A_neighbour_is_marked_one_step_away_by_what_lies_on_it(string contents, AI_Mark_Kinds mark)
    {
        var rig = new EnemyRig(views: false);
        var goblin = rig.Enemy(3, 1, Walker_Kinds.Enemy_Goblin);
        // The content goes down after the goblin and before the marking, because the marks
        // describe the field at the moment of the call.
        Contents[contents](rig, At(3, 2));

        AI_MapView_Mark_Commands.MarkFieldAround(goblin);

        // The distance is 1 for blocked contents too. A caller therefore has to look at the kind
        // to learn whether the cell can be entered; the number does not tell.
        Assert.Equal((mark, 1), MarkOf(At(3, 2)));
    }

    [Fact]
    public void Free_cells_carry_their_step_count_and_the_own_cell_is_the_start()
    {
        var rig = new EnemyRig(views: false);
        var goblin = rig.Enemy(3, 1, Walker_Kinds.Enemy_Goblin);

        AI_MapView_Mark_Commands.MarkFieldAround(goblin);

        Assert.Equal((AI_Mark_Kinds.Start, 0), MarkOf(At(3, 1)));
        Assert.Equal((AI_Mark_Kinds.FreeToMove, 1), MarkOf(At(4, 1)));
        // r5c1 lies two rows straight down the same index, so it is reached through r4c1 and
        // carries 1 + 1 = 2.
        Assert.Equal((AI_Mark_Kinds.FreeToMove, 2), MarkOf(At(5, 1)));
        // Beyond the playable rows nothing is free: the fogged new row above, the leaving row below.
        Assert.Equal((AI_Mark_Kinds.NoMove, 2), MarkOf(At(1, 1)));
        // r6c0 is three steps from r3c1, beyond the two steps covered here, so it keeps the
        // cleared values instead of getting NoMove like r1c1.
        Assert.Equal((AI_Mark_Kinds.None, 0), MarkOf(At(6, 0)));
        // Thirteen is the own cell plus the twelve cells within two steps: two in its row, three
        // in each adjoining row and two in each row beyond. The own cell comes last in the list.
        Assert.Equal(13, AI_MapView_Mark_Commands.neibhs.Count);
        Assert.Same(At(3, 1), AI_MapView_Mark_Commands.neibhs[^1]);
    }

    [Fact]
    public void An_opponent_two_away_counts_one_step_and_blocked_cells_hide_what_lies_behind()
    {
        var rig = new EnemyRig(views: false);
        var goblin = rig.Enemy(2, 0, Walker_Kinds.Enemy_Goblin);
        // These two dens fill the cells r2c1 and r3c0, which are the goblin's only ways on to
        // r2c2, r3c1 and r4c0.
        Den(2, 1);
        Den(3, 0);
        rig.Hero(4, 0);

        AI_MapView_Mark_Commands.MarkFieldAround(goblin);

        // The hero stands two steps away with a den on the one cell between, yet is marked with 1.
        // The count for an opponent is thus not the length of a walk to it.
        Assert.Equal((AI_Mark_Kinds.UnitPlayer, 1), MarkOf(At(4, 0)));
        Assert.Equal((AI_Mark_Kinds.NoMove, 1), MarkOf(At(2, 1)));
        // Both cells are two steps away and border the goblin's surroundings just through the
        // dens, so the marking does not reach them and they stay None, not NoMove.
        Assert.Equal((AI_Mark_Kinds.None, 0), MarkOf(At(2, 2)));
        Assert.Equal((AI_Mark_Kinds.None, 0), MarkOf(At(3, 1)));
    }

    [Fact]
    public void A_new_marking_clears_the_last_one_everywhere()
    {
        var rig = new EnemyRig(views: false);
        var first = rig.Enemy(2, 0, Walker_Kinds.Enemy_Goblin);
        var second = rig.Enemy(5, 2, Walker_Kinds.Enemy_Goblin);
        AI_MapView_Mark_Commands.MarkFieldAround(first);
        // Makes sure there is a mark to clear; without it the None below would also hold if the
        // first call had done nothing.
        Assert.Equal((AI_Mark_Kinds.FreeToMove, 1), MarkOf(At(2, 1)));

        AI_MapView_Mark_Commands.MarkFieldAround(second);

        // r2c1 and r2c0 are at least three rows from r5c2, outside the second marking's reach, so
        // a reset of the whole map is needed to clear them.
        Assert.Equal((AI_Mark_Kinds.None, 0), MarkOf(At(2, 1)));
        Assert.Equal((AI_Mark_Kinds.None, 0), MarkOf(At(2, 0)));
        Assert.Equal((AI_Mark_Kinds.Start, 0), MarkOf(At(5, 2)));
        Assert.Empty(AI_MapView_Mark_Commands.cellsForBypass);
    }
}
