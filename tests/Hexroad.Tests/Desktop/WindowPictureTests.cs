namespace Hexroad.Tests.Desktop;

/// <summary>
/// The real window's picture, which each frame redraws only where it changed: with the frame check
/// on, every drawn frame is compared with the same frame drawn whole, through a scroll, a panel and
/// a resize played by a player's clicks, and through dialogs whose fades are drawn over a kept
/// picture of the map.
/// </summary>
public class WindowPictureTests
{
    [XvfbClicksFact]
    public async Task Every_frame_redrawn_where_it_changed_is_the_frame_drawn_whole_through_a_scroll_a_panel_and_a_resize()
    {
        using var game = new GameWindow(("HEXROAD_CHECK_FRAMES", "1"));
        await game.ReachMenu();
        await game.Click(270, 431, "screen SelectMap opens");                  // New game
        await game.Click(270, 809, "dialog Game_Loader is closed");            // Start the first mission
        await game.Click(270, 915, "screen Map opens", "the lesson's buttons act");  // The scene's skip
        await game.Click(200, 652, "dialog Game_Message_YesNo opens");        // No more lessons
        await game.Click(373, 545, "dialog Game_Message_YesNo is closed", "dialog Game_MessageTutorial is closed");
        // The bag before the turn's end: the rows' scroll leaves the hero to be revived, and no bag opens then.
        await game.Click(500, 804, "dialog Game_WalkerInfo opens");            // The bag: its panel slides in
        await FramesChecked(game);
        await game.Click(270, 748, "dialog Game_WalkerInfo is closed");
        var started = game.Saved();
        Assert.True(started != null, game.Log);
        await game.Click(468, 898);                                            // End the turn: the enemies walk, the rows scroll
        await game.WaitForSave(DateTime.MinValue, save => save.Descendants("turnsTillEnd").Single().Value != started.Descendants("turnsTillEnd").Single().Value);
        await FramesChecked(game);
        int beforeResize = game.LinesHeard;
        await game.Resize(600, 900);
        await game.WaitFor("the interface is scaled again for 600 x 900", beforeResize);
        await FramesChecked(game);

        Assert.Contains("frames are drawn on the window's own buffer", game.Log);
        Assert.False(game.Log.Contains("differs from its whole redraw"), game.Log);
        // The dialogs' fades over the map were drawn over a kept picture of it, and checked.
        var overKept = System.Text.RegularExpressions.Regex.Matches(game.Log, @"drawn over a kept layer: (\d+)");
        Assert.True(overKept.Count > 0 && int.Parse(overKept[^1].Groups[1].Value) > 0, game.Log);
    }

    // The check's count, said every hundred frames, twice from here: the frames since are checked.
    static async Task FramesChecked(GameWindow game)
    {
        int from = game.LinesHeard;
        await game.WaitFor("frames checked:", from);
        await game.WaitFor("frames checked:", game.LinesHeard);
    }
}
