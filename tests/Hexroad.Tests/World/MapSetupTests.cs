/*
 * Checks how a map is built, filled and reset: seeded surfaces, base components, mission steps,
 * free-cell searches, and the map record the editor saves and loads. Most tests start from MapRig,
 * either with a bare map or with a started mission, and then call the map commands on its cells.
 * The map has 24 cells, 8 rows of 3, and the flat cell list keeps its order while scrolls move the
 * rows. The static managers belong to the latest rig, so each test makes its own before touching
 * them.
 */
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Save;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Setup;
using Hexroad.Player.Items;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.World;

public class MapSetupTests
{
    /// <summary>
    /// The number is the upper bound of the entry's roll, not a percentage. The order matters too,
    /// as the replay must use up the random source entry by entry just as the mission does.
    /// </summary>
    static readonly (SurfaceKinds surface, int prob)[] BaseSurfaces =
        [(SurfaceKinds.Field, 20), (SurfaceKinds.Forest, 20), (SurfaceKinds.Hills, 15), (SurfaceKinds.Mountain, 11)];

    /// <summary>The draws a mission start makes, replayed: one roll per entry per cell, row 0 first.</summary>
    static SurfaceKinds[] ReplayDraws(int seed)
    {
        // Matches the engine only while nothing else draws between the rig's reseed and the
        // surface setup; a new draw during the map build would shift each cell.
        var random = new RandomSource(seed);
        var result = new SurfaceKinds[24];
        for (var n = 0; n < 24; n++)
        {
            // Rolls start at 1, so the first entry beats 0 and a cell is never left without a
            // surface.
            var best = 0;
            foreach (var (surface, prob) in BaseSurfaces)
            {
                var roll = random.Range(1, prob);
                // Strictly greater, so a tie stays with the earlier entry: rolls of 12, 12, 9 and
                // 10 give Field, not Forest.
                if (roll > best)
                    (best, result[n]) = (roll, surface);
            }
        }
        return result;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(2024)]
    public void A_mission_map_takes_its_surfaces_from_the_seeded_draws_with_no_mountain_crowds_and_clear_start_rows(int seed)
    {
        MapRig.StartMission(seed);
        var drawn = ReplayDraws(seed);
        for (var n = 0; n < 24; n++)
        {
            // Cell n sits at row n / 3 and place n % 3, the order in which the draws are made.
            var cell = MapRig.At(n / 3, n % 3);
            var s = cell.surface.surfaceKind;
            // The one allowed change is a drawn mountain turned into forest, by the crowd rule or
            // in the start rows.
            Assert.True(s == drawn[n] || (drawn[n] == SurfaceKinds.Mountain && s == SurfaceKinds.Forest), $"cell {n}: drew {drawn[n]}, has {s}");
            Assert.DoesNotContain(s, new[] { SurfaceKinds.Water, SurfaceKinds.Swamps, SurfaceKinds.None, SurfaceKinds.Fog });
            // Rows 4 and 5 are cleared of mountains after the draw.
            if (n / 3 is 4 or 5)
                Assert.NotEqual(SurfaceKinds.Mountain, s);
            Assert.Equal(n / 3 < 2, cell.comps.Contains(CellComp_Kinds.Fog));
            Assert.Equal(n / 3, cell.comps.C_WalkPlace.row);
            // Rows 0 and 1 hold a walk place and fog; the others hold the walk place alone, so the
            // 1 makes up for the missing fog.
            Assert.Equal(2, cell.comps.dict.Count + (n / 3 < 2 ? 0 : 1));
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_map()
    {
        MapRig.StartMission(99);
        // Copied to a list now, because the second start replaces the map that GridGeometry reads.
        var first = GridGeometry.Cells.Select(c => (c.surface.surfaceKind, c.surface.spriteNum)).ToList();
        MapRig.StartMission(99);
        Assert.Equal(first, GridGeometry.Cells.Select(c => (c.surface.surfaceKind, c.surface.spriteNum)));
    }

    [Fact]
    public void Three_mountains_in_a_row_alone_lose_only_the_first()
    {
        MapRig.StartMission();
        // Clears mountains from the neighbouring rows, so that only those drawn in row 3 can form
        // a crowd.
        foreach (var cell in GridGeometry.Cells)
            SurfaceCommands.Setup(cell, SurfaceKinds.Forest);
        // With a single entry each cell must draw Mountain, which makes the outcome independent of
        // the seed.
        var onlyMountains = new Mission_Setup_Surfaces(7, new Mission_Setup_Surfaces_Surface(SurfaceKinds.Mountain, 0, 2));
        onlyMountains.SetupRandomSurfaces(GridRows_Constructor.GridRows.GetRow(3));
        Assert.Equal([SurfaceKinds.Forest, SurfaceKinds.Mountain, SurfaceKinds.Mountain],
            GridRows_Constructor.GridRows.GetRow(3).cells.Select(c => c.surface.surfaceKind));
    }

    /// <summary>
    /// With no entries there is no roll to win, and the cell must keep its surface rather than fall
    /// back to None.
    /// </summary>
    [Fact]
    public void An_empty_surface_list_leaves_the_cells_as_they_are()
    {
        MapRig.StartMission();
        var row = GridRows_Constructor.GridRows.GetRow(2);
        var before = row.cells.Select(c => c.surface.surfaceKind).ToList();
        new Mission_Setup_Surfaces(7).SetupRandomSurfaces(row);
        Assert.Equal(before, row.cells.Select(c => c.surface.surfaceKind));
    }

    [Fact]
    public void Every_reset_leaves_forest_cells_with_fresh_walk_places_and_nothing_else()
    {
        // Built by hand below, so that the first reset also has to create the structure.
        MapRig.Make(build: false);
        var views = new List<CellViewSpy>();
        MapConstructorCommands.ResetMap();
        Assert.True(MapConstructorManager.I.builder.isMapStructureBuilded);
        Assert.Equal(331, MapConstructorManager.I.builder.cellsCountMax);
        AssertEmptyForest();

        // Spoils each cell in every respect that AssertEmptyForest checks: an extra item and fog,
        // another surface, and a walker on the walk place.
        foreach (var cell in GridGeometry.Cells)
        {
            var view = new CellViewSpy();
            views.Add(view);
            cell.SetView(view);
            MapRig.Constructor.Setup_CellComp_Item(cell, ItemKinds.Rope);
            Cell_Commands.SetupFog(cell, true);
            SurfaceCommands.Setup(cell, SurfaceKinds.Hills);
            cell.comps.C_WalkPlace.Set(new Walker());
        }
        // A reset cleans the existing cells instead of making new ones, so references and views
        // held elsewhere stay valid.
        var cells = GridGeometry.Cells.ToList();
        MapConstructorCommands.ResetMap();
        MapConstructorCommands.ResetMap();
        Assert.Equal(cells, GridGeometry.Cells);
        AssertEmptyForest();
        Assert.All(views, v => Assert.True(v.checkComps > 0 && v.updateBG > 0));
    }

    /// <summary>
    /// Comparing the whole key list catches any leftover component, not only the kinds a test put
    /// there. The kind New is expected on all rows, even those that a running mission marks as
    /// Player or Old.
    /// </summary>
    static void AssertEmptyForest()
    {
        Assert.All(GridGeometry.Cells, c =>
        {
            Assert.Equal(SurfaceKinds.Forest, c.surface.surfaceKind);
            Assert.Equal([CellComp_Kinds.WalkPlace], c.comps.dict.Keys);
            Assert.False(c.comps.C_WalkPlace.HasWalker);
            Assert.Equal(WalkPlace_Kinds.New, c.comps.C_WalkPlace.walkPlace_Kind);
        });
    }

    [Fact]
    public void A_reset_keeps_the_rows_as_the_scrolls_left_them()
    {
        MapRig.StartMission();
        MapRig.Scroll();
        MapRig.Scroll();
        // Copies the cell lists as well as the rows, since a later change to a row would otherwise
        // alter the expected value too.
        var rows = GridRows_Constructor.GridRows.rows.Select(r => r.cells.ToList()).ToList();
        MapConstructorCommands.ResetMap();
        Assert.Equal(rows, GridRows_Constructor.GridRows.rows.Select(r => r.cells));
        // Flat cell 18 starts in row 6, and two scrolls carry it to (6 + 2) % 8 = 0.
        Assert.Same(GridGeometry.Cells[18], MapRig.At(0, 0));
    }

    [Fact]
    public void Setting_up_a_mission_rebuilds_its_steps_and_names_the_editors_map()
    {
        MapRig.Make();
        // Starts in the Mission state so that the None checked below proves that the setup resets
        // it.
        var mission = new Mission(Mission_Kinds.Mission_1_1) { state = CurMissionState.Mission };
        mission.mapDescr.name = Hexroad.Core.Texts.LocalStrings.Mission_1_1_n;
        MapConstructorCommands.SetupMission(mission);
        MapConstructorCommands.SetupMission(mission);
        // The base steps once each, in the order of their hooks: set up twice, nothing doubles.
        Mission_Setup_Kinds[] steps = [Mission_Setup_Kinds.Market, .. Enumerable.Repeat(Mission_Setup_Kinds.EnemyAwards, 10),
            Mission_Setup_Kinds.SurfacesSetup, Mission_Setup_Kinds.ChestTraps, Mission_Setup_Kinds.Drop];
        Assert.Equal(steps, mission.setups.Select(s => s.kind));
        Assert.Equal(4, mission.eventsGame.Count);
        Assert.Equal(CurMissionState.None, mission.state);
        Assert.Equal(mission.mapDescr.Name, MapConstructorManager.I.curMapSettings.name);
        // Map_0 is the manager's default, so this rules out a name that was simply left alone.
        Assert.NotEqual("Map_0", MapConstructorManager.I.curMapSettings.name);
    }

    [Fact]
    public void The_player_starts_on_row_five_off_the_mountains_or_on_its_first_cell()
    {
        MapRig.StartMission();
        var row = GridRows_Constructor.GridRows.GetRow(5).cells;
        SurfaceCommands.Setup(row[0], SurfaceKinds.Mountain);
        SurfaceCommands.Setup(row[1], SurfaceKinds.Mountain);
        SurfaceCommands.Setup(row[2], SurfaceKinds.Field);
        Assert.Same(row[2], GridRows_Commands.GetStartCellForPlayerUnit());
        // With the whole row on mountains the search falls back to its first cell, mountain or
        // not, instead of returning null.
        SurfaceCommands.Setup(row[2], SurfaceKinds.Mountain);
        Assert.Same(row[0], GridRows_Commands.GetStartCellForPlayerUnit());
    }

    [Fact]
    public void A_cell_for_new_contents_is_free_known_and_of_an_allowed_surface()
    {
        MapRig.StartMission();
        var centre = MapRig.At(3, 1);
        var around = GridGeometry.GetNeighbours(centre, 1);
        // Gives the neighbours one allowed surface, so that each change below rules a cell out for
        // its own reason.
        foreach (var c in around)
            SurfaceCommands.Setup(c, SurfaceKinds.Field);
        SurfaceCommands.Setup(around[0], SurfaceKinds.Hills);
        MapRig.Constructor.Setup_CellComp_Item(around[1], ItemKinds.Rope);
        around[2].comps.C_WalkPlace.Set(new Walker());
        // A trap does not take the cell out of the choice: around[3] stays among the allowed
        // results below.
        MapRig.Constructor.Setup_CellComp_Trap(around[3], true, 1);
        Cell_Commands.SetupFog(around[4], true);
        CellZones_Commands.Setup(around[4], 1);

        // Repeated because several cells qualify and the pick among them may differ from call to
        // call.
        for (var i = 0; i < 20; i++)
        {
            var c = GridGeometry.GetSectorForNewComp(centre.coord.x, centre.coord.y, 1, [SurfaceKinds.Field]);
            Assert.Contains(c, around.Skip(3).Where(n => n != around[4]));
        }
        Assert.Same(around[0], GridGeometry.GetSectorForNewComp(centre.coord.x, centre.coord.y, 1, [SurfaceKinds.Hills]));
        Assert.Null(GridGeometry.GetSectorForNewComp(centre.coord.x, centre.coord.y, 1, [SurfaceKinds.Water]));
        // The slots start at (10, 10), so a radius of 3 around the origin reaches no cell; the
        // answer is null, not an exception.
        Assert.Null(GridGeometry.GetSectorForNewComp(0, 0, 3, []));
    }

    [Fact]
    public void A_surface_of_none_shows_sprite_zero_and_redraws_the_cell()
    {
        MapRig.Make();
        var cell = MapRig.At(2, 0);
        var view = new CellViewSpy();
        cell.SetView(view);
        SurfaceCommands.Setup(cell, SurfaceKinds.None);
        Assert.Equal(0, cell.surface.spriteNum);
        // Exactly one redraw of each sort, counted from the moment the view was attached.
        Assert.Equal((1, 1), (view.updateBG, view.updateVisibility));
        Assert.Null(cell.surface.Sprite);
    }

    [Fact]
    public void The_editors_map_record_holds_every_cell_in_the_flat_order()
    {
        MapRig.StartMission();
        // Makes flat order and row order differ: after one scroll flat cell 0 lies in row 1, so
        // records written row by row would fail.
        MapRig.Scroll();
        CellZones_Commands.Setup(GridGeometry.Cells[5], 4);
        MapConstructorCommands.Save();
        var records = MapConstructorManager.I.curMapSettings.mapStructure.mapCells.mapCells!;
        Assert.Equal(24, records.Length);
        for (var n = 0; n < 24; n++)
        {
            var cell = GridGeometry.Cells[n];
            Assert.Equal((cell.coord.x, cell.coord.y, (int)cell.surface.surfaceKind, cell.comps.C_WalkPlace.zone),
                (records[n].x, records[n].y, records[n].surface, records[n].zone));
        }
        Assert.Equal(4, records[5].zone);

        // The mission does not draw Water, so a cell that still shows it after loading was not
        // written to.
        foreach (var cell in GridGeometry.Cells)
            SurfaceCommands.Setup(cell, SurfaceKinds.Water);
        // An unknown surface number is read back as None and still overwrites the cell.
        records[0].surface = 99;
        // No cell has this coordinate, so the record is passed over. Loading goes by coordinate
        // and not by index, which is why cell 1 keeps its Water.
        records[1].x = 40;
        MapConstructorCommands.SetupCells(MapConstructorManager.I.curMapSettings.mapStructure);
        Assert.Equal(SurfaceKinds.None, GridGeometry.Cells[0].surface.surfaceKind);
        Assert.Equal(SurfaceKinds.Water, GridGeometry.Cells[1].surface.surfaceKind);
        Assert.Equal((SurfaceKinds)records[2].surface, GridGeometry.Cells[2].surface.surfaceKind);
    }

    [Fact]
    public void The_managers_start_empty_with_the_editors_defaults()
    {
        MapRig.Make(build: false);
        Assert.Empty(MapManager.I.grid.cells);
        Assert.Empty(MapManager.I.grid.gridRows.rows);
        Assert.Null(MapManager.I.grid.cellsArray);
        var m = MapConstructorManager.I;
        Assert.Equal("Map_0", m.curMapSettings.name);
        Assert.Equal((false, false, SurfaceKinds.None, 0),
            (m.cellBrushSetting.isPaintMode, m.cellBrushSetting.isPaintZoneMode, m.cellBrushSetting.surface, m.cellBrushSetting.zone));
        Assert.Equal(8, m.surfaceDict.dict.Count);
        Assert.All(m.surfaceDict.dict.Values, s => Assert.Equal(0, s.moveCost));
        Assert.Equal(GameModes.None, GameManager.I.gameMode);
        Assert.Equal(TurnStates.None, GameManager.I.turnState.state);
    }

    [Fact]
    public void A_surfaces_picture_variant_leaves_the_rules_seeded_draws_alone()
    {
        var engine = MapRig.Make();
        var forest = MapConstructorManager.I.surfaceDict.GetSSurface(SurfaceKinds.Forest);
        var picture = new PixelImage(2, 2);
        // More than one picture is needed, or there would be no variant to choose and nothing to
        // draw.
        forest.images = [new("a", picture), new("b", picture), new("c", picture)];
        engine.Random.Reseed(5);
        for (int i = 0; i < 10; i++)
            SurfaceCommands.Setup(MapRig.At(2, 0), SurfaceKinds.Forest);
        // After ten setups the engine must still give the first number of seed 5. If the pictures
        // drew from this source, the same seed would give other maps once the art is loaded.
        Assert.Equal(new RandomSource(5).Range(0, 1000), engine.Random.Range(0, 1000));
    }
}
