using System.Reflection;
using Xunit.Sdk;

namespace Hexroad.Tests.Desktop;

/// <summary>The desktop program under Xvfb stopped by a signal, as a session's end or a terminal stops it.</summary>
public class StopSignalTests
{
    /// <summary>
    /// A row of a signal, skipped where this test run ignores it: a run started in the background of
    /// a script ignores the interrupt, one under nohup the hangup, and the game it starts inherits
    /// that, as any program does.
    /// </summary>
    sealed class SignalAttribute : DataAttribute
    {
        readonly int signal;
        readonly string name;

        public SignalAttribute(int signal, string name)
        {
            this.signal = signal;
            this.name = name;
            if (Ignores(signal))
                Skip = $"this test run ignores {name}, and so would the game it starts";
        }

        public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[signal, name]];
    }

    [XvfbTheory]
    [Signal(15, "SIGTERM")]
    [Signal(2, "SIGINT")]
    [Signal(1, "SIGHUP")]
    public async Task A_stop_signal_closes_the_game_as_its_window_does_with_the_save_of_a_close_and_code_0(int signal, string name)
    {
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
