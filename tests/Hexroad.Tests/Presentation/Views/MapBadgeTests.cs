/*
 * Measures the numbers drawn on the map in the running game: enemy and den badges, the number
 * rising from a blow, and the zone numbers of the map editor. Each test sets up a HudRig, creates
 * enemies, broadcasts their changed parameters and lets the rig settle before it measures sprite
 * bounds in world units. The shared helpers decide whether one box lies in another, which sprite
 * is drawn on top, whether a point is on a cell's hexagon, and how strongly a glyph contrasts with
 * the plate pixel behind it.
 */
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.Views;
using Hexroad.Tests.Presentation.Hud;
using Hexroad.Tests.World;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.Presentation.Views;

/// <summary>The numbers on the map, in the started game at a phone's window: each on its badge's dark plate, clear of everything else.</summary>
public class MapBadgeTests
{
    /// <summary>
    /// Relative luminance of an sRGB colour, from 0 for black to 1 for white; alpha is ignored.
    /// Each channel is made linear first, because the weights hold only for linear light. The
    /// callers form (glyph + 0.05) / (plate + 0.05), so white on black gives 1.05 / 0.05 = 21.
    /// </summary>
    static double Luminance(Color c)
    {
        static double L(byte v) { double s = v / 255.0; return s <= 0.03928 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4); }
        return 0.2126 * L(c.R) + 0.7152 * L(c.G) + 0.0722 * L(c.B);
    }


    /// <summary>
    /// Touching edges count as inside.
    /// </summary>
    static bool Inside(RectF inner, RectF outer) =>
        inner.X >= outer.X && inner.Right <= outer.Right && inner.Y >= outer.Y && inner.Bottom <= outer.Bottom;

    /// <summary>
    /// The sorting layer decides first and the order only within one layer; two sprites equal in
    /// both count as neither above the other.
    /// </summary>
    static bool Above(SpriteRenderer r, SpriteRenderer glyph) =>
        r.SortingLayer > glyph.SortingLayer || (r.SortingLayer == glyph.SortingLayer && r.SortingOrder > glyph.SortingOrder);

    /// <summary>The plate's colour under a point of the world.</summary>
    static Color PlateAt(SpriteRenderer plate, float x, float y)
    {
        var b = plate.Bounds;
        var image = plate.Sprite!.Image;
        int px = (int)((x - b.X) / b.Width * image.Width);
        // World y grows upwards but image rows count from the top, so the row is measured down
        // from b.Bottom, the edge with the larger y. A point on the lower edge of a plate 20
        // pixels high gives row 20, which the clamp brings back to 19.
        int py = (int)((b.Bottom - y) / b.Height * image.Height);
        return image[Math.Clamp(px, 0, image.Width - 1), Math.Clamp(py, 0, image.Height - 1)];
    }

    /// <summary>
    /// Fails with the given name in the message unless the badge is shown and every visible glyph
    /// lies on the plate, off the icons, uncovered, in good contrast and tall enough on screen. A
    /// minPixels of 0 turns the height check off, since no height is below it.
    /// </summary>
    static void AssertReadable(HudRig rig, MapBadge badge, string what, int minPixels)
    {
        Assert.True(badge.GameObject.ActiveInHierarchy, what + " shows no badge");
        var plate = badge.plate.Bounds;
        var camera = Camera.Main(rig.Engine)!;
        // Taken from the whole map and not just the badge, so a neighbouring cell's picture that
        // covers a number is found too.
        var all = ((GridRows_View)MapManager.I.gridRows_View!).GameObject.GetComponentsInChildren<SpriteRenderer>()
            .Where(r => r.GameObject.ActiveInHierarchy && r.Sprite != null).ToList();
        var icons = badge.pairs.Select(p => p.icon.Bounds).ToList();
        foreach (var (icon, text) in badge.pairs)
        {
            Assert.True(Inside(icon.Bounds, plate), $"{what}: an icon {icon.Bounds} leaves its plate {plate}");
            // Without a visible glyph the loop below would check nothing and pass.
            Assert.Contains(text.Glyphs, g => g.GameObject.ActiveSelf);
            foreach (var glyph in text.Glyphs.Where(g => g.GameObject.ActiveSelf))
            {
                var g = glyph.Bounds;
                Assert.True(Inside(g, plate), $"{what}: '{text.Text}' {g} leaves its plate {plate}");
                Assert.All(icons, i => Assert.False(g.Overlaps(i), $"{what}: '{text.Text}' {g} lies on an icon {i}"));
                // Glyphs of the same text may overlap each other. The badge's own plate and icons
                // are not exempt, so a plate sorted above its number fails as well.
                var cover = all.FirstOrDefault(r => r != glyph && Above(r, glyph) && r.Bounds.Overlaps(g) && !text.Glyphs.Contains(r));
                Assert.True(cover == null, $"{what}: '{text.Text}' is covered by {cover?.GameObject.Name}");
                // The glyph's luminance is the numerator, so the number must be the lighter of the
                // two: on a black plate it needs at least 0.3, as 0.35 / 0.05 = 7. The plate is
                // sampled under the middle of the glyph.
                double ratio = (Luminance(glyph.Color) + 0.05) / (Luminance(PlateAt(badge.plate, g.X + g.Width / 2, g.Y + g.Height / 2)) + 0.05);
                Assert.True(ratio >= 7, $"{what}: '{text.Text}' has a contrast of {ratio:0.0} to its plate");
                var low = camera.WorldToScreen(new System.Numerics.Vector2(g.X, g.Y));
                var high = camera.WorldToScreen(new System.Numerics.Vector2(g.X, g.Bottom));
                // The height is taken after the camera's projection, so it depends on the window
                // size; Abs makes the direction of the screen's y axis irrelevant.
                Assert.True(MathF.Abs(high.Y - low.Y) >= minPixels, $"{what}: '{text.Text}' is {MathF.Abs(high.Y - low.Y):0} pixels high");
            }
        }
    }

    [Theory]
    [InlineData(540, 960, 12)]
    // The landscape window shows the whole strip small: the numbers keep their plates, not their size.
    [InlineData(960, 540, 0)]
    public void An_enemys_attack_and_health_and_a_dens_health_stand_on_their_plates_in_reach_of_the_eye(int width, int height, int minPixels)
    {
        var rig = new HudRig();
        rig.Backend.Graphics.Width = width;
        rig.Backend.Graphics.Height = height;
        var goblin = Enemy_Commands.CreateWalker(MapRig.At(3, 1), Walker_Kinds.Enemy_Goblin);
        // Two digits need more room on the plate than one.
        goblin.Pars.Par_Health.value = 12;
        var archer = Enemy_Commands.CreateWalker(MapRig.At(3, 0), Walker_Kinds.Enemy_Robber);
        MapConstructorManager.I.cellComp_Constructor.Setup_CellComp_Den(MapRig.At(2, 2), Den_Kinds.Cave1, [new Den_EnemyProb(Walker_Kinds.Enemy_Goblin, 100, 1)]);
        // The health was written straight to the parameter, so the change is announced here before
        // the views are read.
        Events_ChangedPars(goblin);
        rig.Settle();

        foreach (var walker in new[] { goblin, archer })
        {
            var pars = ((Walker_View)walker.LinkedView!).GameObject.GetComponentInChildren<Walker_View_Enemy_Pars>()!;
            Assert.Equal(Walker_Commands_Pars.GetWalkerParValuegDescr(walker, Walker_Pars_Kinds.Attack), pars.tAttack.Text);
            AssertReadable(rig, pars.badge!, walker.Descr!.S.Name, minPixels);
        }
        var den = ((CellView)MapRig.At(2, 2).view!).comps.C_Den!;
        Assert.Equal(MapRig.At(2, 2).comps.C_Den!.health.ToString(), den.tHealth.Text);
        AssertReadable(rig, den.badge!, "the den", minPixels);
    }

    /// <summary>Whether the point lies on the pointed-top hex whose box this is.</summary>
    static bool OnHex(RectF box, float x, float y)
    {
        // Distances from the centre, so one quarter of the hexagon stands for all four.
        float dx = MathF.Abs(x - (box.X + box.Width / 2)), dy = MathF.Abs(y - (box.Y + box.Height / 2));
        // The roots cancel, leaving dy <= H/2 - dx * H / (2 * W) for a box W wide and H high. At
        // the middle the limit is H/2, the tip; at the flat side, dx = W/2, it is H/4. For a box
        // of 1.732 by 2 that is 1 and 0.5. The 0.001 absorbs rounding in y only.
        return dx <= box.Width / 2 && dy <= box.Height / 2 - dx * box.Height / 2 / box.Width * 2 / MathF.Sqrt(3) * MathF.Sqrt(3) / 2 + 0.001f;
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(400, 700)]
    public void A_blows_number_rises_on_its_own_cell_and_clear_of_the_badges_above_it(int width, int height)
    {
        var rig = new HudRig(width: width, height: height);
        var hero = HudRig.Hero;
        var home = (CellView)hero.Cell.cell!.view!;
        var at = home.GameObject.WorldPosition;
        // The height limit leaves out neighbours at the hero's own level, and the distance limit
        // leaves out cells too far up for the number to reach.
        var above = GridRows_Constructor.GridRows.rows.SelectMany(r => r.cells)
            .Where(c => c.view is CellView v && v.GameObject.WorldPosition.Y > at.Y + 0.3f
                && System.Numerics.Vector2.Distance(new(v.GameObject.WorldPosition.X, v.GameObject.WorldPosition.Y), new(at.X, at.Y)) < 1.5f)
            .ToList();
        // With no cell above the hero the overlap checks would have nothing to compare.
        Assert.NotEmpty(above);
        var badges = new List<MapBadge>();
        foreach (var cell in above)
        {
            // The enemies and their badges must be in place before the blow, since the badges are
            // collected once and compared in every frame.
            var goblin = Enemy_Commands.CreateWalker(cell, Walker_Kinds.Enemy_Goblin);
            Events_ChangedPars(goblin);
            rig.Settle();
            badges.Add(((Walker_View)goblin.LinkedView!).GameObject.GetComponentInChildren<Walker_View_Enemy_Pars>()!.badge!);
        }

        Hexroad.World.Characters.Battle.Walker_Commands_Battle.Hurt(hero, 2);
        var hex = home.bg.imageBG.Bounds;
        int frames = 0;
        bool seen = false;
        // Steps frame by frame to follow the number along its whole path. Frames before it appears
        // do not end the loop, because seen is still false; afterwards the first frame without a
        // message does. If it never appears, the 400 frames run out and the last assertion fails.
        for (; frames < 400; frames++)
        {
            rig.Engine.Step(1);
            var shown = home.GameObject.GetComponentsInChildren<Hexroad.Presentation.Views.PopUpMessageView>().Where(m => m.GameObject.ActiveInHierarchy).ToList();
            if (shown.Count == 0 && seen)
                break;
            // A glyph faded to alpha 0 can't be seen, so its place does not matter.
            foreach (var glyph in shown.SelectMany(m => m.value.Glyphs).Where(g => g.GameObject.ActiveInHierarchy && g.Color.A > 0))
            {
                seen = true;
                var g = glyph.Bounds;
                foreach (var badge in badges)
                    Assert.False(g.Overlaps(badge.plate.Bounds), $"the blow's number {g} lies on a badge {badge.plate.Bounds} above, frame {frames}");
                // A hexagon is convex, so when the four corners of the glyph's box lie on it the
                // whole box does.
                Assert.True(OnHex(hex, g.X, g.Y) && OnHex(hex, g.Right, g.Y) && OnHex(hex, g.X, g.Bottom) && OnHex(hex, g.Right, g.Bottom),
                    $"the blow's number {g} leaves its cell {hex}, frame {frames}");
            }
        }
        Assert.True(seen);
    }

    [Fact]
    public void In_the_editor_each_zone_number_reads_on_its_own_plate_in_its_cell_clear_of_the_maps_badges()
    {
        // The editor opens over the map of the mission last played.
        var rig = new HudRig();
        var menu = (Hexroad.Presentation.UI.Screens.MainMenuScreen)Hexroad.Presentation.UI.ScreenManager.I.GetDialogScreen(Hexroad.Presentation.UI.DialogScreenKinds.MainMenu)!;
        Hexroad.Presentation.UI.ScreenManager.I.OpenScreen(Hexroad.Presentation.UI.DialogScreenKinds.MainMenu);
        rig.Settle();
        // The editor is entered through the main menu's own button handler, with the rig settled
        // before and after so that the screen change is over when the cells are read.
        menu.buttons!.OnClickOpenMapEditor();
        rig.Settle();
        var cells = GridRows_Constructor.GridRows.rows.SelectMany(r => r.cells).Where(c => c.view is CellView).ToList();
        // The index counts all cells that have a view, before the test for a walker, so cells 0,
        // 3, 6 and so on get a goblin unless someone stands there.
        foreach (var cell in cells.Where((c, i) => i % 3 == 0 && c.comps.C_WalkPlace.walker == null))
            Events_ChangedPars(Enemy_Commands.CreateWalker(cell, Walker_Kinds.Enemy_Goblin));
        rig.Settle();
        // A walker without enemy parameters or without a badge gives null here, and OfType drops
        // it.
        var badges = cells.Where(c => c.comps.C_WalkPlace.walker?.LinkedView is Walker_View)
            .Select(c => ((Walker_View)c.comps.C_WalkPlace.walker!.LinkedView!).GameObject.GetComponentInChildren<Walker_View_Enemy_Pars>()?.badge?.plate)
            .OfType<SpriteRenderer>().Where(p => p.GameObject.ActiveInHierarchy).ToList();
        Assert.NotEmpty(badges);
        foreach (var cell in cells)
        {
            var view = (CellView)cell.view!;
            var place = view.GameObject.GetComponentInChildren<CellView_Comp_WalkPlace>()!;
            Assert.Equal(cell.comps.C_WalkPlace.zone.ToString(), place.tZone.Text);
            var plate = place.zonePlate!;
            Assert.True(plate.GameObject.ActiveInHierarchy, "a zone number has no plate");
            var hex = view.bg.imageBG.Bounds;
            var p = plate.Bounds;
            Assert.True(OnHex(hex, p.X, p.Y) && OnHex(hex, p.Right, p.Y) && OnHex(hex, p.X, p.Bottom) && OnHex(hex, p.Right, p.Bottom), $"a zone plate {p} leaves its cell {hex}");
            // Compared with the badges of all cells, since one may reach over from a neighbour.
            Assert.All(badges, b => Assert.False(p.Overlaps(b.Bounds), $"a zone plate {p} lies on a badge {b.Bounds}"));
            foreach (var glyph in place.tZone.Glyphs.Where(g => g.GameObject.ActiveInHierarchy))
            {
                var g = glyph.Bounds;
                Assert.True(Inside(g, p), $"the zone number {g} leaves its plate {p}");
                // The bounds alone would also pass for a number hidden behind its plate.
                Assert.True(Above(glyph, plate));
                double ratio = (Luminance(glyph.Color) + 0.05) / (Luminance(PlateAt(plate, g.X + g.Width / 2, g.Y + g.Height / 2)) + 0.05);
                Assert.True(ratio >= 7, $"the zone number has a contrast of {ratio:0.0} to its plate");
            }
        }
    }

    static void Events_ChangedPars(Walker walker) => Hexroad.Core.Events.Broadcast(Hexroad.Core.MessageKinds.ON_WALKER_CHANGED_PARS, walker);
}
