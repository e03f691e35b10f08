using System.Text;
using System.Xml.Linq;
using Hexroad.Save.Records;
using Hexroad.Tests.Save;

namespace Hexroad.Tests.Desktop;

/// <summary>The desktop program started again on the home a copy of it plays on, or played on until it was killed.</summary>
public class SecondCopyTests
{
    static byte[] SaveOf(int scores)
    {
        var saved = new l_GameState();
        saved.Initialize();
        saved.playerProgress.scores = scores;
        return Encoding.UTF8.GetBytes(SaveRig.Xml(saved));
    }

    static int ScoresIn(string saveFile) => (int)XDocument.Load(saveFile).Root!.Element("playerProgress")!.Element("scores")!;

    [XvfbTheory]
    // Whether the runtime's own file locking is on: off, the lock file opens for both copies, and only the system's lock call keeps the second out.
    [InlineData("0")]
    [InlineData("1")]
    public async Task A_second_copy_says_the_game_is_running_and_ends_with_code_0_leaving_the_save_and_the_first_copy_as_they_were(string lockingOff)
    {
        (string, string) locking = ("DOTNET_SYSTEM_IO_DISABLEFILELOCKING", lockingOff);
        using var first = new GameWindow(SaveOf(21), locking);
        await first.ReachMenu();
        var save = File.ReadAllBytes(first.SaveFile);
        var saved = File.GetLastWriteTimeUtc(first.SaveFile);

        using (var second = GameWindow.OnTheHomeOf(first, locking))
        {
            // Its notice closes by itself.
            Assert.Equal(0, await second.Ended(GameWindow.Patience));
            Assert.Contains("Hexroad is already running", second.Log);
            Assert.DoesNotContain("the main menu is shown", second.Log);
        }

        Assert.Equal(save, File.ReadAllBytes(first.SaveFile));
        Assert.Equal(saved, File.GetLastWriteTimeUtc(first.SaveFile));
        // Its log was not started again by the second copy, and it plays on with its saves.
        Assert.Contains("the main menu is shown", File.ReadAllText(Path.Combine(Path.GetDirectoryName(first.SaveFile)!, "hexroad.log")));
        await first.Ask("minimise");
        await first.WaitForSave(saved);
        await first.WaitFor("pause");
        Assert.Equal(21, ScoresIn(first.SaveFile));
    }

    [XvfbClicksFact]
    public async Task A_second_copys_notice_closes_on_a_click_however_quick()
    {
        using var first = new GameWindow(SaveOf(21));
        await first.ReachMenu();
        using var second = GameWindow.OnTheHomeOf(first);
        await second.WaitFor("Hexroad is already running");
        var said = System.Diagnostics.Stopwatch.StartNew();

        await second.QuickClick(200, 60);

        Assert.Equal(0, await second.Ended(GameWindow.Patience));
        // By itself the notice stays eight seconds from its showing, which comes after the console line.
        Assert.True(said.Elapsed < TimeSpan.FromSeconds(6), $"the notice closed {said.Elapsed.TotalSeconds:F1} s after the console line");
    }

    [XvfbFact]
    public async Task A_copy_killed_outright_leaves_no_lock_and_the_next_start_removes_its_temporary_files_and_reads_the_save()
    {
        using var first = new GameWindow(SaveOf(21));
        await first.ReachMenu();
        first.Signal(9);
        await first.Ended(GameWindow.Patience);
        // What writes cut short leave: whole saves of another turn, under an older version's name and another process's.
        string[] leftovers = [first.SaveFile + ".tmp", first.SaveFile + $".{SaveProcessorTests.EndedProcess}-0badf00d.tmp"];
        foreach (var leftover in leftovers)
            File.WriteAllBytes(leftover, SaveOf(77));

        using var next = GameWindow.OnTheHomeOf(first);
        await next.ReachMenu();

        Assert.All(leftovers, leftover => Assert.False(File.Exists(leftover), leftover));
        var saved = File.GetLastWriteTimeUtc(next.SaveFile);
        await next.Ask("minimise");
        await next.WaitForSave(saved);
        Assert.Equal(21, ScoresIn(next.SaveFile));
    }
}
