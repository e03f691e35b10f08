namespace Hexroad.Tests.Desktop;

/// <summary>
/// The real window's picture, which each frame redraws only where it changed: with the frame check
/// on, every drawn frame is compared with the same frame drawn whole, through a scroll, a panel and
/// a resize played by a player's clicks, and through dialogs whose fades are drawn over a kept
/// picture of the map; each way a frame reaches the window, forced.
/// </summary>
public class WindowPictureTests
{
    [XvfbClicksTheory]
    [InlineData("window", "frames are drawn on the window's own buffer, which keeps its picture (HEXROAD_DRAW=window)")]
    [InlineData("kept", "frames are drawn on a kept picture, copied to the window (HEXROAD_DRAW=kept)")]
    public async Task Every_frame_redrawn_where_it_changed_is_the_frame_drawn_whole_through_a_scroll_a_panel_and_a_resize(string way, string told)
    {
        using var game = new GameWindow(("HEXROAD_CHECK_FRAMES", "1"), ("HEXROAD_DRAW", way));
        await game.ReachMenu();
        await game.ReachMapFromMenu();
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

        Assert.Contains(told, game.Log);
        Assert.False(game.Log.Contains("differs from its whole redraw"), game.Log);
        // Each pixel changed between two frames drawn whole lay in the part redrawn.
        Assert.False(game.Log.Contains("outside the part it redrew"), game.Log);
        // The dialogs' fades over the map were drawn over a kept picture of it, and checked.
        var overKept = System.Text.RegularExpressions.Regex.Matches(game.Log, @"drawn over a kept layer: (\d+)");
        Assert.True(overKept.Count > 0 && int.Parse(overKept[^1].Groups[1].Value) > 0, game.Log);
    }

    [XvfbClicksTheory]
    [InlineData("window")]
    [InlineData("kept")]
    public async Task The_P_key_screenshot_is_the_picture_the_window_shows(string way)
    {
        using var game = new GameWindow(("HEXROAD_DRAW", way));
        await game.ReachMenu();
        await game.WaitFor($"(HEXROAD_DRAW={way})");
        var shot = Path.Combine(Path.GetDirectoryName(game.SaveFile)!, "screens", "s.png");
        // Taken while the screen stands still: the same before the key and after the file is written.
        for (int tries = 0; ; tries++)
        {
            if (File.Exists(shot))
                File.Delete(shot);
            var before = await game.Screen();
            await game.Key("p");
            var taken = await Written(game, shot);
            var after = await game.Screen();
            if (!before.AsSpan().SequenceEqual(after) && tries < 20)
                continue;
            Assert.True(before.AsSpan().SequenceEqual(after), "the menu never stood still");
            Assert.Equal(540 * 960 * 3, taken.Length);
            Assert.True(taken.Chunk(3).Select(p => (p[0], p[1], p[2])).Distinct().Count() > 100, "the screenshot is nearly blank");
            int differing = Enumerable.Range(0, taken.Length / 3).Count(i => !taken.AsSpan(3 * i, 3).SequenceEqual(after.AsSpan(3 * i, 3)));
            Assert.True(differing == 0, $"{differing} pixels of the screenshot differ from the window's");
            return;
        }
    }

    // The screenshot's pixels once its file is written whole.
    static async Task<byte[]> Written(GameWindow game, string file)
    {
        // A PNG ends with its IEND chunk: a file cut short is still being written.
        await GameWindow.Until(() => File.Exists(file) && File.ReadAllBytes(file) is { Length: > 12 } bytes && bytes.AsSpan(bytes.Length - 8, 4).SequenceEqual("IEND"u8),
            () => $"no screenshot was written:\n{game.Log}");
        return await game.Pixels(file);
    }

    [XvfbClicksTheory]
    [InlineData("window")]
    [InlineData("kept")]
    public async Task An_idle_menu_gives_back_its_picture_and_its_next_frames_make_it_again_and_a_large_title_grows_its_glyphs(string way)
    {
        using var game = GameWindow.OnScreen("1100x1950", ("HEXROAD_CHECK_FRAMES", "1"), ("HEXROAD_DRAW", way));
        await game.ReachMenu();
        // Clicks are at the window's own points.
        await game.Move(0, 0);
        await game.WaitFor("the screen stays the same: its picture's GPU copy is given back");
        // The settings' panel fades in over the menu's picture, which is made again for it.
        await game.Click(270, 507, "dialog Game_Settings opens");
        await FramesChecked(game);
        // Twice the size, the panel's title is drawn from the large glyphs, which hold only the
        // game's Latin name until now.
        int beforeResize = game.LinesHeard;
        await game.Resize(1080, 1920);
        await game.WaitFor("the interface is scaled again for 1080 x 1920", beforeResize);
        await game.WaitFor("the Bold glyphs at 72 px now hold Latin, Cyrillic", beforeResize);
        await FramesChecked(game);

        Assert.Equal(1, game.Count("the Bold glyphs at 72 px now hold"));
        Assert.False(game.Log.Contains("differs from its whole redraw"), game.Log);
        Assert.False(game.Log.Contains("outside the part it redrew"), game.Log);
    }

    // The check's count, said every hundred frames, twice from here: the frames since are checked.
    static async Task FramesChecked(GameWindow game)
    {
        int from = game.LinesHeard;
        await game.WaitFor("frames checked:", from);
        await game.WaitFor("frames checked:", game.LinesHeard);
    }
}
