/*
 * Checks the choice between drawing straight on the window's buffer and drawing on a kept picture.
 * DrawingWay.Choose weighs a forced value, whether the driver tells the buffer's age, the
 * renderer's name and whether the test frames were kept, and returns the choice with a line saying
 * why. A forced value it does not know is reported through the callback, which these tests collect
 * in a list.
 */
using Hexroad.Platform.Graphics;

namespace Hexroad.Tests.Platform.Graphics;

public class DrawingWayTests
{
    // forced, age told, renderer, kept at the start → on the window, and what the line gives as why.
    [Theory]
    [InlineData(null, true, "AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", true, true, "tells the buffer's age")]
    [InlineData(null, true, "AMD Radeon RX 6600", false, false, "did not keep the test frames")]
    [InlineData(null, false, "llvmpipe (LLVM 15.0.6, 256 bits)", true, true, "llvmpipe (LLVM 15.0.6, 256 bits) is a software renderer")]
    [InlineData(null, false, "softpipe", true, true, "software renderer")]
    [InlineData(null, false, "Software Rasterizer", true, true, "software renderer")]
    [InlineData(null, false, "llvmpipe (LLVM 15.0.6, 256 bits)", false, false, "did not keep the test frames")]
    // A hardware driver that kept three frames may still flip its buffers later: it is not trusted.
    [InlineData(null, false, "NVIDIA GeForce GTX 1060/PCIe/SSE2", true, false, "NVIDIA GeForce GTX 1060/PCIe/SSE2 is not known to keep it")]
    [InlineData(null, false, null, true, false, "the renderer is not known to keep it")]
    [InlineData("", false, "llvmpipe", true, true, "software renderer")]
    [InlineData("kept", false, "llvmpipe", true, false, "HEXROAD_DRAW=kept")]
    [InlineData("kept", true, "AMD Radeon RX 6600", true, false, "HEXROAD_DRAW=kept")]
    [InlineData("window", false, "NVIDIA GeForce GTX 1060/PCIe/SSE2", false, true, "HEXROAD_DRAW=window")]
    [InlineData("window", true, "AMD Radeon RX 6600", false, true, "a frame on an older buffer is drawn whole")]
    public void The_window_buffer_is_drawn_on_where_the_driver_tells_its_age_or_the_renderer_keeps_it_or_the_player_forces_it(
        string? forced, bool ageTold, string? renderer, bool keptAtStart, bool onWindow, string why)
    {
        var heard = new List<string>();
        var choice = DrawingWay.Choose(forced, ageTold, renderer, keptAtStart, heard.Add);
        Assert.Equal(onWindow, choice.OnWindow);
        // The opening of the line must agree with the choice itself, so that a log never names one
        // way while the other is used.
        Assert.StartsWith(onWindow ? DrawingWay.OnWindowTold : DrawingWay.OnKeptTold, choice.Told);
        // Each row gives a piece of the reason, which tells apart rows that reach the same choice
        // by different rules.
        Assert.Contains(why, choice.Told);
        // The rows above force nothing, an empty string, "kept" or "window"; none of these is a
        // mistake to report.
        Assert.Empty(heard);
    }

    /// <summary>
    /// The match is exact: "Kept" with a capital is unknown, so llvmpipe is still drawn on the
    /// window by the rule for software renderers.
    /// </summary>
    [Theory]
    [InlineData("Kept", false, "llvmpipe", true)]
    [InlineData("whole", false, "NVIDIA GeForce GTX 1060/PCIe/SSE2", false)]
    public void A_forced_way_that_is_none_says_so_in_one_line_and_the_way_is_chosen_as_without_it(string forced, bool ageTold, string renderer, bool onWindow)
    {
        var heard = new List<string>();
        var choice = DrawingWay.Choose(forced, ageTold, renderer, keptAtStart: true, heard.Add);
        // This second call drops its reports, so the list holds just what the call under test
        // said.
        Assert.Equal(DrawingWay.Choose(null, ageTold, renderer, keptAtStart: true, _ => { }), choice);
        Assert.Equal(onWindow, choice.OnWindow);
        Assert.Equal([$"HEXROAD_DRAW={forced} is neither kept nor window: the way is chosen as without it"], heard);
    }
}
