/*
 * Checks the storage that lists, reads and writes files by name inside one data folder. Each test
 * has a temporary parent with the data folder inside it, so an escape from the data folder would
 * show in the parent. Failures are expected as return values and log lines, which are caught in a
 * list, rather than as exceptions.
 */
using Hexroad.Platform;

namespace Hexroad.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    readonly string parent = Path.Combine(Path.GetTempPath(), "hexroad-storage-" + Guid.NewGuid().ToString("N"));
    readonly string data;
    readonly List<string> log = new();
    readonly Storage storage;

    public StorageTests()
    {
        data = Path.Combine(parent, "data");
        Directory.CreateDirectory(data);
        storage = new Storage(data, new DebugLog(log.Add));
    }

    public void Dispose() => Directory.Delete(parent, recursive: true);

    string InData(string name) => Path.Combine(data, name);

    [Theory]
    [InlineData("../*")]
    [InlineData("../*.xml")]
    [InlineData("..")]
    [InlineData("sub/../../*.xml")]
    [InlineData("*/*.xml")]
    [InlineData("..\\*")]
    [InlineData("/*")]
    [InlineData("")]
    public void A_listing_pattern_that_could_reach_outside_its_folder_lists_nothing_and_is_logged(string pattern)
    {
        // Bait for patterns that climb out; the file in "sub" below is bait for those that go down
        // a level.
        File.WriteAllText(Path.Combine(parent, "outside.xml"), "x");
        Directory.CreateDirectory(InData("sub"));
        File.WriteAllText(InData(Path.Combine("sub", "inside.xml")), "x");
        Assert.Empty(storage.ListFiles("", pattern));
        // From "sub", a single step up would land in the data folder itself, which is also outside
        // the folder asked for.
        Assert.Empty(storage.ListFiles("sub", pattern));
        Assert.Contains(log, l => l.Contains("pattern") && l.Contains("refused"));
    }

    [Fact]
    public void A_plain_pattern_lists_the_folders_own_files_by_name_in_order()
    {
        File.WriteAllText(Path.Combine(parent, "outside.xml"), "x");
        // Written out of order, so the sorted result must come from the listing.
        foreach (var name in new[] { "b.xml", "a.xml", "c.txt" })
            File.WriteAllText(InData(name), "x");
        Assert.Equal(new[] { "a.xml", "b.xml" }, storage.ListFiles("", "*.xml"));
        Assert.Equal(new[] { "a.xml" }, storage.ListFiles("", "a.???"));
        // The folder argument is held to the data folder too: outside.xml matches the pattern but
        // is not listed.
        Assert.Empty(storage.ListFiles("../", "*.xml"));
        Assert.Empty(storage.ListFiles("missing", "*.xml"));
    }

    [Fact]
    public void A_write_replaces_the_whole_file_and_leaves_no_temporary_file()
    {
        // The first text is the longer one, so a write over it in place would leave its tail
        // behind "second".
        Assert.True(storage.WriteText("save.xml", "first, longer text"));
        Assert.True(storage.WriteText("save.xml", "second"));
        Assert.Equal("second", File.ReadAllText(InData("save.xml")));
        Assert.Equal(new[] { "save.xml" }, Directory.GetFileSystemEntries(data).Select(Path.GetFileName));

        // The "maps" folder does not exist yet, so the write has to make it; the text also checks
        // that letters beyond ASCII survive.
        Assert.True(storage.WriteText("maps/m1.xml", "в папке"));
        Assert.Equal("в папке", File.ReadAllText(InData(Path.Combine("maps", "m1.xml"))));
    }

    [Fact]
    public void Each_write_takes_a_temporary_name_of_its_own()
    {
        // A leftover that holds the obvious temporary name does not stop the write, and stays as it was.
        Directory.CreateDirectory(InData("save.xml.tmp"));
        File.WriteAllText(InData("save.xml.tmp.lock"), "someone else's");
        Assert.True(storage.WriteText("save.xml", "text"));
        Assert.Equal("text", File.ReadAllText(InData("save.xml")));
        Assert.True(Directory.Exists(InData("save.xml.tmp")));
        Assert.Equal("someone else's", File.ReadAllText(InData("save.xml.tmp.lock")));
    }

    [Fact]
    public void A_failed_write_reports_false_logs_why_and_removes_its_temporary_file()
    {
        // A folder where the file should be: the text is written aside but cannot take its place.
        Directory.CreateDirectory(InData("save.xml"));
        // Keeps the folder from being empty, and shows at the end that the failed write left its
        // content alone.
        File.WriteAllText(InData(Path.Combine("save.xml", "keep")), "old");

        Assert.False(storage.WriteText("save.xml", "new"));
        Assert.Contains(log, l => l.Contains("save.xml") && l.Contains("not written"));
        // The folder is the sole entry left, so the text written aside is gone.
        Assert.Equal(new[] { "save.xml" }, Directory.GetFileSystemEntries(data).Select(Path.GetFileName));
        Assert.Equal("old", File.ReadAllText(InData(Path.Combine("save.xml", "keep"))));
    }

    [Theory]
    [InlineData("../escape.xml")]
    [InlineData("/tmp/escape.xml")]
    [InlineData("")]
    [InlineData("  ")]
    public void A_write_to_a_name_outside_the_data_folder_is_refused_without_a_throw(string name)
    {
        Assert.False(storage.WriteText(name, "x"));
        Assert.Contains(log, l => l.Contains("not written"));
        // Where "../escape.xml" would have landed, one level above the data folder.
        Assert.False(File.Exists(Path.Combine(parent, "escape.xml")));
    }

    [Fact]
    public void A_read_tells_a_missing_file_from_one_that_cannot_be_read()
    {
        File.WriteAllText(InData("ok.xml"), "текст");
        // Something does exist under this name, so reading it must not count as missing.
        Directory.CreateDirectory(InData("folder.xml"));
        File.WriteAllBytes(InData("broken.xml"), [0x3C, 0xC3, 0x28, 0xFF, 0x3E]);

        Assert.Equal(TextRead.Of("текст"), storage.ReadText("ok.xml"));
        Assert.Equal(ReadStatus.Missing, storage.ReadText("none.xml").Status);
        Assert.Equal(ReadStatus.Missing, storage.ReadText("no/such/folder.xml").Status);
        // Must come before the reads below, which do log: a missing file, or a missing folder on
        // its path, is an ordinary answer and leaves no line.
        Assert.Empty(log);

        // A folder, bytes that do not read as text, and a name outside the data folder. This test
        // never makes outside.xml, yet the answer is Unreadable, not Missing.
        foreach (var name in new[] { "folder.xml", "broken.xml", "../outside.xml" })
        {
            var read = storage.ReadText(name);
            Assert.Equal(ReadStatus.Unreadable, read.Status);
            Assert.False(string.IsNullOrEmpty(read.Error));
            Assert.Contains(log, l => l.Contains(name) && l.Contains("could not be read"));
        }
    }
}
