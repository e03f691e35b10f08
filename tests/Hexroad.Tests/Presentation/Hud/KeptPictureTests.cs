using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Player.Actions;
using Hexroad.Presentation.UI.Hud;
using Hexroad.Presentation.Views;
using Hexroad.World.Map;
using static Hexroad.Tests.Presentation.Hud.HudRig;

namespace Hexroad.Tests.Presentation.Hud;

/// <summary>
/// The desktop keeps the last frame's picture and redraws only where the next frame's list
/// differs. Here every frame of a walk, a scroll, a panel and a resize is listed as the desktop
/// lists it, and a picture of the lists (each pixel the sequence of commands that may touch it, a
/// texture counted anew when its pixels change) shows where the frame can differ from the last:
/// each such pixel must lie in the region that the kept picture redraws.
/// </summary>
public class KeptPictureTests
{
    public enum Change { Walk, Scroll, Panel, Resize }

    [Theory]
    [InlineData(Change.Walk)]
    [InlineData(Change.Scroll)]
    [InlineData(Change.Panel)]
    [InlineData(Change.Resize)]
    public void Every_pixel_a_frame_changes_is_redrawn_on_the_kept_picture(Change change)
    {
        var rig = new HudRig(turns: 20);
        var graphics = rig.Backend.Graphics;
        var lists = new[] { new DrawList(), new DrawList() };
        var versions = new Dictionary<int, int>();
        graphics.Listing = lists[0];
        rig.Engine.Step(1);
        int frame = 0, partial = 0, checkedFrames = 0;
        var dirty = new DirtyRegion();

        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                var before = lists[frame % 2];
                var after = lists[++frame % 2];
                graphics.Listing = after;
                rig.Engine.Step(1);
                dirty.Reset(after.Width, after.Height);
                var updated = new HashSet<int>(graphics.UpdatedTextures);
                DrawList.Changes(before, after, updated, graphics.MeasureText, dirty);
                var old = Coverage(before, versions);
                foreach (var t in updated)
                    versions[t] = versions.GetValueOrDefault(t) + 1;
                graphics.UpdatedTextures.Clear();
                var now = Coverage(after, versions);
                AssertCovered(old, now, after.Width, after.Height, dirty, frame);
                if (!dirty.IsWhole && !dirty.IsEmpty)
                    partial++;
                checkedFrames++;
            }
        }

        switch (change)
        {
            case Change.Walk:
                // A marker out in the map, clear of the bars above and below it.
                var target = GridGeometry.Cells.First(c => c.comps.C_Action is { S_Action.kind: WalkerAction_Kinds.Go } && ScreenPoint(rig, c).Y is > 250 and < 700);
                var heroAt = Hero.Cell.cell;
                Touch(rig, target);
                Frames(200);
                Assert.True(!ReferenceEquals(heroAt, Hero.Cell.cell), $"state {State}, at {ScreenPoint(rig, target)}, pressed {Camera.Main(rig.Engine)}");
                break;
            case Change.Scroll:
                var cell = (CellView)GridGeometry.Cells[0].view!;
                var was = cell.GameObject.WorldPosition;
                rig.Backend.ScriptedInput.Tap(Part<IntComp_PlayerTurn>().GameObject.GetComponent<Hexroad.Platform.UI.RectTransform>()!.ScreenRect.Center);
                Frames(240);
                Assert.NotEqual(was, cell.GameObject.WorldPosition);
                break;
            case Change.Panel:
                var button = InterfaceRig.Find(Part<IntComp_BackPackButton>().GameObject, "Button");
                rig.Backend.ScriptedInput.Tap(button.GetComponent<Hexroad.Platform.UI.RectTransform>()!.ScreenRect.Center);
                Frames(60);
                Assert.True(IsOpen(Hexroad.Core.PopUpDialogKinds.Game_WalkerInfo));
                break;
            case Change.Resize:
                Frames(2);
                (graphics.Width, graphics.Height) = (960, 540);
                Frames(30);
                (graphics.Width, graphics.Height) = (400, 700);
                Frames(30);
                break;
        }
        Assert.True(checkedFrames > 0);
        // The kept picture is in use, not redrawn whole every frame.
        if (change != Change.Resize)
            Assert.True(partial > 0, $"no frame of the {change} was redrawn in part");
    }

    static Vector2 ScreenPoint(HudRig rig, Cell cell)
    {
        var at = ((CellView)cell.view!).GameObject.WorldPosition;
        return Camera.Main(rig.Engine)!.WorldToScreen(new Vector2(at.X, at.Y));
    }

    static void Touch(HudRig rig, Cell cell)
    {
        var input = rig.Backend.ScriptedInput;
        input.Press(ScreenPoint(rig, cell));
        input.Hold();
        input.Release();
    }

    static Vector2 Measure(string text, float size, FontStyle style) => new(text.Length * size * 0.55f, size);

    /// <summary>Each pixel as the order of the commands whose bounds hold it, hashed.</summary>
    static ulong[] Coverage(DrawList list, Dictionary<int, int> versions)
    {
        int w = list.Width, h = list.Height;
        var pixels = new ulong[w * h];
        foreach (var c in list.Commands)
        {
            var key = (ulong)HashCode.Combine(c, c.What == DrawKind.Texture ? versions.GetValueOrDefault(c.Texture) : 0) * 0x9E3779B97F4A7C15UL + 1;
            var b = c.Bounds(Measure).Intersect(new RectF(0, 0, w, h));
            int x0 = (int)b.X, y0 = (int)b.Y, x1 = (int)MathF.Ceiling(b.Right), y1 = (int)MathF.Ceiling(b.Bottom);
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++)
                    pixels[y * w + x] = pixels[y * w + x] * 1099511628211UL ^ key;
        }
        return pixels;
    }

    static void AssertCovered(ulong[] old, ulong[] now, int w, int h, DirtyRegion dirty, int frame)
    {
        if (old.Length != now.Length)
        {
            Assert.True(dirty.IsWhole, $"frame {frame}: the window changed size and was not redrawn whole");
            return;
        }
        for (int y = 0; y < h; y++)
        {
            for (int x = 0; x < w; x++)
            {
                if (old[y * w + x] == now[y * w + x])
                    continue;
                var p = new Vector2(x + 0.5f, y + 0.5f);
                Assert.True(dirty.Rects.Any(r => r.Contains(p)), $"frame {frame}: pixel {x},{y} changed outside the redrawn region");
            }
        }
    }
}
