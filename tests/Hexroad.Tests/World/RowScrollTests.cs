/*
 * Checks the row scroll, which moves the map under the player by turning the last row into the new
 * top row. Cells are reused: a scroll gives each row the next slot, and with it new coordinates, a
 * zone and fog, while the flat cell list stays as it was. MapRig.Scroll runs the steps in game
 * order: lift the fog of row 1, swap the outer rows, clear and refill the top row, then lay fog
 * again. Some tests call single steps to see the state in between.
 */
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.World.Characters.AI;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.World;

public class RowScrollTests
{
    /// <summary>
    /// The coordinate of each row and place: y is 10 + row, and x is 10 + row / 2 + place in whole
    /// numbers. Row 5, place 1 gives (13, 15).
    /// </summary>
    static readonly Coord[][] Slots =
    [
        [new(10, 10), new(11, 10), new(12, 10)],
        [new(10, 11), new(11, 11), new(12, 11)],
        [new(11, 12), new(12, 12), new(13, 12)],
        [new(11, 13), new(12, 13), new(13, 13)],
        [new(12, 14), new(13, 14), new(14, 14)],
        [new(12, 15), new(13, 15), new(14, 15)],
        [new(13, 16), new(14, 16), new(15, 16)],
        [new(13, 17), new(14, 17), new(15, 17)],
    ];

    /// <summary>
    /// What a row's number makes of its walk places; only the four Player rows in the middle are
    /// open to actions.
    /// </summary>
    static readonly WalkPlace_Kinds[] ZoneOfRow =
    [
        WalkPlace_Kinds.New, WalkPlace_Kinds.New,
        WalkPlace_Kinds.Player, WalkPlace_Kinds.Player, WalkPlace_Kinds.Player, WalkPlace_Kinds.Player,
        WalkPlace_Kinds.Old, WalkPlace_Kinds.Old,
    ];

    /// <summary>
    /// 8 scrolls bring each row back to its start, and 11 go past a full round, so the wrap is
    /// covered as well.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(11)]
    public void After_scrolls_every_cell_sits_on_its_rows_slot_with_its_zone_and_fog(int scrolls)
    {
        MapRig.StartMission();
        var flat = GridGeometry.Cells.ToList();
        for (var s = 0; s < scrolls; s++)
            MapRig.Scroll();

        Assert.Equal(flat, GridGeometry.Cells);
        for (var n = 0; n < 24; n++)
        {
            var cell = flat[n];
            // Flat cell 18 starts in row 6; after 11 scrolls it is in (6 + 11) % 8 = 1, at (10,
            // 11).
            var row = (n / 3 + scrolls) % 8;
            Assert.Equal(Slots[row][n % 3], cell.coord);
            Assert.Same(cell, GridGeometry.GetCell(cell.coord.x, cell.coord.y));
            Assert.Same(cell, MapRig.At(row, n % 3));
            Assert.Equal(row, cell.comps.C_WalkPlace.row);
            Assert.Equal(ZoneOfRow[row], cell.comps.C_WalkPlace.walkPlace_Kind);
            Assert.Equal(row < 2, cell.comps.Contains(CellComp_Kinds.Fog));
            Assert.Equal(0, cell.comps.C_WalkPlace.zone);
        }
        // Two fogged rows of three cells, with none left behind on rows that moved down.
        Assert.Equal(6, GridGeometry.Cells.Count(c => c.comps.Contains(CellComp_Kinds.Fog)));
        Assert.Equal(Enumerable.Range(0, 8), GridRows_Constructor.GridRows.rows.Select(r => r.num));
    }

    [Fact]
    public void A_walker_rides_its_cell_onto_an_old_row_and_leaves_with_the_row()
    {
        MapRig.StartMission();
        var walker = new Walker();
        var cell = MapRig.At(5, 1);
        cell.comps.C_WalkPlace.Set(walker);

        MapRig.Scroll();
        Assert.Same(cell, MapRig.At(6, 1));
        Assert.Equal(new Coord(14, 16), cell.coord);
        Assert.Equal(WalkPlace_Kinds.Old, cell.comps.C_WalkPlace.walkPlace_Kind);
        Assert.Same(walker, cell.comps.C_WalkPlace.walker);
        // The walker still stands there, but its cell has left the Player rows and can no longer
        // be acted on.
        Assert.False(Actions_Cell_Commands.IsWalkplaceAvForGameAction(cell));

        MapRig.Scroll();
        Assert.Same(walker, MapRig.At(7, 1).comps.C_WalkPlace.walker);

        // The third scroll takes the row from 7 to 0, where the walker is freed before the cell's
        // components are cleared.
        MapRig.Scroll();
        Assert.Same(cell, MapRig.At(0, 1));
        Assert.False(cell.comps.C_WalkPlace.HasWalker);
        Assert.Equal(WalkPlace_Kinds.New, cell.comps.C_WalkPlace.walkPlace_Kind);
        Assert.DoesNotContain(GridGeometry.Cells, c => c.comps.C_WalkPlace.walker == walker);
    }

    [Fact]
    public void The_new_top_row_keeps_its_contents_until_the_caller_clears_them_then_gets_fresh_walk_places()
    {
        MapRig.StartMission();
        var leaving = GridRows_Constructor.GridRows.GetRow(7).cells.ToList();
        var places = leaving.Select(c => c.comps.C_WalkPlace).ToList();
        MapRig.Constructor.Setup_CellComp_Item(leaving[0], Hexroad.Player.Items.ItemKinds.Woods);
        // Leaves a mark on the old walk place, which would show below if the place were reused.
        places[2].ai_dist = 4;

        // Only the swap, without the clearing that Scroll does next: the rows have moved and the
        // zone is New, but the item is still there.
        GridRows_Constructor.SwapOuterRaws();
        Assert.True(leaving[0].comps.Contains(CellComp_Kinds.Item));
        Assert.Equal(WalkPlace_Kinds.New, places[0].walkPlace_Kind);

        foreach (var cell in leaving)
        {
            cell.comps.Clear();
            MapConstructorCommands.SetupBaseComps(cell);
        }
        for (var i = 0; i < 3; i++)
        {
            var fresh = leaving[i].comps.C_WalkPlace;
            Assert.NotSame(places[i], fresh);
            Assert.Equal((0, 0, 0, WalkPlace_Kinds.New, AI_Mark_Kinds.None), (fresh.zone, fresh.row, fresh.ai_dist, fresh.walkPlace_Kind, fresh.ai_mark));
            Assert.Null(fresh.walker);
        }
        Assert.False(leaving[0].comps.Contains(CellComp_Kinds.Item));
    }

    [Fact]
    public void The_fog_rules_of_the_scroll_leave_the_old_rows_alone()
    {
        MapRig.StartMission();
        var old = MapRig.At(6, 0);
        // Fog laid by hand on an Old row, where the scroll's own rules do not put it.
        Cell_Commands.SetupFog(old, true);
        GridRows_Constructor.SetupFogOnRowChanged();
        Assert.True(old.comps.Contains(CellComp_Kinds.Fog));

        // Row 1 is about to become row 2, which carries no fog, so its fog goes before the move;
        // row 0 keeps its own.
        GridRows_Constructor.SetupFogOnStartRowMove();
        Assert.All(GridRows_Constructor.GridRows.GetRow(1).cells, c => Assert.False(c.comps.Contains(CellComp_Kinds.Fog)));
        Assert.All(GridRows_Constructor.GridRows.GetRow(0).cells, c => Assert.True(c.comps.Contains(CellComp_Kinds.Fog)));
    }

    [Fact]
    public void The_new_top_row_draws_new_surfaces_from_the_mission()
    {
        MapRig.StartMission();
        // Water is not among the mission's surfaces, so any left in the new top row would mean
        // that no draw took place.
        foreach (var cell in GridRows_Constructor.GridRows.GetRow(7).cells)
            SurfaceCommands.Setup(cell, SurfaceKinds.Water);
        GridRows_Constructor.SwapOuterRaws();
        Assert.All(GridRows_Constructor.GridRows.GetRow(0).cells, c => Assert.NotEqual(SurfaceKinds.Water, c.surface.surfaceKind));
    }

    [Fact]
    public void Without_a_running_mission_the_scroll_keeps_the_surfaces()
    {
        MapRig.Make();
        // StartMission does this otherwise. Without it the cells of row 7 would already be New,
        // and the last check would prove nothing about the swap.
        GridRows_Commands.MarkAvForActionCells();
        GridRows_Constructor.SwapOuterRaws();
        Assert.All(GridGeometry.Cells, c => Assert.Equal(SurfaceKinds.Forest, c.surface.surfaceKind));
        Assert.Equal(WalkPlace_Kinds.New, MapRig.At(0, 0).comps.C_WalkPlace.walkPlace_Kind);
    }
}
