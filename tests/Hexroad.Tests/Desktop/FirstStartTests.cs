using System.Text.RegularExpressions;

namespace Hexroad.Tests.Desktop;

/// <summary>
/// A first start, on an empty shader cache, in the real window: the renderer's programs are
/// warmed up after the first frame, a piece at a time in frames that show the screen unchanged,
/// and what a piece draws over is drawn again, so every frame is still the frame drawn whole.
/// </summary>
public class FirstStartTests
{
    [XvfbTheory]
    [InlineData("window")]
    [InlineData("kept")]
    public async Task On_an_empty_shader_cache_the_first_frame_comes_before_the_warm_up_which_leaves_every_frame_whole(string way)
    {
        var cache = Directory.CreateTempSubdirectory("hexroad-shader-cache-").FullName;
        try
        {
            using var game = new GameWindow(("MESA_SHADER_CACHE_DIR", cache), ("XDG_CACHE_HOME", cache), ("HEXROAD_CHECK_FRAMES", "1"), ("HEXROAD_DRAW", way));
            await game.WaitFor($"(HEXROAD_DRAW={way})");
            await game.WaitFor("the renderer's programs are made");
            await game.ReachMenu();
            // Two counts of the check from here: the loading screen's frames after the warm-up are checked.
            int from = game.LinesHeard;
            await game.WaitFor("frames checked:", from);
            await game.WaitFor("frames checked:", game.LinesHeard);

            var log = game.Log;
            int shown = log.IndexOf("the first frame is shown", StringComparison.Ordinal);
            int warmed = log.IndexOf("the renderer's programs are made", StringComparison.Ordinal);
            Assert.True(shown >= 0 && shown < warmed, log);
            var frames = Regex.Match(log, @"programs are made: \d+ pieces in (\d+) frames");
            Assert.True(frames.Success && int.Parse(frames.Groups[1].Value) > 1, log);
            Assert.False(log.Contains("differs from its whole redraw"), log);
        }
        finally
        {
            Directory.Delete(cache, recursive: true);
        }
    }
}
