namespace Hexroad.Tests.Desktop;

/// <summary>
/// Clicks that go down and up at once, which the window library alone may hear as nothing when both
/// come in one of its polls: in the real window each is one tap, and two of them one double tap.
/// </summary>
public class QuickClickTests
{
    const string Rune = "pointer pressed at 162,394", Bag = "pointer pressed at 500,804", Close = "pointer pressed at 270,748";

    [XvfbClicksFact]
    public async Task Every_instant_click_is_one_tap_and_every_instant_double_tap_one_double_tap()
    {
        using var game = new GameWindow();
        await game.ReachMenu();
        Assert.Contains("the mouse button is read from the X server's raw events", game.Log);
        await game.Click(270, 431, "screen SelectMap opens");                  // New game
        await game.Click(270, 809, "dialog Game_Loader is closed");            // Start the first mission
        await game.Click(270, 915, "screen Map opens", "the lesson's buttons act");  // The scene's skip
        await game.Click(200, 652, "dialog Game_Message_YesNo opens");        // No more lessons
        await game.Click(373, 545, "dialog Game_Message_YesNo is closed", "dialog Game_MessageTutorial is closed");
        int from = game.LinesHeard;

        for (int i = 0; i < 10; i++)
        {
            await game.QuickClicks(500, 804, 1, 0, "dialog Game_WalkerInfo opens", Bag);
            // The rune cannot be used: a double tap on it says so in a line at the top, which a tap
            // closes. Some of the pairs come inside one poll of the window, some apart.
            await game.QuickClicks(162, 394, 2, i % 3 * 15, "dialog Game_MessageUp opens");
            await game.QuickClicks(270, 230, 1, 0, "dialog Game_MessageUp is closed");
            // «Закрыть»; the bag's fades part this double tap from the next.
            await game.QuickClicks(270, 748, 1, 0, "dialog Game_WalkerInfo is closed", Close);
        }

        Assert.True(game.Count(Bag, from) == 10 && game.Count(Close, from) == 10 && game.Count("dialog Game_WalkerInfo opens", from) == 10, game.Log);
        Assert.True(game.Count(Rune, from) == 20 && game.Count("dialog Game_MessageUp opens", from) == 10, game.Log);
    }
}
