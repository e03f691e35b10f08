/*
 * Builds save files that fill the read limit with one repeated shape each, and holds the cost of
 * reading them to a bound set against the game's own full save. Filled and Deep make the bytes,
 * Hostile pairs each shape with whether it must be refused, and Cost reads a file through a fresh
 * SaveRig while counting this thread's allocations and processor time. A refused file must give
 * null, be kept aside and be logged once. A last test checks that the full sample stays at least
 * eight times below the byte and record limits, so that the limits never touch a real save.
 */
using System.Runtime.InteropServices;
using System.Text;
using Hexroad.Save;
using Hexroad.Save.Records;

namespace Hexroad.Tests.Save;

/// <summary>
/// Files made to cost the start as much as their size allows: each is read within a bound of what
/// reading the largest save the game writes costs, or refused and kept aside as a damaged save is.
/// </summary>
public class HostileSaveTests
{
    static readonly string Head = "<?xml version=\"1.0\" encoding=\"utf-8\"?>\n";

    /// <summary>The text with <paramref name="unit"/> repeated between its two ends to fill the read limit.</summary>
    static byte[] Filled(string before, Func<int, string> unit, string after, Encoding? encoding = null)
    {
        var text = new StringBuilder(Head).Append(before);
        // The limit counts characters, not bytes: one ASCII character takes 1 byte in UTF-8 and 2
        // in UTF-16, so the UTF-16 case gets half as many. The loop may pass the limit by part of
        // one unit, which the 4096 spare bytes absorb.
        int limit = (SaveProcessorSimple.MaxFileBytes - 4096) / (encoding ?? Encoding.UTF8).GetByteCount("a");
        for (int i = 0; text.Length + after.Length < limit; i++)
            text.Append(unit(i));
        return (encoding ?? Encoding.UTF8).GetBytes(text.Append(after).ToString());
    }

    static byte[] Deep(string before, string open, string close, string after)
    {
        // One level costs an opening and a closing tag, 3 + 4 = 7 characters for the a element,
        // and the spare 4096 bytes hold the head and both ends. Tags must stay ASCII for
        // characters to equal bytes.
        int levels = (SaveProcessorSimple.MaxFileBytes - 4096) / (open.Length + close.Length);
        var text = new StringBuilder(Head).Append(before);
        // The second text.Length is taken after the first Insert has run, so the closing tags land
        // behind the opening ones.
        text.Insert(text.Length, open, levels).Insert(text.Length, close, levels);
        return Encoding.UTF8.GetBytes(text.Append(after).ToString());
    }

    /// <summary>
    /// Leaves the walker element open for the cases to fill; WalkerEnd closes the same elements in
    /// reverse order.
    /// </summary>
    const string Walker = "<l_GameState><enemyWalkers><items><l_EnemyWalker><isActive>true</isActive>";
    const string WalkerEnd = "</l_EnemyWalker></items></enemyWalkers></l_GameState>";

    // Unknown elements are passed over however many they are; what no file of the game holds is refused.
    public static TheoryData<string, Func<byte[]>, bool> Hostile => new()
    {
        { "empty grades in one walker", () => Filled(Walker + "<grades>", _ => "<l_Walker_Grade/>", "</grades>" + WalkerEnd), true },
        { "one walker's grades given over and over", () => Filled(Walker, _ => "<grades><l_Walker_Grade/><l_Walker_Grade/></grades>", WalkerEnd), true },
        { "empty walkers", () => Filled("<l_GameState><enemyWalkers><items>", _ => "<l_EnemyWalker/>", "</items></enemyWalkers></l_GameState>"), true },
        { "numbers in one array", () => Filled("<l_GameState><events><events>", _ => "<int>1</int>", "</events></events></l_GameState>"), true },
        { "attributes on the root", () => Filled("<l_GameState", i => $" a{i}=\"\"", "/>"), true },
        { "attributes on the root, in UTF-16", () => Filled("<l_GameState", i => $" a{i}=\"\"", "/>", Encoding.Unicode), true },
        { "attributes on a field", () => Filled("<l_GameState><settings><isSounds", i => $" a{i}=\"\"", ">true</isSounds></settings></l_GameState>"), true },
        { "elements of names of their own", () => Filled("<l_GameState>", i => $"<a{i}/>", "</l_GameState>"), true },
        { "elements of a few names", () => Filled("<l_GameState>", i => $"<a{i % 100}/>", "</l_GameState>"), false },
        { "unknown elements nested deep", () => Deep("<l_GameState>", "<a>", "</a>", "</l_GameState>"), true },
        { "records nested deep", () => Deep("<l_GameState><enemyWalkers>", "<items><l_EnemyWalker>", "</l_EnemyWalker></items>", "</enemyWalkers></l_GameState>"), true },
    };

    /// <summary>The most a hostile file may cost beyond reading the largest save the game writes.</summary>
    const long MostMoreBytes = 256L << 20;
    /// <summary>
    /// Holds for the hostile read by itself, whereas the memory bound is on the difference from the
    /// real save.
    /// </summary>
    static readonly TimeSpan MostProcessorTime = TimeSpan.FromSeconds(2);

    [Theory]
    [MemberData(nameof(Hostile))]
    public void A_file_made_to_cost_the_start_is_read_or_refused_within_a_bound(string what, Func<byte[]> make, bool refused)
    {
        // The real save is read first as the baseline, so one-time costs of first use, such as
        // compiling the shared reading code, fall largely on it and not on the hostile file.
        var real = Cost(SaveRig.Bytes(SaveSample.Full()), out var realRead);
        Assert.NotNull(realRead);
        var bytes = make();
        // Guards the test itself: a file over the limit could be refused for its size alone and
        // show nothing about its shape.
        Assert.True(bytes.Length <= SaveProcessorSimple.MaxFileBytes, $"{what}: {bytes.Length} bytes");

        var (allocated, took, log, kept) = Cost(bytes, out var read);

        Assert.True(allocated - real.allocated < MostMoreBytes, $"{what}: {(allocated - real.allocated) >> 20} MB more than a real save");
        Assert.True(took < MostProcessorTime, $"{what}: {took.TotalSeconds:F2} s of processor time");
        // Fails both ways: when a file to be refused is read, and when one that should be read
        // comes back null.
        Assert.True(refused == (read == null), $"{what}: read {read != null}\n{string.Join("\n", log)}");
        Assert.Equal(refused, kept);
        Assert.Equal(refused ? 1 : 0, log.Count(l => l.Contains("the save file is unreadable and is kept aside", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_largest_save_and_map_the_game_writes_are_well_inside_every_bound()
    {
        var save = SaveRig.Bytes(SaveSample.Full());
        // The factor of eight is room for the save to grow; a failure here means the limit is
        // getting close to real saves.
        Assert.True(save.Length * 8 < SaveProcessorSimple.MaxFileBytes, $"{save.Length} bytes");
        var records = Records(SaveSample.Full());
        Assert.True(records * 8 < Save_XmlRead.MostRecords, $"{records} records");
        Assert.NotNull(new Save_Xml<l_GameState>().Read(save));
    }

    /// <summary>
    /// Counts the record itself and, through its public instance fields, the records below it. A
    /// record holding a list of two plain records and a null gives 1 + 1 + 1 + 0 = 3. The walk has
    /// no check for cycles, so records must form a tree.
    /// </summary>
    static int Records(object record)
    {
        int count = 1;
        foreach (var f in record.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
        {
            // Strings and the int and bool arrays are enumerable too, but their elements are not
            // records and add nothing to the count.
            if (f.GetValue(record) is System.Collections.IEnumerable items and not string and not int[] and not bool[])
            {
                foreach (var item in items)
                    count += item == null ? 0 : Records(item);
            }
            else if (f.GetValue(record) is I_Save_Fields inner)
                count += Records(inner);
        }
        return count;
    }

    static (long allocated, TimeSpan took, List<string> log, bool kept) Cost(byte[] bytes, out l_GameState? read)
    {
        using var rig = new SaveRig();
        File.WriteAllBytes(rig.SavePath, bytes);
        GC.Collect();
        // This counter only grows: memory freed during the read still counts, and work done on
        // other threads does not. File writing and the collection come before it so that neither
        // is charged to the read.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var began = ThreadTime();
        read = rig.Processor.GetSave();
        var took = ThreadTime() - began;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The log is copied and the kept file looked for here, before the rig is disposed on
        // return.
        return (allocated, took, [.. rig.Log], File.Exists(rig.BadPath));
    }

    // The processor time of this thread alone: the suite's other tests run beside it.
    static TimeSpan ThreadTime()
    {
        // Elsewhere both readings are zero, so the time bound passes there and only the memory
        // bound tests anything.
        if (!OperatingSystem.IsLinux())
            return TimeSpan.Zero;
        clock_gettime(ClockThreadCpuTime, out var t);
        // A tick is 100 ns: 1 s and 500,000,000 ns give 10,000,000 + 5,000,000 ticks, or 1.5 s.
        return TimeSpan.FromTicks(t.seconds * TimeSpan.TicksPerSecond + t.nanoseconds / 100);
    }

    const int ClockThreadCpuTime = 3;

    /// <summary>
    /// The native call fills this by position, so the seconds must stay first and both fields 64
    /// bits wide, as on 64-bit Linux.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Timespec
    {
        public long seconds;
        public long nanoseconds;
    }

    [DllImport("libc")]
    static extern int clock_gettime(int clock, out Timespec time);
}
