/*
 * Checks that the strip of map cells fits the window at several sizes and that touches and item
 * messages land where the cells are drawn. The helpers project a cell's background through the
 * main camera into screen pixels, and the tests compare those rectangles with the window, with
 * touch points and with the place of a bag message. Cells need their views and camera before they
 * can be measured, so a rig is always built first.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.Views;
using Hexroad.World.Map;
using Hexroad.World.Map.Buildings;
using Hexroad.Tests.World;
using static Hexroad.Tests.Presentation.Hud.HudRig;

namespace Hexroad.Tests.Presentation.Hud;

/// <summary>The strip of cells at every window shape: its side columns on screen, and a touch at a side cell's outer part finds that cell.</summary>
public class StripFitTests
{
    static RectF OnScreen(Cell cell)
    {
        var view = (CellView)cell.view!;
        var bounds = view.bg.imageBG.Bounds;
        // The sprite overlaps its neighbours by the border; the cell itself is inside it.
        float inset = view.bg.borderDif / 2;
        var camera = Camera.Main(view.Engine)!;
        // Projects two opposite corners. The minimum and absolute values below keep the rectangle
        // upright even if an axis runs the other way on screen than in the world.
        var a = camera.WorldToScreen(new Vector2(bounds.X + inset, bounds.Y + inset));
        var b = camera.WorldToScreen(new Vector2(bounds.X + bounds.Width - inset, bounds.Y + bounds.Height - inset));
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    /// <summary>
    /// Returns the cells that have a view, after checking their number and that none is cut. The
    /// count keeps the loop from passing on an empty or partly built strip.
    /// </summary>
    static List<Cell> AllInside(int width, int height)
    {
        var cells = GridGeometry.Cells.Where(c => c.view != null).ToList();
        Assert.Equal(24, cells.Count);
        foreach (var cell in cells)
        {
            var r = OnScreen(cell);
            Assert.True(InterfaceRig.Inside(r, width, height), $"{cell} at {r} is cut by the {width}x{height} window");
        }
        return cells;
    }

    [Fact]
    public void A_window_narrowed_while_the_map_is_open_still_shows_the_whole_strip()
    {
        var rig = new HudRig();
        rig.Backend.Graphics.Width = 400;
        rig.Backend.Graphics.Height = 1000;
        // Gives the open map a few frames to adapt to the new size before it is measured.
        rig.Engine.Step(3);
        AllInside(400, 1000);
    }

    [Theory]
    [InlineData(400, 1000)]
    [InlineData(540, 960)]
    [InlineData(270, 480)]
    [InlineData(960, 540)]
    public void Every_cell_of_the_strip_is_inside_the_window_and_a_touch_at_a_side_cells_edge_finds_it(int width, int height)
    {
        var rig = new HudRig(width: width, height: height);
        var cells = AllInside(width, height);

        // The outermost cells, touched a third of the way from their middle to their outer side.
        var left = cells.MinBy(c => OnScreen(c).X)!;
        var right = cells.MaxBy(c => OnScreen(c).X + OnScreen(c).Width)!;
        foreach (var (cell, side) in new[] { (left, -1f), (right, 1f) })
        {
            // Lifting the fog and placing a market gives the touch a building to describe.
            Cell_Commands.SetupFog(cell, false);
            MapRig.Constructor.Setup_CellComp_Building(cell, BuildingKinds.Market, BuildingStates.Working);
            rig.Settle();
            var r = OnScreen(cell);
            // A sixth of the width is a third of the half width: for a cell from 0 to 60 the touch
            // falls at 20 on the left side and 40 on the right.
            var at = new Vector2(r.X + r.Width / 2 + side * r.Width / 6, r.Y + r.Height / 2);
            Assert.InRange(at.X, 0f, width);

            rig.Touch(at, holdFrames: 40);
            rig.Settle();
            var building = cell.comps.C_Building!.SBuilding;
            Assert.Equal(building.Name + "\n\n" + building.DescrMap, MessageUp);
            CloseDialogs();
            // Both passes use the same kind of building and so expect the same text. Removing it
            // here means the second message cannot come from the first cell.
            MapRig.Constructor.Setup_CellComp_Building(cell, BuildingKinds.None, BuildingStates.Working);
            rig.Settle();
        }
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(400, 1000)]
    public void An_item_message_of_the_bag_rises_over_the_strip(int width, int height)
    {
        var rig = new HudRig(width: width, height: height);
        var cells = AllInside(width, height);
        float left = cells.Min(c => OnScreen(c).X), right = cells.Max(c => OnScreen(c).Right);
        Hexroad.Core.Events.Broadcast(Hexroad.Core.MessageKinds.SHOW_BACKBACK_ITEM_MESSAGE, Hexroad.Player.Items.ItemKinds.Gold_Coin, 3, 0f);
        var bag = Part<Hexroad.Presentation.UI.Hud.IntComp_BackPackButton>();
        // The message's place appears only after some frames, so the engine is stepped until it
        // exists, for 2 seconds at most.
        Assert.True(rig.Engine.StepUntil(() => bag.worldPlace != null, 2f));
        var at = bag.worldPlace!.WorldPosition;
        var onScreen = Camera.Main(rig.Engine)!.WorldToScreen(new Vector2(at.X, at.Y));
        // Only the horizontal position is held to the strip; the height is left open.
        Assert.InRange(onScreen.X, left, right);
    }
}
