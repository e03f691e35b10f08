using System.Diagnostics;
using System.Numerics;
using System.Text.RegularExpressions;
using Hexroad.Platform;
using Hexroad.Platform.Graphics;
using Hexroad.Player.Actions;
using Hexroad.Presentation.UI.Hud;
using Hexroad.Presentation.Views;
using Hexroad.Tests.Desktop;
using Hexroad.World.Map;
using static Hexroad.Tests.Presentation.Hud.HudRig;

namespace Hexroad.Tests.Presentation.Hud;

/// <summary>
/// The desktop keeps the last frame's picture and redraws only where the next frame's list
/// differs, each command by the bounds it is given. In the real window, every screen, dialog,
/// panel and scroll of the gallery is drawn at each window size with the frame check on, which
/// draws every frame whole (texts, their outlines and shadows as the fonts draw them, no bounds
/// taking part) and asks that each pixel changed from the frame before lie in the part redrawn.
/// Headless, every frame of a walk, a scroll, a panel and a resize is listed as the desktop lists
/// it, and each command that changed, by its bounds, must lie in the redrawn region: the change
/// is found; whether the bounds hold the command's pixels only the window can tell.
/// </summary>
public class KeptPictureTests
{
    [XvfbTheory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(400, 700)]
    [InlineData(400, 1000)]
    public async Task Every_pixel_a_frame_changes_is_redrawn_on_the_kept_picture(int width, int height)
    {
        var (exit, log) = await Gallery(width, height);

        Assert.True(exit == 0, log);
        var counts = Regex.Matches(log, @"frames checked: \d+, .*redrawn in part: (\d+), changed outside the part redrawn: (\d+)");
        Assert.True(counts.Count > 0 && int.Parse(counts[^1].Groups[1].Value) > 0, "no frame was redrawn in part:\n" + log);
        var lines = log.Split('\n');
        var outside = lines.Where(l => Regex.IsMatch(l, @"^frame \d+ changed \d+ pixels outside the part it redrew")).ToList();
        Assert.True(outside.Count == 0, $"{outside.Count} frames changed pixels outside the part they redrew, the first: {outside.FirstOrDefault()}");
        var differing = lines.Where(l => l.Contains("differs from its whole redraw")).ToList();
        Assert.True(differing.Count == 0, $"{differing.Count} frames differ from their whole redraw, the first: {differing.FirstOrDefault()}");
    }

    /// <summary>The gallery's round at the size, under a virtual display of its own; its exit code and what it said.</summary>
    static async Task<(int Exit, string Log)> Gallery(int width, int height)
    {
        var home = Directory.CreateTempSubdirectory("hexroad-gallery-test-").FullName;
        try
        {
            var start = new ProcessStartInfo("xvfb-run", ["-a", "-n", GameWindow.NextDisplay().ToString(), "-s", "-screen 0 1000x1000x24",
                "dotnet", GameWindow.Built("Hexroad.Gallery", "tools"), Path.Combine(home, "pictures"), $"{width}x{height}"])
            {
                RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false,
            };
            start.Environment["HOME"] = home;
            start.Environment["XDG_DATA_HOME"] = Path.Combine(home, ".local", "share");
            start.Environment.Remove("WAYLAND_DISPLAY");
            start.Environment["HEXROAD_CHECK_FRAMES"] = "1";
            using var p = Process.Start(start)!;
            var output = p.StandardOutput.ReadToEndAsync();
            var error = p.StandardError.ReadToEndAsync();
            try
            {
                await p.WaitForExitAsync().WaitAsync(5 * GameWindow.Patience);
            }
            catch (TimeoutException)
            {
                p.Kill(entireProcessTree: true);
                throw;
            }
            return (p.ExitCode, await output + await error);
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }

    public enum Change { Walk, Scroll, Panel, Resize }

    [Theory]
    [InlineData(Change.Walk)]
    [InlineData(Change.Scroll)]
    [InlineData(Change.Panel)]
    [InlineData(Change.Resize)]
    public void Every_command_a_frame_changes_lies_in_the_redrawn_region(Change change)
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

    /// <summary>Each pixel as the order of the commands whose bounds hold it, hashed: where a command
    /// changed, not what it drew.</summary>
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
                Assert.True(dirty.Rects.Any(r => r.Contains(p)), $"frame {frame}: a command at pixel {x},{y} changed outside the redrawn region");
            }
        }
    }
}
