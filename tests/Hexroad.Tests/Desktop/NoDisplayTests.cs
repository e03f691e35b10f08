using System.Diagnostics;

namespace Hexroad.Tests.Desktop;

public class NoDisplayTests
{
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
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display == null)
            start.Environment.Remove("DISPLAY");
        else
            start.Environment["DISPLAY"] = display;
        using var p = Process.Start(start)!;
        var stderr = p.StandardError.ReadToEndAsync();
        var stdout = await p.StandardOutput.ReadToEndAsync();
        using var timeout = new CancellationTokenSource(GameWindow.Patience);
        await p.WaitForExitAsync(timeout.Token);
        var lines = (stdout + await stderr).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(1, p.ExitCode);
        Assert.Contains("graphical display", Assert.Single(lines));
    }
}
