/*
 * Starts the desktop program with XDG_DATA_HOME on a path that a plain file blocks, takes it
 * through a minimise and a close, and then judges its whole console log. The test makes the
 * blocking file in a temporary folder of its own and removes that folder in a finally block,
 * whether or not the checks pass.
 */
namespace Hexroad.Tests.Desktop;

/// <summary>The desktop program on a data folder that cannot be made, played and closed: the console hears why once.</summary>
public class UnusableFolderTests
{
    public static TheoryData<string> Folders => new()
    {
        "a file where the data folder should be",
        "a file where a folder above it should be",
    };

    [XvfbTheory]
    [MemberData(nameof(Folders))]
    public async Task A_data_folder_that_cannot_be_made_is_said_once_on_the_console_through_the_save_points_and_the_close(string setup)
    {
        var blocker = Path.Combine(Directory.CreateTempSubdirectory("hexroad-unusable-").FullName, "data");
        File.WriteAllText(blocker, "not a folder");
        // In the first case the data home is the file itself; in the second it is data/share, so
        // the file stands in the place of its parent.
        var dataHome = setup == "a file where the data folder should be" ? blocker : Path.Combine(blocker, "share");
        try
        {
            using var game = new GameWindow(("XDG_DATA_HOME", dataHome));
            await game.ReachMenu();
            // Save points: the pause and the close.
            await game.Ask("minimise");
            await game.WaitFor("pause");
            await game.Ask("close");
            Assert.Equal(0, await game.Ended(WindowTests.CloseTime));

            var lines = game.Log.Split('\n');
            Assert.Single(lines, l => l.Contains("running without a log or a save", StringComparison.Ordinal));
            // The blocked path may be named in the notice only, so a second report of the same
            // failure at a save point is caught here, and a stack trace by the next check.
            Assert.DoesNotContain(lines, l => l.Contains(blocker, StringComparison.Ordinal) && !l.Contains("running without a log or a save", StringComparison.Ordinal));
            Assert.DoesNotContain(lines, l => l.TrimStart().StartsWith("at ", StringComparison.Ordinal));
            Assert.Contains("closing: ", game.Log);
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(blocker)!, recursive: true);
        }
    }
}
