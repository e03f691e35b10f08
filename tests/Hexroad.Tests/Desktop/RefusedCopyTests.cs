namespace Hexroad.Tests.Desktop;

/// <summary>A window test that clicks and reads the screen; skipped where xdotool or ImageMagick's import is absent too.</summary>
public sealed class XvfbScreenFactAttribute : FactAttribute
{
    public XvfbScreenFactAttribute()
    {
        if ((GameWindow.Missing() ?? GameWindow.MissingTool("xdotool") ?? GameWindow.MissingTool("import")) is { } why)
            Skip = why;
    }
}

/// <summary>
/// Frames drawn on a kept picture reach the window by a copy, which a driver may refuse (a
/// multisampled window buffer takes none): the window must then show the picture all the same.
/// </summary>
public class RefusedCopyTests
{
    [XvfbScreenFact]
    public async Task A_window_that_refuses_the_kept_pictures_copy_shows_the_picture_drawn_another_way_and_says_so_once()
    {
        using var refusing = new GameWindow(("HEXROAD_DRAW", "kept"), ("HEXROAD_REFUSE_BLIT", "1"));
        using var copying = new GameWindow(("HEXROAD_DRAW", "kept"));
        await Task.WhenAll(refusing.ReachMenu(), copying.ReachMenu());
        Assert.Contains("frames are drawn on a kept picture", refusing.Log);
        Assert.DoesNotContain("refused", copying.Log);
        await SameScreens(refusing, copying, "the menu");
        // The next screen, its frames redrawn in part over the picture kept.
        foreach (var game in new[] { refusing, copying })
            await game.Click(270, 431, "screen SelectMap opens");                // New game
        await SameScreens(refusing, copying, "the choice of map");
        // Many frames on, the refusal was told once.
        Assert.Single(refusing.Log.Split('\n'), l => l.Contains("the window's buffer refused the kept picture's copy"));
    }

    static async Task SameScreens(GameWindow refusing, GameWindow copying, string what)
    {
        var refused = await refusing.SettledScreen();
        var copied = await copying.SettledScreen();
        Assert.True(copied.Length == 540 * 960 * 3 && copied.Count(b => b > 32) > copied.Length / 4, $"{what} as copied is all but black");
        int differing = 0;
        for (int i = 0; i < copied.Length; i++)
            if (refused[i] != copied[i])
                differing++;
        Assert.True(differing == 0, $"{differing} bytes of {what} differ from it as copied\n{refusing.Log}");
    }
}
