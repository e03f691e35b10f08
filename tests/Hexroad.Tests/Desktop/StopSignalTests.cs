namespace Hexroad.Tests.Desktop;

/// <summary>The desktop program under Xvfb stopped by a signal, as a session's end or a terminal stops it.</summary>
public class StopSignalTests
{
    [XvfbTheory]
    [InlineData(15, "SIGTERM")]
    [InlineData(2, "SIGINT")]
    [InlineData(1, "SIGHUP")]
    public async Task A_stop_signal_closes_the_game_as_its_window_does_with_the_save_of_a_close_and_code_0(int signal, string name)
    {
        // A test run started in the background of a script ignores the interrupt, one under nohup
        // the hangup, and the game it starts inherits that, as any program does: the row then has
        // nothing to show.
        if (Ignores(signal))
            return;
        using var game = new GameWindow();
        await game.ReachMenu();

        game.Signal(signal);

        Assert.Equal(0, await game.Ended(WindowTests.CloseTime));
        Assert.True(game.IsWhole(), game.Log);
        Assert.Contains("closing: " + name, game.Log);
    }

    static bool Ignores(int signal)
    {
        var line = File.ReadLines("/proc/self/status").FirstOrDefault(l => l.StartsWith("SigIgn:"));
        return line != null && (Convert.ToUInt64(line["SigIgn:".Length..].Trim(), 16) & (1UL << (signal - 1))) != 0;
    }
}
