namespace Hexroad.Tests.Desktop;

/// <summary>The desktop program in a real window under Xvfb: how it is closed and minimised.</summary>
public class WindowTests
{
    // A request that reached the game is honoured within a few frames, a lost one never is: the limit
    // only bounds a failure, and a busy machine may take long to write the save and end the process.
    internal static readonly TimeSpan CloseTime = TimeSpan.FromSeconds(60);

    [XvfbFact]
    public async Task The_first_close_request_of_the_window_closes_the_game_with_the_save_of_a_close()
    {
        using var game = new GameWindow();
        await game.ReachMenu();
        Assert.False(File.Exists(game.SaveFile), "a fresh game saved before it was closed");

        await game.Ask("close");

        Assert.Equal(0, await game.Ended(CloseTime));
        Assert.True(game.IsWhole(), game.Log);
        Assert.Contains("closing: the window's close request", game.Log);
    }

    [XvfbFact]
    public async Task A_start_without_a_sound_card_prints_none_of_the_sound_librarys_search_for_one()
    {
        using var game = new GameWindow();
        await game.ReachMenu();

        Assert.DoesNotContain(game.Log.Split('\n'), l => l.StartsWith("ALSA lib", StringComparison.Ordinal));
    }

    [XvfbFact]
    public async Task Minimising_and_restoring_the_window_are_a_pause_and_a_resume_with_their_saves()
    {
        using var game = new GameWindow();
        await game.ReachMenu();
        Assert.False(File.Exists(game.SaveFile), "a fresh game saved before it was minimised");

        await game.Ask("minimise");
        var paused = await game.WaitForSave(DateTime.MinValue);
        await game.WaitFor("pause");

        await game.Ask("restore");
        await game.WaitForSave(paused);
        await game.WaitFor("resume");

        await game.Ask("close");
        Assert.Equal(0, await game.Ended(CloseTime));
    }
}
