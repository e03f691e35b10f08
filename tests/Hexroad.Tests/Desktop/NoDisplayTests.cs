/*
 * Starts the desktop program where it can open no window, and checks that it exits with code 1
 * after a single line naming the cause. One test runs it directly with no usable X display; the
 * other runs it under xvfb-run after xrandr has switched the output off. Both gather the output
 * until the program ends and only then judge it.
 */
using System.Diagnostics;

namespace Hexroad.Tests.Desktop;

public class NoDisplayTests
{
    /// <summary>
    /// Null stands for an unset DISPLAY. Display 97 lies below the numbers GameWindow.NextDisplay
    /// gives out, which start above 100, so no window test's search begins there.
    /// </summary>
    public static TheoryData<string?> Displays => new() { null, ":97" };

    [Theory]
    [MemberData(nameof(Displays))]
    public async Task Without_a_display_the_window_program_says_so_in_one_line_and_ends_with_code_1(string? display)
    {
        if (!OperatingSystem.IsLinux())
            return;
        var start = new ProcessStartInfo("dotnet", [GameWindow.Built("Hexroad.Desktop", "src")])
        {
            RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false,
        };
        // With this variable left in place, a Wayland desktop could still give the program a
        // window.
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display == null)
            start.Environment.Remove("DISPLAY");
        else
            start.Environment["DISPLAY"] = display;
        using var p = Process.Start(start)!;
        // Reading of stderr begins before stdout is awaited, so a full stderr pipe cannot block
        // the program.
        var stderr = p.StandardError.ReadToEndAsync();
        var stdout = await p.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(GameWindow.Patience);
        await p.WaitForExitAsync(timeout.Token);
        // Both streams are joined, so a stray line on either one fails the single-line check.
        var lines = (stdout + await stderr).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(1, p.ExitCode);
        Assert.Contains("graphical display", Assert.Single(lines));
    }

    [XvfbRandrFact]
    public async Task On_an_X_screen_whose_monitors_are_all_switched_off_the_window_program_says_so_in_one_line_and_ends_with_code_1()
    {
        var home = Directory.CreateTempSubdirectory("hexroad-nomonitor-").FullName;
        try
        {
            // No reset: the server would reset as xrandr, its last client, goes, and switch the monitor on again.
            // This xrandr fails to size the emptied screen after it has switched the output off.
            var start = new ProcessStartInfo("xvfb-run", ["-a", "-n", GameWindow.NextDisplay().ToString(), "-s", "-screen 0 540x960x24 -noreset", "sh", "-c",
                "xrandr --output screen --off 2>/dev/null; xrandr --listactivemonitors; exec dotnet \"$0\"", GameWindow.Built("Hexroad.Desktop", "src")])
            {
                RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false,
            };
            start.Environment["HOME"] = home;
            start.Environment["XDG_DATA_HOME"] = Path.Combine(home, ".local", "share");
            start.Environment.Remove("WAYLAND_DISPLAY");
            using var p = Process.Start(start)!;
            var stderr = p.StandardError.ReadToEndAsync();
            var stdout = await p.StandardOutput.ReadToEndAsync();
            await p.WaitForExitAsync().WaitAsync(GameWindow.Patience);

            // Proves the monitor really was off, since the shell goes on whatever xrandr returns.
            Assert.Contains("Monitors: 0", stdout);
            // Only stderr is counted here, as stdout carries xrandr's listing.
            var lines = (await stderr).Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(1, p.ExitCode);
            Assert.Contains("monitor that is switched on", Assert.Single(lines));
            // The home began empty, so any entry would mean the failed start had written to it.
            Assert.Empty(Directory.GetFileSystemEntries(home));
        }
        finally
        {
            Directory.Delete(home, recursive: true);
        }
    }
}
