using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using Hexroad.Save.Records;

namespace Hexroad.Tests.Desktop;

/// <summary>A test that needs the desktop program in a real window; skipped where xvfb-run is absent.</summary>
public sealed class XvfbFactAttribute : FactAttribute
{
    public XvfbFactAttribute()
    {
        if (GameWindow.Missing() is { } why)
            Skip = why;
    }
}

/// <inheritdoc cref="XvfbFactAttribute"/>
public sealed class XvfbTheoryAttribute : TheoryAttribute
{
    public XvfbTheoryAttribute()
    {
        if (GameWindow.Missing() is { } why)
            Skip = why;
    }
}

/// <summary>A window test that switches the virtual screen's monitor off; skipped where xrandr is absent too.</summary>
public sealed class XvfbRandrFactAttribute : FactAttribute
{
    public XvfbRandrFactAttribute()
    {
        if ((GameWindow.Missing() ?? GameWindow.MissingTool("xrandr")) is { } why)
            Skip = why;
    }
}

/// <summary>A window test that also clicks in the window, as a player would; skipped where xdotool is absent too.</summary>
public sealed class XvfbClicksFactAttribute : FactAttribute
{
    public XvfbClicksFactAttribute()
    {
        if ((GameWindow.Missing() ?? GameWindow.MissingTool("xdotool")) is { } why)
            Skip = why;
    }
}

/// <inheritdoc cref="XvfbClicksFactAttribute"/>
public sealed class XvfbClicksTheoryAttribute : TheoryAttribute
{
    public XvfbClicksTheoryAttribute()
    {
        if ((GameWindow.Missing() ?? GameWindow.MissingTool("xdotool")) is { } why)
            Skip = why;
    }
}

/// <summary>
/// The desktop program under a virtual display of its own, on a fresh data folder, with what its
/// log says read as it comes. Requests to its window go through tools/Hexroad.XRequests, the
/// stand-in for the window manager that a bare Xvfb lacks.
/// </summary>
sealed class GameWindow : IDisposable
{
    // xvfb-run looks for a free display from the number it is given, without a lock: windows started
    // side by side each begin their search at a number of their own.
    static int nextDisplay = Random.Shared.Next(100, 700);

    /// <summary>Generous: a busy machine may take long to start a virtual display and the game.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <summary>Waits until <paramref name="holds"/> is true, looking again every 50 ms; fails with
    /// <paramref name="failure"/> after <see cref="Patience"/>, or at once when <paramref name="gaveUp"/> is.</summary>
    public static async Task Until(Func<bool> holds, Func<string> failure, Func<bool>? gaveUp = null)
    {
        var end = DateTime.UtcNow + Patience;
        while (!holds())
        {
            if (DateTime.UtcNow > end || gaveUp?.Invoke() == true)
                Assert.Fail(failure());
            await Task.Delay(50);
        }
    }

    readonly Process process;
    readonly string home;
    // A second copy on the first one's home leaves the home to the first.
    readonly bool ownsHome;
    readonly List<string> lines = new();
    readonly TaskCompletionSource<(int Pid, string Display, string Auth)> started = new(TaskCreationOptions.RunContinuationsAsynchronously);
    (int Pid, string Display, string Auth) game;

    public static string? Missing()
    {
        if (!OperatingSystem.IsLinux())
            return "the window tests run on Linux";
        return MissingTool("xvfb-run");
    }

    public static string? MissingTool(string tool)
    {
        var path = Environment.GetEnvironmentVariable("PATH") ?? "";
        return path.Split(':').Any(p => File.Exists(Path.Combine(p, tool))) ? null : $"{tool} is not installed";
    }

    /// <summary>A program of the repository as built beside the tests.</summary>
    public static string Built(string project, string folder)
    {
        // tests/Hexroad.Tests/bin/<configuration>/<framework>/ → <folder>/<project>/bin/<configuration>/<framework>/
        var here = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string framework = here.Name, configuration = here.Parent!.Name;
        var repo = here.Parent!.Parent!.Parent!.Parent!.Parent!.FullName;
        return Path.Combine(repo, folder, project, "bin", configuration, framework, project + ".dll");
    }

    /// <summary>The game's process, once <see cref="ReachMenu"/> has returned.</summary>
    public int Pid => game.Pid;

    public string SaveFile => Path.Combine(home, ".local", "share", "Hexroad", "saveNE.xml");

    /// <summary>A display number to begin the search for a free one from, apart from every other window's.</summary>
    public static int NextDisplay() => Interlocked.Add(ref nextDisplay, 8);

    /// <param name="environment">Variables the game is started with, beside the fresh data folder's.</param>
    public GameWindow(params (string Name, string Value)[] environment) : this(null, environment)
    {
    }

    /// <param name="save">A save file the data folder holds before the start, as a returning player's does.</param>
    /// <param name="environment">Variables the game is started with, beside the fresh data folder's.</param>
    public GameWindow(byte[]? save, params (string Name, string Value)[] environment) : this(null, save, environment)
    {
    }

    /// <summary>Another copy of the game started on the home of a running one, as by a player who starts it twice.</summary>
    public static GameWindow OnTheHomeOf(GameWindow first, params (string Name, string Value)[] environment) => new(first.home, null, environment);

    /// <summary>A game on a virtual screen of another size (as "1100x1950"), where its window may grow and still be clicked.</summary>
    public static GameWindow OnScreen(string screen, params (string Name, string Value)[] environment) => new(null, null, environment, screen);

    GameWindow(string? sharedHome, byte[]? save, (string Name, string Value)[] environment, string screen = "540x960")
    {
        ownsHome = sharedHome == null;
        home = sharedHome ?? Directory.CreateTempSubdirectory("hexroad-window-").FullName;
        if (save != null)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(SaveFile)!);
            File.WriteAllBytes(SaveFile, save);
        }
        // The shell tells the display, its key and its own id, which the game keeps as it takes the shell's place.
        var start = new ProcessStartInfo("xvfb-run", ["-a", "-n", NextDisplay().ToString(), "-s", $"-screen 0 {screen}x24", "sh", "-c",
            "echo \"game $$ $DISPLAY $XAUTHORITY\"; exec dotnet \"$0\"", Built("Hexroad.Desktop", "src")])
        {
            RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false,
        };
        start.Environment["HOME"] = home;
        start.Environment["XDG_DATA_HOME"] = Path.Combine(home, ".local", "share");
        start.Environment.Remove("WAYLAND_DISPLAY");
        start.Environment["HEXROAD_TELL_PRESSES"] = "1";
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => Heard(e.Data);
        process.ErrorDataReceived += (_, e) => Heard(e.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    void Heard(string? line)
    {
        if (line == null)
            return;
        lock (lines)
            lines.Add(line);
        var words = line.Split(' ');
        if (words is ["game", var pid, var display, var auth])
            started.TrySetResult((int.Parse(pid), display, auth));
    }

    public string Log
    {
        get
        {
            lock (lines)
                return string.Join("\n", lines);
        }
    }

    /// <summary>Waits until the game's log has the line, among those heard from line <paramref name="from"/> on.</summary>
    public Task WaitFor(string line, int from = 0) =>
        Until(() => Said(line, from), () => $"the game never said \"{line}\":\n{Log}", () => process.HasExited);

    bool Said(string line, int from)
    {
        lock (lines)
            return lines.Skip(from).Any(l => l.Contains(line));
    }

    /// <summary>Starts the game and waits for its main menu, when the saved game (if any) is loaded.</summary>
    public async Task ReachMenu()
    {
        game = await started.Task.WaitAsync(Patience);
        await WaitFor("the main menu is shown");
    }

    /// <summary>From the main menu to a new game's map, as the frame benchmark clicks it, the lessons
    /// turned off; each click waits for what it opens.</summary>
    public async Task ReachMapFromMenu()
    {
        await Click(270, 431, "screen SelectMap opens");                  // New game
        await Click(270, 809, "dialog Game_Loader is closed");            // Start the first mission: its scene plays
        await Click(270, 915, "screen Map opens", "the lesson's buttons act");  // The scene's skip; a lesson waits for the map
        await Click(200, 652, "dialog Game_Message_YesNo opens");        // The lesson over the map: no more lessons
        await Click(373, 545, "dialog Game_Message_YesNo is closed", "dialog Game_MessageTutorial is closed");  // and that is sure
    }

    /// <summary>Asks the game's window, as a window manager would: close, minimise or restore.</summary>
    public Task Ask(string request) => Run("dotnet", Built("Hexroad.XRequests", "tools"), request, game.Pid.ToString());

    /// <summary>
    /// A player's click at a point of the 540 x 960 window, then the wait for the lines the game
    /// logs for what it opens, each heard after the click.
    /// </summary>
    public async Task Click(int x, int y, params string[] opens)
    {
        int from;
        lock (lines)
            from = lines.Count;
        await Run("xdotool", "mousemove", "--sync", x.ToString(), y.ToString());
        await Run("xdotool", "mousedown", "1");
        // Held until the game has seen the press: a press and release that fall between two of its
        // looks at the window (a long frame on a busy machine) are no tap at all.
        await WaitFor($"pointer pressed at {x},{y}", from);
        await Run("xdotool", "mouseup", "1");
        foreach (var line in opens)
            await WaitFor(line, from);
    }

    /// <summary>
    /// Instant clicks at a point, as a touchpad or a remote desktop sends them: each press let go at
    /// once, unheld until the game sees it, the clicks apart by the gap; then the wait for the lines
    /// the game logs for what they open, each heard after the clicks.
    /// </summary>
    public async Task QuickClicks(int x, int y, int clicks, int gapMs, params string[] opens)
    {
        int from = LinesHeard;
        await Run("xdotool", "mousemove", "--sync", x.ToString(), y.ToString(), "click", "--repeat", clicks.ToString(), "--delay", gapMs.ToString(), "1");
        foreach (var line in opens)
            await WaitFor(line, from);
    }

    /// <summary>How many of the lines heard so far, from line <paramref name="from"/> on, hold the text.</summary>
    public int Count(string text, int from = 0)
    {
        lock (lines)
            return lines.Skip(from).Count(l => l.Contains(text));
    }

    /// <summary>
    /// A click pressed and released at once, as a touchpad's tap or a remote desktop sends it, at a
    /// point of the program's window once the window shows; for a program that never reaches the
    /// menu too, and that the click may end.
    /// </summary>
    public async Task QuickClick(int x, int y)
    {
        game = await started.Task.WaitAsync(Patience);
        await Run("xdotool", ["search", "--sync", "--onlyvisible", "--name", "^Hexroad$", "mousemove", "--window", "%1", x.ToString(), y.ToString(), "click", "1"], null, endsTheProgram: true);
    }

    /// <summary>A tool on the game's display, which must succeed.</summary>
    Task Run(string tool, params string[] arguments) => Run(tool, arguments, null);

    async Task Run(string tool, string[] arguments, Stream? output, bool endsTheProgram = false)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardError = true, RedirectStandardOutput = output != null, UseShellExecute = false };
        start.Environment["DISPLAY"] = game.Display;
        start.Environment["XAUTHORITY"] = game.Auth;
        using var p = Process.Start(start)!;
        var error = p.StandardError.ReadToEndAsync();
        var read = output != null ? p.StandardOutput.BaseStream.CopyToAsync(output) : Task.CompletedTask;
        await p.WaitForExitAsync().WaitAsync(Patience);
        await read;
        // A tool whose work ends the program loses its display with it.
        if (p.ExitCode != 0 && endsTheProgram)
            await process.WaitForExitAsync().WaitAsync(Patience);
        Assert.True(p.ExitCode == 0 || (endsTheProgram && process.HasExited), $"{tool} {string.Join(' ', arguments)}: {await error}");
    }

    /// <summary>A key tapped on the game's display, as a player would.</summary>
    public Task Key(string key) => Run("xdotool", "key", key);

    /// <summary>What the virtual screen shows, as ImageMagick's <c>import</c> reads it: a row of
    /// red, green and blue bytes a pixel, top row first.</summary>
    public async Task<byte[]> Screen()
    {
        using var output = new MemoryStream();
        await Run("import", ["-window", "root", "-depth", "8", "rgb:-"], output);
        return output.ToArray();
    }

    /// <summary>A picture file's pixels as <see cref="Screen"/> gives them.</summary>
    public async Task<byte[]> Pixels(string file)
    {
        using var output = new MemoryStream();
        await Run("convert", [file, "-depth", "8", "rgb:-"], output);
        return output.ToArray();
    }

    /// <summary>The screen once two looks in a row find it the same: whatever moved has come to rest.</summary>
    public async Task<byte[]> SettledScreen()
    {
        var end = DateTime.UtcNow + Patience;
        var last = await Screen();
        while (true)
        {
            var now = await Screen();
            if (now.AsSpan().SequenceEqual(last))
                return now;
            if (process.HasExited || DateTime.UtcNow > end)
                Assert.Fail($"the screen never came to rest:\n{Log}");
            last = now;
        }
    }

    /// <summary>Moves the game's window to a point of the screen, as a player dragging its title would.</summary>
    public Task Move(int x, int y) =>
        Run("xdotool", "search", "--sync", "--name", "^Hexroad$", "windowmove", "--sync", "%1", x.ToString(), y.ToString());

    /// <summary>Resizes the game's window, as a player dragging its corner would.</summary>
    public Task Resize(int width, int height) =>
        Run("xdotool", "search", "--sync", "--name", "^Hexroad$", "windowsize", "--sync", "%1", width.ToString(), height.ToString());

    /// <summary>How many lines the game has said so far: a later wait may ask for lines said from there on.</summary>
    public int LinesHeard
    {
        get
        {
            lock (lines)
                return lines.Count;
        }
    }

    public void Signal(int signal) => Assert.Equal(0, kill(game.Pid, signal));

    /// <summary>Waits until the save file is written whole after the given time, and holds what is asked of it.</summary>
    public async Task<DateTime> WaitForSave(DateTime after, Func<XDocument, bool>? holds = null)
    {
        var written = DateTime.MinValue;
        await Until(() => File.Exists(SaveFile) && (written = File.GetLastWriteTimeUtc(SaveFile)) > after && Saved() is { } save && (holds == null || holds(save)),
            () => $"no save was written:\n{Log}", () => process.HasExited);
        return written;
    }

    public bool IsWhole() => Saved() != null;

    /// <summary>The save file when it is there and whole.</summary>
    public XDocument? Saved()
    {
        try
        {
            var save = XDocument.Load(SaveFile);
            return save.Root?.Name.LocalName == "l_GameState" ? save : null;
        }
        catch (Exception e) when (e is IOException or System.Xml.XmlException)
        {
            return null;
        }
    }

    /// <summary>Waits for the game to end by itself; its exit code, or a failure when it does not end in time.</summary>
    public async Task<int> Ended(TimeSpan within)
    {
        try
        {
            await process.WaitForExitAsync().WaitAsync(within);
        }
        catch (TimeoutException)
        {
            Assert.Fail($"the game did not end within {within.TotalSeconds} s:\n{Log}");
        }
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
        if (ownsHome)
            Directory.Delete(home, recursive: true);
    }

    [DllImport("libc", SetLastError = true)]
    static extern int kill(int pid, int signal);
}
