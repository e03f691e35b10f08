/*
 * Tests the file side of saving: SaveProcessorSimple, the Save_File beneath it and the Storage
 * that reads and sets files aside. A write goes to a temporary file first and takes the save's
 * place when whole, so failures are brought in through openTemp or a folder put in the way, and
 * the old bytes are then compared. A read must clear leftovers of ended writers, refuse anything
 * but a well-formed regular file, and keep what it refuses under a .bad name. SaveRig gives each
 * test its own folder, paths and log lines. Several tests need Linux: they use /proc, /dev/zero,
 * pipes or the sleep command.
 */
using System.Net.Sockets;
using System.Text;
using Hexroad.Platform;
using Hexroad.Save;
using Hexroad.Save.Records;

namespace Hexroad.Tests.Save;

public class SaveProcessorTests
{
    /// <summary>A temporary file that takes a number of bytes and then fails, like a full disk.</summary>
    sealed class FailingStream(int failAfter, bool failOnFlush) : MemoryStream
    {
        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // The part that still fits is written before the throw, as a filling disk would do:
            // with a limit of 4096, 4000 bytes held and 200 arriving, 96 are kept. A write at the
            // limit keeps 0.
            if (Length + buffer.Length > failAfter)
            {
                base.Write(buffer[..Math.Max(0, failAfter - (int)Length)]);
                throw new IOException("disk full");
            }
            base.Write(buffer);
        }

        public override void Flush()
        {
            // This covers a disk that takes all the bytes and reports the failure only when they
            // are flushed; the writer must not count the save as written before that.
            if (failOnFlush)
                throw new IOException("flush failed");
        }
    }

    [Fact]
    public void A_save_reads_back_and_leaves_no_temporary_file()
    {
        using var rig = new SaveRig();
        var full = SaveSample.Full();

        rig.Processor.Save(full);
        var read = rig.Processor.GetSave();

        Assert.NotNull(read);
        Assert.Equal(SaveRig.Xml(full), SaveRig.Xml(read!));
        // The file on disk must equal the direct rendering of the record as well, so a fault
        // shared by the processor's writing and reading could not hide.
        Assert.Equal(SaveRig.Xml(full), File.ReadAllText(rig.SavePath));
        Assert.Empty(rig.TempFiles);
        Assert.Empty(rig.Log);
    }

    /// <summary>
    /// The limits stop the write before the first byte, after one and further in. The last row lets
    /// every byte through and fails at the flush instead.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(4096, false)]
    [InlineData(100_000, false)]
    [InlineData(int.MaxValue, true)]
    public void A_write_that_fails_part_way_leaves_the_previous_file_whole(int failAfter, bool failOnFlush)
    {
        using var rig = new SaveRig();
        // The first save is a plain new record and the second the full sample, so their bytes
        // differ and a replaced or mixed file can't pass for the old one.
        var first = new l_GameState();
        first.Initialize();
        rig.Write(first);
        var before = File.ReadAllBytes(rig.SavePath);

        rig.Processor.file.openTemp = _ => new FailingStream(failAfter, failOnFlush);
        rig.Write(SaveSample.Full());

        Assert.Equal(before, File.ReadAllBytes(rig.SavePath));
        Assert.Empty(rig.TempFiles);
        Assert.Single(rig.Log);
        Assert.Contains("IOException", rig.Log[0]);
        Assert.NotNull(rig.Processor.GetSave());
    }

    [Fact]
    public void A_temporary_file_that_cannot_be_opened_logs_the_write_error_and_keeps_the_save()
    {
        using var rig = new SaveRig();
        rig.Write(SaveSample.Full());
        var before = File.ReadAllBytes(rig.SavePath);
        // A folder under the temporary name makes the opening fail, and that happens before the
        // save's own file is touched.
        Directory.CreateDirectory(rig.TempPath);

        rig.Write(new l_GameState());

        Assert.Equal(before, File.ReadAllBytes(rig.SavePath));
        Assert.StartsWith("SAVE NOT ENCR ERROR ", Assert.Single(rig.Log));
    }

    [Fact]
    public void A_run_of_failed_saves_logs_each_kind_of_failure_once_and_a_save_that_writes_ends_the_run()
    {
        using var rig = new SaveRig();
        Directory.CreateDirectory(rig.TempPath);
        // Five failures of one kind give one line, so a disk that stays full doesn't fill the log
        // with a line for each autosave or pause.
        for (int i = 0; i < 5; i++)
            rig.Write(new l_GameState());
        Assert.StartsWith("SAVE NOT ENCR ERROR ", Assert.Single(rig.Log));

        // The failure now comes from the writing and not from the opening, which is another kind:
        // three of them add one line, and the count goes from 1 to 2.
        rig.Processor.file.openTemp = _ => new FailingStream(0, false);
        for (int i = 0; i < 3; i++)
            rig.Write(new l_GameState());
        Assert.Equal(2, rig.Log.Count);

        Directory.Delete(rig.TempPath);
        rig.Processor.file.openTemp = Save_File.OpenNew;
        rig.Write(new l_GameState());
        Directory.CreateDirectory(rig.TempPath);
        rig.Write(new l_GameState());
        Assert.Equal(3, rig.Log.Count);
        // Only the first line of each entry is compared, because what follows the line break may
        // differ between two failures of the same kind.
        Assert.Equal(rig.Log[0].Split('\n')[0], rig.Log[2].Split('\n')[0]);
    }

    /// <summary>A temporary file in the middle of whose write another writer writes the whole file.</summary>
    sealed class InterruptedFile(string path, Action meanwhile) : FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None)
    {
        Action? meanwhile = meanwhile;

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            // The exchange takes the action and leaves null behind, so the other writer runs once,
            // at the first write, while this file is open and still empty. Later writes just pass
            // through.
            Interlocked.Exchange(ref meanwhile, null)?.Invoke();
            base.Write(buffer);
        }
    }

    [Fact]
    public void Two_processes_saving_one_file_at_once_each_write_through_a_temporary_file_of_their_own()
    {
        using var rig = new SaveRig();
        var mine = new Save_File();
        // The given id plays the other process. InterruptedFile opens with CreateNew and no
        // sharing, so two writers with one temporary name would collide and one of the Write calls
        // would fail.
        var theirs = new Save_File("2002-bbbbbbbb");
        byte[] ours = "ours"u8.ToArray(), other = "theirs"u8.ToArray();
        bool theirsWritten = false;
        mine.openTemp = path => new InterruptedFile(path, () => theirsWritten = theirs.Write(rig.SavePath, other, rig.Log.Add));

        Assert.True(mine.Write(rig.SavePath, ours, rig.Log.Add));

        Assert.True(theirsWritten);
        // The other writer starts and finishes inside this one's first write, so this one replaces
        // the file last and its bytes are those that stay.
        Assert.Equal(ours, File.ReadAllBytes(rig.SavePath));
        Assert.Contains($".{Environment.ProcessId}-", mine.TempOf(rig.SavePath));
        Assert.Empty(rig.TempFiles);
        Assert.Empty(rig.Log);
    }

    static byte[] SaveOf(int scores)
    {
        // The score marks which file a read came from: the tests give 21 to the real save and 77
        // to the temporary files, and otherwise use the same sample.
        var game = SaveSample.Full();
        game.playerProgress.scores = scores;
        return SaveRig.Bytes(game);
    }

    /// <summary>A process id no system gives: the writer of a file named with it has ended.</summary>
    public const int EndedProcess = int.MaxValue;

    /// <summary>
    /// Two forms of leftover are tried, a name with no process id and one with the id of an ended
    /// process, each with and without a save beside it.
    /// </summary>
    public static TheoryData<string, bool> Leftovers => new()
    {
        { "saveNE.xml.tmp", true },
        { "saveNE.xml.tmp", false },
        { $"saveNE.xml.{EndedProcess}-0badf00d.tmp", true },
        { $"saveNE.xml.{EndedProcess}-0badf00d.tmp", false },
    };

    [Theory]
    [MemberData(nameof(Leftovers))]
    public async Task A_whole_temporary_file_left_by_a_write_cut_short_is_removed_at_the_next_start_and_never_read_as_the_save(string leftover, bool besideASave)
    {
        using var rig = new SaveRig();
        if (besideASave)
            File.WriteAllBytes(rig.SavePath, SaveOf(21));
        var left = Path.Combine(rig.Backend.DataFolder, leftover);
        File.WriteAllBytes(left, SaveOf(77));

        // Reading comes in two halves: StartRead gives a task that is awaited, and Accept turns
        // its result into the record or null.
        var read = rig.Processor.Accept(await rig.Processor.StartRead());

        // The leftover is a complete, readable save with score 77, so just its name keeps it from
        // being used. With no save beside it the result must be null, not 77.
        Assert.Equal(besideASave ? 21 : null, read?.playerProgress.scores);
        Assert.False(File.Exists(left));
        Assert.Contains(rig.Log, l => l.Contains(leftover));
        Assert.Equal(besideASave, File.Exists(rig.SavePath));
    }

    [Fact]
    public void A_temporary_file_whose_writer_still_runs_stays_at_the_start_and_one_whose_writer_ended_goes()
    {
        using var rig = new SaveRig();
        File.WriteAllBytes(rig.SavePath, SaveOf(21));
        // Another copy of the game on a folder that could not be locked, in the middle of its write.
        using var writer = System.Diagnostics.Process.Start("sleep", "60");
        try
        {
            // The two names differ only in the process id, and the contents are the same, so that
            // id alone decides which file stays and which goes.
            var live = $"{rig.SavePath}.{writer.Id}-0badf00d.tmp";
            var ended = $"{rig.SavePath}.{EndedProcess}-0badf00d.tmp";
            File.WriteAllBytes(live, SaveOf(77));
            File.WriteAllBytes(ended, SaveOf(77));

            Assert.Equal(21, rig.Processor.GetSave()?.playerProgress.scores);

            Assert.True(File.Exists(live));
            Assert.False(File.Exists(ended));
            Assert.Contains(rig.Log, l => l.Contains(Path.GetFileName(live) + "' stays: the process writing it is running", StringComparison.Ordinal));
        }
        finally
        {
            // Disposing a Process doesn't end it. Killing it in the finally block keeps it from
            // sleeping on for up to a minute when an assertion fails.
            writer.Kill();
        }
    }

    [Fact]
    public void What_is_not_a_leftover_of_the_save_stays_at_the_start()
    {
        using var rig = new SaveRig();
        File.WriteAllBytes(rig.SavePath, SaveOf(21));
        // Each name comes close to a leftover without being one: no dot before the 2, the suffix
        // of a kept file, and the temporary name this very process writes to.
        var stay = new[] { rig.SavePath + "2.tmp", rig.SavePath + Save_File.BadSuffix, rig.TempPath };
        foreach (var path in stay)
            File.WriteAllText(path, "not the save's leftover");
        // This name has the full pattern of a leftover, with an id and the suffix, but belongs to
        // a folder. It must stay, and without a log line.
        var folder = rig.SavePath + ".3003-cccccccc.tmp";
        Directory.CreateDirectory(folder);

        Assert.Equal(21, rig.Processor.GetSave()?.playerProgress.scores);

        Assert.All(stay, path => Assert.True(File.Exists(path), path));
        Assert.True(Directory.Exists(folder));
        Assert.Empty(rig.Log);
    }

    /// <summary>
    /// Each b holds ten a's and each a ten letters, so the field would grow to 100 letters if
    /// entities were expanded. The file must be refused for having a DTD.
    /// </summary>
    const string Billion = """
        <?xml version="1.0"?>
        <!DOCTYPE l_GameState [ <!ENTITY a "aaaaaaaaaa"> <!ENTITY b "&a;&a;&a;&a;&a;&a;&a;&a;&a;&a;"> ]>
        <l_GameState><settings><isSounds>&b;</isSounds></settings></l_GameState>
        """;

    /// <summary>
    /// Were the entity resolved, the text of another file would be read into a number field. The
    /// read has to end as for other unreadable files.
    /// </summary>
    const string External = """
        <?xml version="1.0"?>
        <!DOCTYPE l_GameState [ <!ENTITY x SYSTEM "file:///etc/passwd"> ]>
        <l_GameState><walkthroughState><zone>&x;</zone></walkthroughState></l_GameState>
        """;

    /// <summary>
    /// Each row turns the bytes of a good save into a bad one or ignores them. The declaration is
    /// 38 bytes long, so a cut at 40 leaves next to nothing of the root. In the corrupted row bytes
    /// 50, 147, 244 and so on become 0xFF, which UTF-8 never uses.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> Unreadable => new()
    {
        { "truncated", good => good[..(good.Length / 2)] },
        { "cut after the declaration", good => good[..40] },
        { "empty", _ => [] },
        { "corrupted bytes", good => good.Select((b, i) => i % 97 == 50 ? (byte)0xFF : b).ToArray() },
        { "a DTD with entities", _ => Encoding.UTF8.GetBytes(Billion) },
        { "an external entity", _ => Encoding.UTF8.GetBytes(External) },
        { "another root", _ => Encoding.UTF8.GetBytes("<?xml version=\"1.0\"?><l_Constr_MapStructure/>") },
        { "not XML", _ => Encoding.UTF8.GetBytes("{ \"save\": true }") },
        { "a field of the wrong type", _ => Encoding.UTF8.GetBytes("<l_GameState><settings><isSounds>maybe</isSounds></settings></l_GameState>") },
        // Files that are not well-formed XML, each a step from a good one.
        { "text after the root's end", Text(s => s + "x") },
        { "a second root", Text(s => s + "<l_GameState />") },
        { "text before the root", Text(s => s.Replace("?>\n", "?>\nx\n")) },
        { "a second byte-order mark before the root", good => [.. Encoding.UTF8.Preamble, .. Text(s => s.Replace("?>\n", "?>\n\uFEFF"))(good)] },
        { "two byte-order marks", good => [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.Preamble, .. good] },
        { "a declaration that is not first", Text(s => "<!-- c -->" + s) },
        { "a declaration of version 1.1", Text(s => s.Replace("version=\"1.0\"", "version=\"1.1\"")) },
        { "an unknown encoding", Text(s => s.Replace("encoding=\"utf-8\"", "encoding=\"no-such-code\"")) },
        { "a UTF-16 file that declares UTF-8", good => [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(good))] },
        { "a Latin-1 file that declares UTF-8", Between("<!-- Grüße -->", Encoding.Latin1) },
        { "-- inside a comment", Between("<!-- a -- b -->") },
        { "< inside an attribute", Text(s => s.Replace("<settings>", "<settings a=\"<\">")) },
        { "a duplicate attribute", Text(s => s.Replace("<settings>", "<settings a=\"1\" a=\"2\">")) },
        { "an undeclared prefix", Between("<p:note />") },
        { "an undeclared attribute prefix", Text(s => s.Replace("<settings>", "<settings p:a=\"1\">")) },
        { "a control character", Between("\u0001") },
        { "a character reference to 0", Between("&#0;") },
        { "a bare &", Between("&") },
        { "an unknown entity", Between("&nbsp;") },
    };

    /// <summary>
    /// The text is always decoded as UTF-8, and the encoding applies to the result, which is how a
    /// Latin-1 file still declares utf-8. Replace returns the text unchanged if it finds nothing,
    /// so the rows depend on the writer's exact "&lt;settings&gt;" and "?&gt;\n"; if those change,
    /// the file stays good and the test fails.
    /// </summary>
    static Func<byte[], byte[]> Text(Func<string, string> edit, Encoding? encoding = null) =>
        good => (encoding ?? Encoding.UTF8).GetBytes(edit(Encoding.UTF8.GetString(good)));

    // Between the fields of a section: where the records' own readers passed over what they found.
    static Func<byte[], byte[]> Between(string inserted, Encoding? encoding = null) =>
        Text(s => s.Replace("<settings>", "<settings>" + inserted), encoding);

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_file_is_logged_once_kept_aside_and_counts_as_no_save(string what, Func<byte[], byte[]> spoil)
    {
        using var rig = new SaveRig();
        rig.Write(SaveSample.Full());
        var bad = spoil(File.ReadAllBytes(rig.SavePath));
        File.WriteAllBytes(rig.SavePath, bad);
        // The plain .bad name is taken beforehand, so the new bad file has to go under number 2
        // and the older one must keep its text.
        File.WriteAllText(rig.BadPath, "an older bad file");

        var read = rig.Processor.GetSave();

        Assert.True(read == null, what);
        Assert.StartsWith("Save error ", Assert.Single(rig.Log));
        Assert.False(File.Exists(rig.SavePath));
        Assert.Equal("an older bad file", File.ReadAllText(rig.BadPath));
        Assert.Equal(bad, File.ReadAllBytes(rig.KeptPath(2)));

        // The game must be able to go on: a new save is written and read in the usual place, and
        // neither step may touch the file kept aside.
        rig.Processor.Save(SaveSample.Full());
        Assert.NotNull(rig.Processor.GetSave());
        Assert.Equal(bad, File.ReadAllBytes(rig.KeptPath(2)));
    }

    // Each gives what must stay open while the test runs.
    public static TheoryData<string, Func<string, IDisposable?>> NotARegularFile => new()
    {
        { "a named pipe", path => { NamedPipe.Make(path); return null; } },
        { "a link to an endless device", path => { File.CreateSymbolicLink(path, "/dev/zero"); return null; } },
        { "a link to a save outside the data folder", path =>
            {
                // The target lies outside the rig's folder, so it needs its own clean-up, and the
                // random part of its name keeps parallel runs apart.
                var outside = Path.Combine(Path.GetTempPath(), "hexroad-outside-" + Guid.NewGuid().ToString("N") + ".xml");
                File.WriteAllText(outside, SaveRig.Xml(SaveSample.Full()));
                File.CreateSymbolicLink(path, outside);
                return new Removed(outside);
            } },
        { "a socket", path =>
            {
                // Closing the socket would remove its file.
                var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                // Binding is what creates the socket's file at the save path, so the socket has to
                // be bound and stay open until the test is over.
                socket.Bind(new UnixDomainSocketEndPoint(path));
                return socket;
            } },
        { "a folder", path => { Directory.CreateDirectory(Path.Combine(path, "inside")); return null; } },
    };

    sealed class Removed(string path) : IDisposable
    {
        /// <summary>
        /// It runs when the test ends, after the link was moved aside and a new save written, so it
        /// also shows that neither went through the link to the file behind it.
        /// </summary>
        public void Dispose()
        {
            // What the link led to is left as it was.
            Assert.Equal(SaveRig.Xml(SaveSample.Full()), File.ReadAllText(path));
            File.Delete(path);
        }
    }

    [Theory]
    [MemberData(nameof(NotARegularFile))]
    public async Task Only_a_regular_file_is_read_anything_else_in_its_place_is_kept_aside_unopened(string what, Func<string, IDisposable?> make)
    {
        using var rig = new SaveRig();
        // A using declaration accepts null, for the rows with nothing to hold open. Being declared
        // after the rig, this is disposed before it.
        using var open = make(rig.SavePath);

        var read = rig.Processor.StartRead();

        // Opening a pipe with no writer or reading an endless device would never finish. Racing
        // the read against ten seconds turns such a hang into a failure that names the row.
        Assert.True(await Task.WhenAny(read, Task.Delay(TimeSpan.FromSeconds(10))) == read, $"{what} was waited on");
        Assert.Null(rig.Processor.Accept(await read));
        Assert.Contains("is kept aside as 'saveNE.xml.bad'", Assert.Single(rig.Log));
        Assert.False(Path.Exists(rig.SavePath), what);
        rig.Write(SaveSample.Full());
        Assert.NotNull(rig.Processor.GetSave());
    }

    [Fact]
    public void The_size_limit_holds_while_reading_whatever_size_the_file_system_reports()
    {
        // A file of the process table: a regular file whose reported size is 0.
        var storage = new Storage("/proc/self", new DebugLog(_ => { }));
        // This checks the premise: a limit compared with the reported size alone would let the
        // file pass, since 0 is below 100. The reader has to count the bytes as they come.
        Assert.Equal(0, new FileInfo("/proc/self/status").Length);

        var read = storage.ReadBytes("status", 100);

        Assert.Equal(ReadStatus.Unreadable, read.Status);
        Assert.Equal("it has more than 100 bytes", read.Error);
    }

    [Fact]
    public void What_cannot_be_moved_aside_is_left_where_it_is_with_the_reason()
    {
        // Nothing in the process table can be renamed, whoever runs the test.
        var storage = new Storage("/proc/self", new DebugLog(_ => { }));

        // The answer is a pair: the name the file was kept under, or null together with the
        // reason. A failed move must not throw or remove the file.
        var (keptAs, why) = storage.KeepAside("status", Save_File.BadSuffix, 3);

        Assert.Null(keptAs);
        Assert.False(string.IsNullOrEmpty(why));
        Assert.True(File.Exists("/proc/self/status"));
    }

    /// <summary>
    /// The plain .bad name can be taken by a file or by a folder. Both push the first damaged save
    /// on to number 2, but only the file may be removed later.
    /// </summary>
    public static TheoryData<string, Action<string>> KeptBefore => new()
    {
        { "a file", path => File.WriteAllText(path, "older") },
        { "a folder", path => Directory.CreateDirectory(Path.Combine(path, "inside")) },
    };

    [Theory]
    [MemberData(nameof(KeptBefore))]
    public void A_damaged_file_is_kept_under_a_name_of_its_own_and_the_three_newest_stay(string what, Action<string> keptBefore)
    {
        using var rig = new SaveRig();
        keptBefore(rig.BadPath);

        // The plain name is taken, so the four damaged saves get the numbers 2 to 5. After the
        // last one 3, 4 and 5 remain, while 2 and an older plain .bad file have been removed to
        // keep to three.
        for (int i = 2; i <= 5; i++)
        {
            File.WriteAllText(rig.SavePath, $"damaged {i}");
            Assert.Null(rig.Processor.GetSave());
            Assert.Contains($"is kept aside as 'saveNE.xml.{i}.bad'", rig.Log[^1]);
        }

        // Each damaged file gives one line, even though they follow each other without a good save
        // between them; the once-per-run rule of failed writes doesn't apply to reads.
        Assert.Equal(4, rig.Log.Count);
        Assert.Equal(["damaged 3", "damaged 4", "damaged 5"], Enumerable.Range(3, 3).Select(i => File.ReadAllText(rig.KeptPath(i))));
        Assert.False(File.Exists(rig.KeptPath(2)));
        // A folder is never removed to make room.
        Assert.Equal(what == "a folder", Path.Exists(rig.BadPath));
    }

    [Fact]
    public void No_file_is_no_save_without_a_log_line()
    {
        using var rig = new SaveRig();
        // A first start has no file, which is a normal case: null comes back, nothing is logged
        // and no .bad file appears.
        Assert.Null(rig.Processor.GetSave());
        Assert.Empty(rig.Log);
        Assert.False(File.Exists(rig.BadPath));
    }

    static string Repeat(string element, int n) => string.Concat(Enumerable.Repeat(element, n));

    [Fact]
    public void Arrays_longer_than_their_slots_are_cut_to_the_slot_count()
    {
        using var rig = new SaveRig();
        // The inner arrays are too long as well, with 9 perks for 5 slots and 40 bonuses for 32,
        // so the cut has to work at each depth and not just at the top.
        var grade = $"<l_Walker_Grade><isActive>true</isActive><perks>{Repeat("<int>1</int>", 9)}</perks>"
            + $"<bonuses>{Repeat("<l_Walker_GradeBonus/>", 40)}</bonuses></l_Walker_Grade>";
        // Each array goes beyond its slots, by a little or by a lot: 101 events and 250 quest
        // variables for 100 slots each, 21 lessons for 20, 3 player walkers for 1.
        var xml = "<l_GameState>"
            + $"<chests><items>{Repeat("<l_Chest><isActive>true</isActive></l_Chest>", 30)}</items><maxChangedEl>30</maxChangedEl></chests>"
            + $"<dens><items><l_Den><probs>{Repeat("<l_Den_Prob/>", 8)}</probs></l_Den></items></dens>"
            + $"<questState><vars>{Repeat("<int>3</int>", 250)}</vars></questState>"
            + $"<events><events>{Repeat("<int>2</int>", 101)}</events></events>"
            + $"<playerWalkers><walkers>{Repeat($"<l_PlayerWalker><grades>{Repeat(grade, 40)}</grades><states>{Repeat("<int>1</int>", 7)}</states></l_PlayerWalker>", 3)}</walkers></playerWalkers>"
            + $"<playerProgress><tutorial>{Repeat("<boolean>true</boolean>", 21)}</tutorial></playerProgress>"
            + "</l_GameState>";
        File.WriteAllText(rig.SavePath, xml);

        var g = rig.Processor.GetSave()!;

        Assert.Equal(24, g.chests.items.Length);
        Assert.Equal(5, g.dens.items[0].probs.Length);
        Assert.Equal(100, g.questState.vars.Length);
        Assert.Equal(100, g.events.events.Length);
        var walker = Assert.Single(g.playerWalkers.walkers);
        Assert.Equal(32, walker.grades.Length);
        Assert.Equal(3, walker.states.Length);
        // Grade 31 is the last one kept of 40. Its own arrays being cut to 5 and 32 shows that the
        // reader is still in step at the end of the outer array.
        Assert.Equal(5, walker.grades[31].perks.Length);
        Assert.Equal(32, walker.grades[31].bonuses.Length);
        Assert.Equal(20, g.playerProgress.tutorial.Length);
        // An array that is too long doesn't make the file unreadable: the surplus is dropped
        // without a log line, and the save stays in its place.
        Assert.Empty(rig.Log);
    }

    [Fact]
    public void Unknown_elements_and_attributes_are_skipped_and_absent_sections_stay_absent()
    {
        using var rig = new SaveRig();
        File.WriteAllText(rig.SavePath,
            "<l_GameState version=\"9\"><future><deep/></future><settings><isMusics>false</isMusics><volume>3</volume></settings></l_GameState>");

        var g = rig.Processor.GetSave()!;

        Assert.False(g.settings.isMusics);
        // The file doesn't mention the sounds, so true is the default, while the music shows the
        // value that was read beside an unknown element.
        Assert.True(g.settings.isSounds);
        Assert.Null(g.perks);
        Assert.Null(g.events);
        // There are 16 sections in a full file, and the list still has 16 entries although this
        // one holds the settings alone, so an absent section doesn't shorten it.
        Assert.Equal(16, g.GetSaveCommands().Count);
        Assert.Empty(rig.Log);
    }
}
