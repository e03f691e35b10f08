/*
 * Feeds hand-made and generated XML to Save_Xml and to the save processor, and checks which
 * records come back or that the file is refused. Theory entries hold a label for the failure
 * message and, for the large inputs, a delegate that builds the bytes when the test runs. Tests of
 * refusal go through GetSave, which returns null and leaves the file at BadPath; tests of content
 * call Save_Xml.Read directly. RandomRecords fills records by reflection for the round trips,
 * which end in AssertReadsBackTheSame, a check the start-up tests use too.
 */
using System.Collections;
using System.Reflection;
using System.Text;
using System.Xml;
using Hexroad.Save;
using Hexroad.Save.Records;

namespace Hexroad.Tests.Save;

/// <summary>The save file as the platform's XML reader takes it: its encodings, nil items, deep and repeated elements, and what the writer writes.</summary>
public class SaveXmlReadTests
{
    /// <summary>
    /// An attribute counts as the nil mark by this namespace and not by its prefix, so the cases
    /// below bind various prefixes to it.
    /// </summary>
    const string SchemaInstance = "http://www.w3.org/2001/XMLSchema-instance";

    /// <summary>
    /// Changes the name in the declaration and nothing else; the caller must encode the text to
    /// match. Text without that exact utf-8 attribute comes back as it was.
    /// </summary>
    static string Declaring(string xml, string encoding) => xml.Replace("encoding=\"utf-8\"", $"encoding=\"{encoding}\"");

    // A save opened in an editor and saved again: the same text in another encoding. The note holds
    // letters outside ASCII, so a file read in the wrong encoding is refused.
    public static TheoryData<string, Func<string, byte[]>> OtherEncodings => new()
    {
        { "UTF-16 little-endian with a byte-order mark", s => [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(Declaring(s, "utf-16"))] },
        { "UTF-16 little-endian without a byte-order mark", s => Encoding.Unicode.GetBytes(Declaring(s, "utf-16")) },
        { "UTF-16 big-endian with a byte-order mark", s => [.. Encoding.BigEndianUnicode.Preamble, .. Encoding.BigEndianUnicode.GetBytes(Declaring(s, "utf-16"))] },
        { "UTF-16 big-endian without a byte-order mark", s => Encoding.BigEndianUnicode.GetBytes(Declaring(s, "utf-16")) },
        { "UTF-16 with no declaration", s => [.. Encoding.Unicode.Preamble, .. Encoding.Unicode.GetBytes(s[(s.IndexOf("?>", StringComparison.Ordinal) + 2)..])] },
        { "ISO-8859-1 declared", s => Encoding.Latin1.GetBytes(Declaring(s, "ISO-8859-1")) },
        { "UTF-8 with a byte-order mark", s => [.. Encoding.UTF8.Preamble, .. Encoding.UTF8.GetBytes(s)] },
    };

    [Theory]
    [MemberData(nameof(OtherEncodings))]
    public void A_save_in_another_encoding_is_read_as_the_game_wrote_it(string what, Func<string, byte[]> encode)
    {
        using var rig = new SaveRig();
        var xml = SaveRig.Xml(SaveSample.Full());
        // The settings record has no note field, so the reader must also skip the element: the
        // comparison below is with the text from before it was added.
        File.WriteAllBytes(rig.SavePath, encode(xml.Replace("<settings>", "<settings><note>Grüße</note>")));

        var read = rig.Processor.GetSave();

        Assert.True(read != null, what + ": " + string.Join("\n", rig.Log));
        Assert.Equal(xml, SaveRig.Xml(read));
        Assert.False(File.Exists(rig.BadPath));
    }

    // The walker's perks, where the writer marks an empty slot nil: which slots come back null.
    public static TheoryData<string, string, string> NilItems => new()
    {
        { "the usual prefix", $"xmlns:xsi=\"{SchemaInstance}\"", "<l_Perk xsi:nil=\"true\" />" },
        { "another prefix bound to the schema-instance namespace", $"xmlns:q=\"{SchemaInstance}\"", "<l_Perk q:nil=\"true\" />" },
        { "a nil item with an empty field", $"xmlns:q=\"{SchemaInstance}\"", "<l_Perk q:nil=\"true\"><perkKind /></l_Perk>" },
        { "a nil item with fields", $"xmlns:xsi=\"{SchemaInstance}\"", "<l_Perk xsi:nil=\"true\"><perkKind>3</perkKind>text</l_Perk>" },
        { "a blank-padded 1", $"xmlns:xsi=\"{SchemaInstance}\"", "<l_Perk xsi:nil=\" 1 \" />" },
        { "the prefix declared on the item", "", $"<l_Perk xmlns:xsi=\"{SchemaInstance}\" xsi:nil=\"true\" />" },
    };

    public static TheoryData<string, string, string> RecordItems => new()
    {
        { "the usual prefix bound to another namespace", "xmlns:xsi=\"urn:other\"", "<l_Perk xsi:nil=\"true\" />" },
        { "nil false", $"xmlns:xsi=\"{SchemaInstance}\"", "<l_Perk xsi:nil=\"false\" />" },
        { "a nil attribute of no namespace", "", "<l_Perk nil=\"true\" />" },
    };

    /// <summary>
    /// Puts the item under test between perks of kind 1 and 2, so a dropped item shows in the
    /// length and one read too far shows in its neighbour. The declarations go on the root element.
    /// </summary>
    static l_Perk?[] Perks(string declarations, string middle) =>
        new Save_Xml<l_GameState>().Read(Encoding.UTF8.GetBytes(
            $"<l_GameState {declarations}><perks><perks><l_Perk><perkKind>1</perkKind></l_Perk>{middle}<l_Perk><perkKind>2</perkKind></l_Perk></perks></perks></l_GameState>")).perks.perks;

    [Theory]
    [MemberData(nameof(NilItems))]
    public void An_item_marked_nil_by_the_schema_instance_namespace_is_an_empty_slot(string what, string declarations, string middle)
    {
        var perks = Perks(declarations, middle);

        // A nil item keeps its place as null, giving 1, null, 2, and whatever fields or text it
        // holds are passed over without upsetting the item after it.
        Assert.True(perks.Length == 3 && perks[1] == null, what);
        Assert.Equal((1, 2), (perks[0]!.perkKind, perks[2]!.perkKind));
    }

    [Theory]
    [MemberData(nameof(RecordItems))]
    public void An_item_not_marked_nil_by_that_namespace_is_a_record(string what, string declarations, string middle)
    {
        var perks = Perks(declarations, middle);

        Assert.True(perks.Length == 3 && perks.All(p => p != null), what);
        // The middle item has no fields, so its perkKind is the 0 a new record starts with.
        Assert.Equal([1, 0, 2], perks.Select(p => p!.perkKind));
    }

    [Fact]
    public void A_nil_mark_that_is_no_boolean_refuses_the_file()
    {
        // XML Schema's booleans are true, false, 1 and 0. Any other mark throws for the file as a
        // whole and does not settle on null or a record for the item.
        Assert.Throws<InvalidDataException>(() => Perks($"xmlns:xsi=\"{SchemaInstance}\"", "<l_Perk xsi:nil=\"yes\" />"));
    }

    /// <summary>
    /// An opening tag takes three bytes and a closing one four, so a closed file has 14,000,000
    /// bytes of nesting and one left open 6,000,000.
    /// </summary>
    const int Levels = 2_000_000;

    /// <summary>
    /// Places the chain of elements between before and after, which must balance each other: before
    /// may open a section that after closes. With closed set to false, after and the end of the
    /// root are left out as well.
    /// </summary>
    static byte[] Nested(string before, string after, bool closed = true, int levels = Levels)
    {
        var text = new StringBuilder("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<l_GameState>").Append(before);
        text.Insert(text.Length, "<a>", levels);
        if (closed)
            text.Insert(text.Length, "</a>", levels).Append(after).Append("</l_GameState>");
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    // Two million levels, 14 MB, under the read limit: far deeper than any record nests, and each
    // level costs the platform's reader memory till it closes.
    public static TheoryData<string, Func<byte[]>, bool> DeepFiles => new()
    {
        { "unknown elements under the root", () => Nested("", "<settings><isSounds>false</isSounds></settings>"), false },
        { "unknown elements in a section", () => Nested("<settings><isSounds>false</isSounds>", "</settings>"), false },
        { "unknown elements in an array", () => Nested("<settings><isSounds>false</isSounds></settings><perks><perks>", "</perks></perks>"), false },
        { "elements in a number", () => Nested("<settings><isSounds>", "</isSounds></settings>"), false },
        { "elements left open", () => Nested("", "", closed: false), false },
        { "unknown elements as deep as records nest", () => Nested("", "<settings><isSounds>false</isSounds></settings>", levels: 10), true },
    };

    [Theory]
    [MemberData(nameof(DeepFiles))]
    public void A_deeply_nested_file_is_read_or_kept_aside(string what, Func<byte[]> make, bool isRead)
    {
        using var rig = new SaveRig();
        var bytes = make();
        // Checks the test's own input: a file over the size limit could be refused for its size,
        // and its depth would never be tried.
        Assert.True(bytes.Length < SaveProcessorSimple.MaxFileBytes);
        File.WriteAllBytes(rig.SavePath, bytes);

        var read = rig.Processor.GetSave();

        Assert.True(isRead == (read != null), what + ": " + string.Join("\n", rig.Log));
        // The two outcomes exclude each other: a record and no bad file, or null and the file kept
        // aside.
        Assert.Equal(isRead, !File.Exists(rig.BadPath));
        // In the readable case this field comes after the nested elements, so its value shows that
        // reading went on past them.
        if (read != null)
            Assert.False(read.settings.isSounds);
    }

    /// <summary>
    /// The 1000 bytes leave room for the declaration, before and after, and the division rounds
    /// down, so the file stays just under the limit. An empty events element of ten characters, for
    /// example, is repeated a tenth as many times as there are bytes left.
    /// </summary>
    static byte[] Repeated(string before, string unit, string after)
    {
        var text = new StringBuilder("<?xml version=\"1.0\" encoding=\"utf-8\"?>\n<l_GameState>").Append(before);
        text.Insert(text.Length, unit, (SaveProcessorSimple.MaxFileBytes - 1000) / unit.Length);
        return Encoding.UTF8.GetBytes(text.Append(after).Append("</l_GameState>").ToString());
    }

    /// <summary>
    /// Taken from the record's fields by reflection, so a section added to l_GameState joins the
    /// test by itself.
    /// </summary>
    static readonly string Sections = string.Concat(typeof(l_GameState).GetFields().Select(f => $"<{f.Name} />"));

    // A file as large as the read limit, of one thing given over and over.
    public static TheoryData<string, Func<byte[]>> RepeatedFiles => new()
    {
        { "an empty section", () => Repeated("<settings><isSounds>false</isSounds></settings>", "<events />", "") },
        { "every empty section", () => Repeated("<settings><isSounds>false</isSounds></settings>", Sections, "") },
        { "a section with a field", () => Repeated("<settings><isSounds>false</isSounds></settings>", "<events><events><int>1</int></events></events>", "") },
        { "a field", () => Repeated("<settings><isSounds>false</isSounds>", "<isSounds>true</isSounds>", "</settings>") },
        { "an empty array", () => Repeated("<settings><isSounds>false</isSounds></settings><events>", "<events />", "</events>") },
    };

    [Theory]
    [MemberData(nameof(RepeatedFiles))]
    public void A_file_of_one_thing_given_over_and_over_is_read_once_and_costs_little(string what, Func<byte[]> make)
    {
        var bytes = make();
        var xml = new Save_Xml<l_GameState>();
        // A small read first, so that what is allocated once, at first use, is not counted against
        // the large file.
        xml.Read(Encoding.UTF8.GetBytes("<l_GameState><events /></l_GameState>"));

        // Counts this thread's allocations alone, so tests running beside this one do not disturb
        // the figure; it would also miss work the reader did on another thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var read = xml.Read(bytes);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The first value given stands: in the case of the repeated field, the later ones all say
        // true.
        Assert.False(read.settings.isSounds);
        // The reader's own buffers and the first of each record: far less than the file.
        Assert.True(allocated < bytes.Length / 8, $"{what}: {allocated >> 10} KB for a file of {bytes.Length >> 10} KB");
    }

    /// <summary>Fails unless the bytes are well-formed XML for the platform's reader and read back to the same bytes when written again.</summary>
    internal static void AssertReadsBackTheSame<T>(byte[] bytes, string what = "") where T : class, I_Save_Fields, new()
    {
        // Reading to the end makes the platform's reader throw at the first malformed place, so
        // the check of well-formedness does not rest on Save_Xml, which is itself under test.
        using (var strict = XmlReader.Create(new MemoryStream(bytes), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null }))
        {
            while (strict.Read())
            {
            }
        }
        // Comparing bytes covers whatever the writer writes, without a comparison for each record
        // type.
        var again = SaveRig.Bytes(new Save_Xml<T>().Read(bytes));
        Assert.True(bytes.AsSpan().SequenceEqual(again), what + "\n" + SaveFileFormatTests.FirstDifference(bytes, again));
    }

    [Fact]
    public void Every_file_the_writer_writes_of_random_records_is_well_formed_and_reads_back_the_same()
    {
        for (int seed = 1; seed <= 40; seed++)
        {
            // The seed in the message is enough to rebuild a failing case, but the map continues
            // the sequence the game began, so the game has to be filled first.
            var random = new Random(seed);
            var game = new l_GameState();
            game.Initialize();
            RandomRecords.Fill(game, random);
            AssertReadsBackTheSame<l_GameState>(SaveRig.Bytes(game), $"game of seed {seed}");
            var map = new l_Constr_MapStructure();
            map.Initialize();
            RandomRecords.Fill(map, random);
            AssertReadsBackTheSame<l_Constr_MapStructure>(SaveRig.Bytes(map), $"map of seed {seed}");
        }
    }
}

/// <summary>
/// Fills a record with random values: numbers at their ends and between, arrays of any length,
/// nil items, and a field left out where the record's constructor leaves it out too (a field the
/// file lacks reads as the constructor made it, so only those round-trip as nothing).
/// </summary>
static class RandomRecords
{
    /// <summary>
    /// Replaces the values of public fields whose type is a number, a boolean, an array or a save
    /// record; a field of another type stays as it is. Nested records come from Record, which calls
    /// back here.
    /// </summary>
    public static void Fill(object record, Random random)
    {
        var fresh = Activator.CreateInstance(record.GetType())!;
        foreach (var f in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            bool mayBeNull = f.GetValue(fresh) == null;
            if (f.FieldType == typeof(int))
                f.SetValue(record, Int(random));
            else if (f.FieldType == typeof(bool))
                f.SetValue(record, random.Next(2) == 0);
            else if (mayBeNull && random.Next(5) == 0)
                f.SetValue(record, null);
            else if (f.FieldType.IsArray)
                f.SetValue(record, Array(f.FieldType.GetElementType()!, random));
            else if (typeof(I_Save_Fields).IsAssignableFrom(f.FieldType))
                f.SetValue(record, Record(f.FieldType, random));
        }
    }

    /// <summary>
    /// Next gives 0 to 5, and both 4 and 5 fall to the last arm: each end and zero come once in six
    /// draws, and a plain non-negative number in a third of them.
    /// </summary>
    static int Int(Random random) => random.Next(6) switch
    {
        0 => int.MinValue,
        1 => int.MaxValue,
        2 => 0,
        3 => -random.Next(1000),
        _ => random.Next(),
    };

    static object Record(Type type, Random random)
    {
        var record = Activator.CreateInstance(type)!;
        Fill(record, random);
        return record;
    }

    static IList Array(Type item, Random random)
    {
        // The namespace is spelled out because this method's own name hides the type. Lengths run
        // from 0 to 5 whatever Initialize had set, so the reader must take them from the file.
        var array = System.Array.CreateInstance(item, random.Next(6));
        for (int i = 0; i < array.Length; i++)
        {
            // Numbers and booleans have no nil form; a record is left null one time in four.
            object? value = item == typeof(int) ? Int(random)
                : item == typeof(bool) ? random.Next(2) == 0
                : random.Next(4) == 0 ? null
                : Record(item, random);
            array.SetValue(value, i);
        }
        return array;
    }
}
