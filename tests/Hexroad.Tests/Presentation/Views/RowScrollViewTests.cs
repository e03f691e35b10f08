/*
 * Checks that the row views stay matched to the model rows while the map scrolls. A scroll moves
 * the bottom row view to the top and reports its end through a callback, so the tests start it,
 * step the rig until the callback comes and then compare views with model cells. Further tests
 * compare the components of a full sample map with their views, and check that ground pictures are
 * drawn before the rows that need them arrive.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Presentation.Views;
using Hexroad.Presentation.Views.Art;
using Hexroad.World.Map;
using static Hexroad.Tests.Presentation.Views.ViewsRig;

namespace Hexroad.Tests.Presentation.Views;

public class RowScrollViewTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void After_a_scroll_the_bottom_row_stands_at_the_top_and_each_view_still_shows_its_model_cell(int scrolls)
    {
        var rig = new ViewsRig();
        var rows = rig.World.gridRows_View;
        for (int s = 0; s < scrolls; s++)
        {
            // Rows count from 0 at the top to 7 at the bottom. The view object is remembered
            // because it must be reused as the new top row, not replaced.
            var bottom = rows.GetRow(7);
            int done = 0;
            MapManager.I.gridRows_View!.MoveRowsToNextPos(() => done++);
            Assert.Equal(0, done);
            Assert.True(rig.StepUntil(() => done > 0));
            // Extra frames, to catch a callback that would come a second time.
            rig.Step(10);
            Assert.Equal(1, done);
            Assert.Same(bottom, rows.GetRow(0));
        }
        for (int k = 0; k < 8; k++)
        {
            var at = rows.GetRow(k).GameObject.LocalPosition;
            // Exact equality, so a row that merely stops near its place fails. Row 0 stands at
            // (-0.66, 2.92) and row 7 at (3.715, -4.675).
            Assert.Equal(new Vector3(-0.66f + 0.625f * k, 2.92f - 1.085f * k, 0f), at);
            Assert.Equal(k, rows.GetRow(k).num);
            // After several scrolls both sides have been renumbered; each model cell must still
            // point to the very view found at its row and column.
            for (int i = 0; i < 3; i++)
                Assert.Same(At(k, i).view, rows.GetRow(k).GetCellView(i));
        }
    }

    [Fact]
    public void A_screen_change_during_the_scroll_ends_it_at_once_and_once()
    {
        var rig = new ViewsRig();
        int done = 0;
        MapManager.I.gridRows_View!.MoveRowsToNextPos(() => done++);
        rig.Step(3);
        // Sent three frames into the slide; the callback must run within the broadcast itself, as
        // no frame is stepped before the check.
        Events.Broadcast(MessageKinds.ON_SCREEN_CHANGE);
        Assert.Equal(1, done);
        // Long enough for the interrupted slide to have finished, which must not call back again.
        rig.Step(120);
        Assert.Equal(1, done);
        Assert.Equal(GridRows_Constructor_View.RowPosition(0), rig.World.gridRows_View.GetRow(0).GameObject.LocalPosition);
    }
}

public class MapSampleViewTests
{
    [Fact]
    public void The_sample_map_shows_its_contents_walkers_markers_and_effects_and_after_a_scroll_an_empty_top_row()
    {
        var rig = new ViewsRig();
        var map = MapSample.Build();
        MapSample.Blow(map);
        rig.Step(30);
        // Kinds without a view template are left out on the model side, since no view can exist
        // for them. Both lists are sorted because the order of the keys does not matter.
        foreach (var cell in GridGeometry.Cells)
            Assert.Equal(cell.comps.dict.Keys.Where(Cell_View_Comps_Builder.Templates.ContainsKey).Order(), View(cell).comps.dict.Keys.Order());
        Assert.Equal(6, GridGeometry.Cells.Count(c => View(c).comps.C_Action != null));
        Assert.Single(View(map.Cloud).viewPort.GameObject.GetComponentsInChildren<Battle_Cloud_View>());

        bool done = false;
        MapSample.Scroll(() => done = true);
        Assert.True(rig.StepUntil(() => done));
        // Nothing is filtered here, so the new top row may hold only components that have a view.
        foreach (var cell in GridRows_Constructor.GridRows.GetRow(0).cells)
            Assert.Equal(cell.comps.dict.Keys.Order(), View(cell).comps.dict.Keys.Order());
        Assert.All(GridRows_Constructor.GridRows.GetRow(0).cells, c => Assert.Null(c.comps.C_WalkPlace.walker));
        // The hero's view must hang on the cell the model now gives for him, so it has travelled
        // with its row.
        Assert.Same(View(map.Hero.Cell.cell!).comps.C_WalkPlace!.place, ((Walker_View)map.Hero.View!).GameObject.Parent);
    }
}

public class GroundsAheadTests
{
    [Fact]
    public void The_grounds_a_missions_new_rows_may_bring_are_drawn_ahead_while_the_rows_scroll_not_in_the_frame_they_arrive()
    {
        var rig = Hexroad.Tests.Presentation.Front.FrontRig.OnFirstMissionMap();
        var grounds = Hexroad.Missions.MissionsManager.I.curMission.mission!.Setup_Surfaces.surfaces.Select(s => s.surface).ToList();
        var game = Hexroad.Missions.GameManager.I;
        // The counter may not start at zero, so the end of this enemy turn is recognised by its
        // growth.
        int finished = game.enemyTurnsFinished;

        rig.Tap(rig.Screen<Hexroad.Presentation.UI.Screens.MapScreen>(Hexroad.Presentation.UI.DialogScreenKinds.Map), "EndTurn");
        Assert.True(rig.Engine.StepUntil(() => game.enemyTurnsFinished > finished, 10f));
        // Read after the enemy turn has finished but before waiting for the player's turn, so each
        // ground must have been drawn by then.
        Assert.All(grounds, g => Assert.False(SurfaceArt.IsNew(rig.Engine, g, 0), $"{g} is neither shown nor drawn ahead"));
        Assert.True(rig.Engine.StepUntil(() => game.turnState.state == Hexroad.Missions.TurnStates.Player, 10f));
        Assert.Equal(0, rig.Engine.FaultCount);
    }
}
