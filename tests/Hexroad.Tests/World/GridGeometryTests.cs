/*
 * Checks GridGeometry on the map of eight rows with three cells each: lookup by coordinates,
 * neighbours, radius search and distance. MapRig.Make sets up the shared static grid, so each test
 * calls it before asking for cells. Expected results are worked out separately here, with axial
 * coordinates for neighbours and step counts and with the row layout for distances. Results are
 * compared in order where the order matters to callers.
 */
using Hexroad.World.Map;

namespace Hexroad.Tests.World;

public class GridGeometryTests
{
    // The slots of the rows as the layout places them, row 0 at the top.
    static readonly (int x, int y)[] RowStarts = [(10, 10), (10, 11), (11, 12), (11, 13), (12, 14), (12, 15), (13, 16), (13, 17)];

    /// <summary>
    /// Takes out the half-cell shift of alternate rows, so that a step in a given direction is the
    /// same in each row. Subtracting c.y &amp; 1 makes the row even before halving: (10, 11) gives
    /// 10 - 5 = 5, and (11, 12) gives 11 - 6 = 5.
    /// </summary>
    static (int q, int r) Axial(Coord c) => (c.x - (c.y - (c.y & 1)) / 2, c.y);

    static int Steps(Coord a, Coord b)
    {
        var (q1, r1) = Axial(a);
        var (q2, r2) = Axial(b);
        int dq = q1 - q2, dr = r1 - r2;
        // Hex step count. From (10, 10) to (13, 12) the axial points are (5, 10) and (7, 12), so
        // both differences are -2 and (2 + 2 + 4) / 2 = 4 steps.
        return (Math.Abs(dq) + Math.Abs(dr) + Math.Abs(dq + dr)) / 2;
    }

    // Clockwise from the upper right, in axial steps.
    static readonly (int q, int r)[] AxialDirections = [(1, -1), (1, 0), (0, 1), (-1, 1), (-1, 0), (0, -1)];

    /// <summary>
    /// Inverse of Axial: (5, 12) gives x = 5 + 6 = 11, back to (11, 12). Row numbers stay
    /// unchanged.
    /// </summary>
    static Coord FromAxial(int q, int r) => new(q + (r - (r & 1)) / 2, r);

    [Fact]
    public void The_first_build_places_every_row_on_its_three_slots()
    {
        MapRig.Make();
        Assert.Equal(24, GridGeometry.Cells.Count);
        for (var row = 0; row < 8; row++)
            for (var i = 0; i < 3; i++)
            {
                var cell = MapRig.At(row, i);
                Assert.Equal(new Coord(RowStarts[row].x + i, RowStarts[row].y), cell.coord);
                Assert.Same(cell, GridGeometry.GetCell(cell.coord.x, cell.coord.y));
                // The flat list runs row by row from the top, so row 2, index 1 is entry 7. The
                // map order follows from this.
                Assert.Same(GridGeometry.Cells[row * 3 + i], cell);
            }
        // The first cell sits at (10, 10), the middle of an array whose indexes run from 0 to 20.
        // It is central by array position, though it is a corner of the map.
        Assert.Same(MapRig.At(0, 0), GridGeometry.GetCentralSector());
    }

    [Theory]
    [InlineData(-1, 10, false)]
    [InlineData(21, 10, false)]
    [InlineData(10, -1, false)]
    [InlineData(10, 21, false)]
    [InlineData(0, 0, true)]
    [InlineData(20, 20, true)]
    public void Lookups_outside_the_array_or_on_empty_slots_give_nothing(int x, int y, bool inBounds)
    {
        MapRig.Make();
        // Separates two cases with the same outcome: (21, 10) lies outside the array, while (0, 0)
        // is a valid slot without a cell. Both give null instead of an exception.
        Assert.Equal(inBounds, GridGeometry.IsCoordsInBounds(x, y));
        Assert.Null(GridGeometry.GetCell(x, y));
        Assert.False(GridGeometry.CellExists(x, y));
    }

    [Fact]
    public void Before_the_first_build_no_cell_is_found()
    {
        // Without a build the list is empty and a lookup gives null, even for (10, 10), where the
        // first cell will be.
        MapRig.Make(build: false);
        Assert.Null(GridGeometry.GetCell(10, 10));
        Assert.Empty(GridGeometry.Cells);
    }

    [Fact]
    public void Neighbours_of_every_cell_follow_the_direction_order_and_skip_missing_cells()
    {
        MapRig.Make();
        foreach (var cell in GridGeometry.Cells)
        {
            var (q, r) = Axial(cell.coord);
            var expected = new List<Coord>();
            for (var d = 0; d < 6; d++)
            {
                // Computes the neighbour apart from GridGeometry, so an error in its direction
                // tables for even or odd rows would show up as a difference.
                var n = FromAxial(q + AxialDirections[d].q, r + AxialDirections[d].r);
                var found = GridGeometry.GetNeighbour(cell, d);
                if (GridGeometry.GetCell(n.x, n.y) is Cell there)
                {
                    expected.Add(n);
                    Assert.Same(there, found);
                }
                else
                    Assert.Null(found);
            }
            // The list closes up over missing cells, so a position in it is not a direction
            // number; GetNeighbour(cell, d) keeps the direction and returns null for a gap.
            Assert.Equal(expected, GridGeometry.GetNeighbours(cell).Select(c => c.coord));
        }
    }

    [Fact]
    public void The_directions_of_an_even_and_an_odd_row()
    {
        MapRig.Make();
        // Rows with odd y sit half a cell to the right. The upper right neighbour of (10, 10)
        // therefore keeps x = 10, while that of (10, 11) has x = 11.
        Assert.Equal([new(10, 9), new(11, 10), new(10, 11), new(9, 11), new(9, 10), new(9, 9)],
            SectorNeighbors.GetNeigborsCoords(new Coord(10, 10)));
        Assert.Equal([new(11, 10), new(11, 11), new(11, 12), new(10, 12), new(9, 11), new(10, 10)],
            SectorNeighbors.GetNeigborsCoords(new Coord(10, 11)));
        var first = MapRig.At(0, 0);
        Assert.Equal([new(11, 10), new(10, 11)], GridGeometry.GetNeighbours(first).Select(c => c.coord));
        // Directions 0 and 5 are the two upward ones, and nothing lies above row 0.
        foreach (var cell in GridRows_Constructor.GridRows.GetRow(0).cells)
        {
            Assert.Null(GridGeometry.GetNeighbour(cell, 0));
            Assert.Null(GridGeometry.GetNeighbour(cell, 5));
        }
        Assert.Null(GridGeometry.GetNeighbour(first, 3));
        Assert.Null(GridGeometry.GetNeighbour(first, 4));
    }

    /// <summary>
    /// Radius 0 gives the same cells as radius 1. With radius 2 from (10, 10), the direct
    /// neighbours (11, 10) and (10, 11) come first; (11, 10) then adds (12, 10) and (11, 11), and
    /// (10, 11) adds (11, 12).
    /// </summary>
    public static TheoryData<int, int, int, int[]> SearchOrders => new()
    {
        // centre x, y, radius, then the expected cells as x, y pairs in discovery order
        { 10, 10, 1, [11, 10, 10, 11] },
        { 10, 10, 0, [11, 10, 10, 11] },
        { 10, 10, 2, [11, 10, 10, 11, 12, 10, 11, 11, 11, 12] },
        { 13, 17, 2, [14, 16, 14, 17, 13, 16, 14, 15, 15, 16, 13, 15, 15, 17, 12, 15] },
    };

    [Theory]
    [MemberData(nameof(SearchOrders))]
    public void The_radius_search_finds_cells_depth_first_in_discovery_order(int x, int y, int radius, int[] expected)
    {
        MapRig.Make();
        var found = GridGeometry.GetNeighbours(GridGeometry.GetCell(x, y)!, radius).Select(c => c.coord);
        var want = Enumerable.Range(0, expected.Length / 2).Select(i => new Coord(expected[2 * i], expected[2 * i + 1]));
        Assert.Equal(want, found);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_radius_search_holds_every_cell_within_the_radius_once_without_the_centre(int radius)
    {
        MapRig.Make();
        foreach (var cell in GridGeometry.Cells)
        {
            var found = GridGeometry.GetNeighbours(cell, radius);
            var want = GridGeometry.Cells.Where(c => c != cell && Steps(c.coord, cell.coord) <= radius);
            Assert.Equal(want.ToHashSet(), found.ToHashSet());
            // The set comparison above hides repeats, so the count is compared separately to catch
            // a cell that was reached by two ways and listed twice.
            Assert.Equal(found.Count, found.Distinct().Count());
            // Whatever the radius, the direct neighbours lead the list in direction order.
            Assert.Equal(GridGeometry.GetNeighbours(cell), found.Take(GridGeometry.GetNeighbours(cell).Count));
        }
    }

    [Fact]
    public void Cells_without_ground_are_left_out_of_the_search_with_surface()
    {
        MapRig.Make();
        var centre = MapRig.At(2, 1);
        var hole = MapRig.At(3, 1);
        SurfaceCommands.Setup(hole, SurfaceKinds.None);
        var all = GridGeometry.GetNeighbours(centre, 2);
        // The hole is left out of the result but still passed through: r4c1 is two steps from r2c1
        // by way of r3c1 alone and stays in the list, with the order unchanged.
        Assert.Equal(all.Where(c => c != hole), GridGeometry.GetNeighboursWithSurface(centre, 2));
    }

    /// <summary>The layout as the row views place it: rows (0.625, -1.085) apart, cells 1.25 apart.</summary>
    static (double x, double y) LayoutOf(int row, int i) => (i * 1.25 + row * 0.625, -row * 1.085);

    [Fact]
    public void Distances_of_all_276_pairs_follow_the_layout_and_fall_short_of_the_step_count_for_31()
    {
        MapRig.Make();
        var cells = Enumerable.Range(0, 24).Select(n => (row: n / 3, i: n % 3, cell: MapRig.At(n / 3, n % 3))).ToList();
        int pairs = 0, shorter = 0;
        for (var a = 0; a < cells.Count; a++)
        {
            Assert.Equal(0, GridGeometry.GetDistance(cells[a].cell, cells[a].cell));
            for (var b = a + 1; b < cells.Count; b++)
            {
                var (x1, y1) = LayoutOf(cells[a].row, cells[a].i);
                var (x2, y2) = LayoutOf(cells[b].row, cells[b].i);
                // The straight distance is measured in cell widths of 1.25 and rounded to a whole
                // number, so it is not a count of steps.
                var expected = (int)Math.Round(Math.Sqrt((x1 - x2) * (x1 - x2) + (y1 - y2) * (y1 - y2)) / 1.25, MidpointRounding.ToEven);
                var d = GridGeometry.GetDistance(cells[a].cell, cells[b].cell);
                Assert.Equal(expected, d);
                Assert.Equal(d, GridGeometry.GetDistance(cells[b].cell, cells[a].cell));
                var steps = Steps(cells[a].cell.coord, cells[b].cell.coord);
                if (steps <= 3)
                    Assert.Equal(steps, d);
                // Up to three steps the two measures agree; farther off the distance may be one
                // less. Code that needs the exact walking length cannot take it from GetDistance.
                Assert.InRange(steps - d, 0, 1);
                pairs++;
                if (d < steps)
                    shorter++;
            }
        }
        // 24 cells give 24 * 23 / 2 = 276 pairs. The exact number of shorter ones guards the
        // rounding against small changes.
        Assert.Equal(276, pairs);
        Assert.Equal(31, shorter);
    }

    [Fact]
    public void The_named_distances()
    {
        MapRig.Make();
        // These cells are four steps apart, but the layout gives 3.75 across and 2.17 down, about
        // 4.33 in length; divided by 1.25 that is 3.47, rounded to 3.
        Assert.Equal(3, GridGeometry.GetDistance(MapRig.At(0, 0), MapRig.At(2, 2)));
        Assert.Equal(4, GridGeometry.GetDistance(MapRig.At(0, 0), MapRig.At(4, 0)));
        foreach (var cell in GridGeometry.Cells)
            foreach (var n in GridGeometry.GetNeighbours(cell))
                Assert.Equal(1, GridGeometry.GetDistance(cell, n));
    }
}
