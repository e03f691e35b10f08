/*
 * Checks that a log file goes on serving the console when its file cannot be opened, and what goes
 * to each when it can. Tests open a log under a temporary root, write entries, then compare the
 * console lines, caught in a list, with the file on disk.
 */
using Hexroad.Platform;

namespace Hexroad.Tests.Platform;

public sealed class LogFileTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each gets a root of its own.
    /// </summary>
    readonly string root = Path.Combine(Path.GetTempPath(), "hexroad-logfile-" + Guid.NewGuid().ToString("N"));

    public LogFileTests() => Directory.CreateDirectory(root);

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// These texts are also the switch labels in the test, so both must be changed together; one
    /// without a matching label falls to the default case.
    /// </summary>
    public static TheoryData<string> Unusable => new()
    {
        "a file where the data folder should be",
        "a file where a folder above it should be",
        "a folder where the log should be",
        "no home",
    };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_data_folder_that_cannot_be_written_leaves_the_console_and_says_so_once(string setup)
    {
        string folder = Path.Combine(root, "data");
        switch (setup)
        {
            case "a file where the data folder should be":
                File.WriteAllText(folder, "x");
                break;
            case "a file where a folder above it should be":
                File.WriteAllText(folder, "x");
                folder = Path.Combine(folder, "Hexroad");
                break;
            case "a folder where the log should be":
                // Here the data folder itself is usable; only opening the log fails, as a folder
                // holds its name.
                Directory.CreateDirectory(Path.Combine(folder, "hexroad.log"));
                break;
            default:
                folder = "";
                break;
        }
        var console = new List<string>();
        using var log = LogFile.Open(folder, "hexroad.log", console.Add);
        log.Write("first");
        log.Write("second");

        Assert.False(log.IsOpen);
        // One notice, ahead of the entries, plus the two entries; the second write does not repeat
        // the notice.
        Assert.Equal(3, console.Count);
        Assert.Contains("without a log", console[0]);
        Assert.Equal(new[] { "first", "second" }, console.Skip(1));
    }

    [Fact]
    public void The_console_hears_the_first_line_of_an_entry_and_the_file_the_whole_entry()
    {
        string folder = Path.Combine(root, "Hexroad");
        var console = new List<string>();
        const string entry = "SAVE NOT ENCR ERROR System.IO.IOException: disk full\n   at Somewhere()\n   at Elsewhere()";
        // The block closes the log before the file is read back.
        using (var log = LogFile.Open(folder, "hexroad.log", console.Add))
        {
            log.Write(entry);
            log.Write("next");
        }

        Assert.Equal(["SAVE NOT ENCR ERROR System.IO.IOException: disk full", "next"], console);
        // Line endings are made alike first, so the comparison holds on each platform.
        Assert.Equal(entry + "\nnext\n", File.ReadAllText(Path.Combine(folder, "hexroad.log")).ReplaceLineEndings("\n"));
    }

    [Fact]
    public void A_usable_folder_is_made_and_the_log_starts_afresh()
    {
        // Two levels are missing here, and opening the log has to make both.
        string folder = Path.Combine(root, "new", "Hexroad");
        var console = new List<string>();
        using (var log = LogFile.Open(folder, "hexroad.log", console.Add))
            log.Write("one");
        using (var log = LogFile.Open(folder, "hexroad.log", console.Add))
            log.Write("two");

        // The second opening dropped "one" from the file, while the shared console list keeps
        // both.
        Assert.Equal("two" + Environment.NewLine, File.ReadAllText(Path.Combine(folder, "hexroad.log")));
        Assert.Equal(new[] { "one", "two" }, console);
    }
}
