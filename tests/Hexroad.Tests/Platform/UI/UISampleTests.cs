/*
 * Builds the sample screen on the headless backend, runs two frames and looks for its texts among
 * those drawn: the dropdown shows its first option, the empty field its placeholder, and the list
 * its first row.
 */
using Hexroad.Platform.Headless;
using Hexroad.Platform;

namespace Hexroad.Tests.Platform.UI;

public class UISampleTests
{
    [Fact]
    public void The_sample_screen_draws_on_the_headless_backend()
    {
        var backend = new HeadlessBackend();
        var engine = new Engine(backend);
        UISample.Build(engine);
        engine.Step(2);
        var texts = backend.Graphics.TextsDrawn;
        Assert.Contains("OK", texts);
        Assert.Contains("Easy", texts);
        Assert.Contains("Имя героя", texts);
        Assert.Contains("Предмет 1", texts);
        // Rows scrolled out of the viewport are not drawn.
        Assert.DoesNotContain("Предмет 20", texts);
    }
}
