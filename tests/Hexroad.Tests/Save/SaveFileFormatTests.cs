/*
 * Pins the XML that Save_Xml writes and reads for the game state and the editor map. XmlSerializer
 * serves as the reference: both sides must write the same bytes, read odd files to the same values
 * and refuse the same broken texts. SaveSample supplies a filled record, and SaveRig turns records
 * into text or bytes on either side. Other tests fix element names, order, slot counts and
 * defaults as literals, and FirstDifference explains a mismatch between two byte arrays.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;
using System.Xml.Serialization;
using Hexroad.Save;
using Hexroad.Save.Records;

namespace Hexroad.Tests.Save;

public class SaveFileFormatTests
{
    [Fact]
    public void A_fully_filled_root_record_reads_back_with_every_slot_equal()
    {
        var full = SaveSample.Full();
        var xml = SaveRig.Xml(full);

        var read = new Save_Xml<l_GameState>().Read(Encoding.UTF8.GetBytes(xml));

        // Comparing the two texts compares all that the writer puts out without naming the fields,
        // so a value lost or moved by the reader shows up as different text.
        Assert.Equal(xml, SaveRig.Xml(read));
        // Spot checks that the sample is really full and really distinct.
        Assert.NotEqual(full.NPCs.items[23].grades[0].bonuses[31].value, full.enemyWalkers.items[23].grades[0].bonuses[31].value);
        // Slot 31 is the last of 32 in both the grades and the bonuses, so an array that was read
        // only part of the way would show here.
        Assert.Equal(full.playerWalkers.walkers[0].grades[31].bonuses[31].value, read.playerWalkers.walkers[0].grades[31].bonuses[31].value);
        Assert.Equal(full.playerWalkers.walkers[0].invCell_Artifact.count, read.playerWalkers.walkers[0].invCell_Artifact.count);
    }

    [Fact]
    public void The_file_is_utf8_without_a_mark_with_the_declaration_namespaces_and_two_space_indents()
    {
        var buffer = new MemoryStream();
        new Save_Xml<l_GameState>().Write(SaveSample.Full(), buffer);
        var bytes = buffer.ToArray();
        // Line ends are brought to a single form first, so that the checks by line number don't
        // depend on how the writer ends its lines.
        var lines = Encoding.UTF8.GetString(bytes).Replace("\r\n", "\n").Split('\n');

        // A UTF-8 byte-order mark would put 0xEF first, so finding '<' at index 0 shows there is
        // none.
        Assert.Equal((byte)'<', bytes[0]);
        Assert.Equal("<?xml version=\"1.0\" encoding=\"utf-8\"?>", lines[0]);
        Assert.StartsWith("<l_GameState ", lines[1]);
        Assert.Contains("xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\"", lines[1]);
        Assert.Contains("xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\"", lines[1]);
        Assert.Equal("  <cells>", lines[2]);
        Assert.Equal("    <items>", lines[3]);
        Assert.Equal("      <l_MapCell>", lines[4]);
    }

    [Fact]
    public void Sections_and_fields_are_written_in_declaration_order_with_the_item_element_names()
    {
        var doc = XDocument.Parse(SaveRig.Xml(SaveSample.Full()));
        var root = doc.Root!;

        // The order is spelled out because the serializer takes it from the record class: moving a
        // field would change both sides of the byte comparisons alike, and they would still agree.
        // Existing files rely on these names.
        Assert.Equal(
            ["cells", "chests", "buildings", "enemyAwards", "dens", "enemyWalkers", "dungeons", "NPCs", "questState",
             "playerInventory", "playerWalkers", "walkthroughState", "events", "perks", "playerProgress", "settings"],
            root.Elements().Select(e => e.Name.LocalName));
        var enemy = root.Element("enemyWalkers")!.Element("items")!.Elements().First();
        Assert.Equal("l_EnemyWalker", enemy.Name.LocalName);
        Assert.Equal(
            ["x", "y", "isActive", "walkerKind", "health", "isDen", "den_X", "den_Y", "role", "grades", "foodEffects", "pollutions", "states"],
            enemy.Elements().Select(e => e.Name.LocalName));
        // Arrays of plain values name their items after the XML type, int and boolean, while
        // arrays of records use the record's class name, as with l_EnemyWalker above.
        Assert.Equal("int", enemy.Element("states")!.Elements().First().Name.LocalName);
        Assert.Equal("boolean", root.Element("playerProgress")!.Element("tutorial")!.Elements().First().Name.LocalName);
        Assert.Equal(["items", "maxChangedEl"], root.Element("dens")!.Elements().Select(e => e.Name.LocalName));
        Assert.Equal(
            ["isActive", "cell_X", "cell_Y", "walkerKind", "health", "level", "exp", "energy", "invCell_Weapon", "invCell_Armor",
             "invCell_Artifact", "grades", "foodEffects", "pollutions", "states"],
            root.Element("playerWalkers")!.Element("walkers")!.Elements().First().Elements().Select(e => e.Name.LocalName));
    }

    /// <summary>
    /// Each row holds a label, a way to count the slots of one array and the count expected. Nested
    /// arrays are counted in slot 0 of their parent, so the parent must have been filled with
    /// records and not with nulls.
    /// </summary>
    public static TheoryData<string, Func<l_GameState, int>, int> SlotCounts => new()
    {
        { "cells", g => g.cells.items.Length, 25 },
        { "chests", g => g.chests.items.Length, 24 },
        { "buildings", g => g.buildings.items.Length, 24 },
        { "enemy awards", g => g.enemyAwards.items.Length, 24 },
        { "dens", g => g.dens.items.Length, 24 },
        { "den spawn chances", g => g.dens.items[0].probs.Length, 5 },
        { "dungeons", g => g.dungeons.items.Length, 24 },
        { "enemies", g => g.enemyWalkers.items.Length, 24 },
        { "enemy grades", g => g.enemyWalkers.items[0].grades.Length, 1 },
        { "enemy grade bonuses", g => g.enemyWalkers.items[0].grades[0].bonuses.Length, 32 },
        { "characters", g => g.NPCs.items.Length, 24 },
        { "character food effects", g => g.NPCs.items[0].foodEffects.Length, 4 },
        { "player walkers", g => g.playerWalkers.walkers.Length, 1 },
        { "player grades", g => g.playerWalkers.walkers[0].grades.Length, 32 },
        { "player grade perks", g => g.playerWalkers.walkers[0].grades[0].perks.Length, 5 },
        { "player grade bonuses", g => g.playerWalkers.walkers[0].grades[0].bonuses.Length, 32 },
        { "player pollutions", g => g.playerWalkers.walkers[0].pollutions.Length, 3 },
        { "player states", g => g.playerWalkers.walkers[0].states.Length, 3 },
        { "perks", g => g.perks.perks.Length, 100 },
        { "goods", g => g.playerProgress.goods.Length, 50 },
        { "won missions", g => g.playerProgress.missions.Length, 20 },
        { "lessons", g => g.playerProgress.tutorial.Length, 20 },
        { "skipped scenes", g => g.playerProgress.skippedScenes.Length, 40 },
        { "warehouse", g => g.playerInventory.cells.Length, 16 },
        { "quest variables", g => g.questState.vars.Length, 100 },
        { "pending events", g => g.events.events.Length, 100 },
        { "mission states", g => g.walkthroughState.missionsStates.Length, 20 },
    };

    [Theory]
    [MemberData(nameof(SlotCounts))]
    public void Every_section_makes_its_slots_once(string what, Func<l_GameState, int> slots, int expected)
    {
        var game = new l_GameState();
        // Initialize is what gives the record its sections; counting straight after the
        // constructor would meet missing ones. An array filled twice would show as a count too
        // high.
        game.Initialize();
        // Assert.True is used for its message: it names the section that failed, where a
        // comparison of two numbers would not.
        Assert.True(expected == slots(game), what);
    }

    [Fact]
    public void A_new_record_holds_the_defaults_the_reader_also_starts_from()
    {
        var game = new l_GameState();
        game.Initialize();
        Assert.All(game.events.events, e => Assert.Equal(-1, e));
        Assert.True(game.settings.isSounds && game.settings.isMusics);
        Assert.True(game.playerProgress.isNeedToShowTutorial);

        // Both sections are named but hold no fields, so the values checked can come only from the
        // defaults the reader starts with. The cells section isn't named at all and must stay null
        // instead of being made empty.
        var read = new Save_Xml<l_GameState>().Read(Encoding.UTF8.GetBytes("<l_GameState><settings/><events/></l_GameState>"));
        Assert.True(read.settings.isSounds && read.settings.isMusics);
        Assert.All(read.events.events, e => Assert.Equal(-1, e));
        Assert.Null(read.cells);
    }

    /// <summary>
    /// A prefix must be declared before xsi:nil can be used, so this goes into the root of the
    /// sample that has a nil item.
    /// </summary>
    const string Xsi = "xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\"";

    // Files the game itself never writes, which the serializer that wrote and read every earlier
    // save still read: the records' own readers must read each the same.
    public static TheoryData<string, string> OddFiles => new()
    {
        { "fields in another order", "<l_GameState><settings><isMusics>false</isMusics><isSounds>false</isSounds></settings></l_GameState>" },
        { "unknown elements, attributes, comments, instructions and text",
            "<l_GameState a=\"1\"><unknown><x>1</x></unknown><!-- c --><?pi x?><settings foo=\"bar\">text<isSounds>false</isSounds><isSound/></settings></l_GameState>" },
        { "empty sections and an empty array", "<l_GameState><events/><questState><vars/></questState><cells></cells></l_GameState>" },
        { "array items of other names and a nil item",
            $"<l_GameState {Xsi}><perks><perks><l_Perk><perkKind>3</perkKind></l_Perk><other/><l_Perk xsi:nil=\"true\"/><int>4</int></perks></perks></l_GameState>" },
        { "numbers and booleans with blanks, signs and digits",
            "<l_GameState><settings><isSounds> 0 </isSounds><isMusics>1</isMusics></settings><walkthroughState><zone> +7 </zone><dif>-2</dif></walkthroughState></l_GameState>" },
        { "character references, CDATA and a comment inside numbers, and single quotes",
            "<l_GameState b='x'><walkthroughState><zone>&#x31;<!-- c -->2</zone><dif><![CDATA[-3]]></dif><gameMode>&#52;</gameMode></walkthroughState></l_GameState>" },
        { "elements of another namespace",
            "<l_GameState xmlns:o=\"urn:other\"><o:settings><isSounds>false</isSounds></o:settings><settings xmlns=\"urn:other\"><isSounds>false</isSounds></settings></l_GameState>" },
        { "a field, a record and an array given twice",
            "<l_GameState><settings><isSounds>false</isSounds><isSounds>true</isSounds></settings><settings><isMusics>false</isMusics></settings>" +
            "<events><events><int>1</int></events><events><int>2</int><int>3</int></events></events>" +
            "<walkthroughState><missionsStates><l_MissionState /></missionsStates><missionsStates /></walkthroughState></l_GameState>" },
        { "text between fields and items", "<l_GameState><settings>a<isSounds>false</isSounds>b</settings><events><events>c<int>1</int>d</events></events></l_GameState>" },
        { "nested slots with the walker's body",
            "<l_GameState><enemyWalkers><items><l_EnemyWalker><isActive>true</isActive><x>1</x><grades><l_Walker_Grade><kind>2</kind><perks><int>5</int><int>6</int></perks>" +
            "<bonuses><l_Walker_GradeBonus><par>1</par></l_Walker_GradeBonus></bonuses></l_Walker_Grade></grades><states><int>9</int></states><pollutions/></l_EnemyWalker></items>" +
            "<maxChangedEl>1</maxChangedEl></enemyWalkers><playerWalkers><walkers><l_PlayerWalker><invCell_Armor><count>2</count></invCell_Armor><foodEffects><l_Walker_FoodEffect>" +
            "<value>4</value></l_Walker_FoodEffect></foodEffects></l_PlayerWalker></walkers><curWalker>3</curWalker></playerWalkers>" +
            "<playerProgress><tutorial><boolean>true</boolean><boolean>false</boolean></tutorial><goods><l_ProgressGood><isBuyed>true</isBuyed></l_ProgressGood></goods></playerProgress></l_GameState>" },
    };

    [Theory]
    [MemberData(nameof(OddFiles))]
    public void A_file_the_game_does_not_write_reads_as_the_serializer_read_it(string what, string xml)
    {
        var read = new Save_Xml<l_GameState>().Read(Encoding.UTF8.GetBytes(xml));

        // Both results are written out by the same writer, so the texts can differ only through
        // the reading. For example, a zone given as a reference to the character 1, a comment and
        // then 2 has to come out as 12 on both sides, and " +7 " as 7.
        Assert.True(SaveRig.Xml(ByTheSerializer<l_GameState>(xml)) == SaveRig.Xml(read), what);
    }

    /// <summary>
    /// Each row breaks one thing: a word for a boolean, an element inside a number, a number above
    /// int's 2147483647, a file that ends early, a root of another namespace or name, a tag closed
    /// out of order, an entity nobody declared.
    /// </summary>
    [Theory]
    [InlineData("<l_GameState><settings><isSounds>maybe</isSounds></settings></l_GameState>")]
    [InlineData("<l_GameState><walkthroughState><zone><b>1</b></zone></walkthroughState></l_GameState>")]
    [InlineData("<l_GameState><walkthroughState><zone>99999999999</zone></walkthroughState></l_GameState>")]
    [InlineData("<l_GameState><walkthroughState><zone>1</zone>")]
    [InlineData("<l_GameState xmlns=\"urn:other\"/>")]
    [InlineData("<l_Constr_MapStructure/>")]
    [InlineData("<l_GameState><settings></l_GameState>")]
    [InlineData("<l_GameState><walkthroughState><zone>&x;</zone></walkthroughState></l_GameState>")]
    [InlineData("<l_GameState><walkthroughState><zone>1</zone></walkthroughState>")]
    public void Text_the_serializer_refused_is_refused(string xml)
    {
        // This first assertion proves that the row really is something the serializer refuses, so
        // the second asks for no more than agreement. The exception types may differ between the
        // two, hence ThrowsAny.
        Assert.ThrowsAny<Exception>(() => ByTheSerializer<l_GameState>(xml));
        Assert.ThrowsAny<Exception>(() => new Save_Xml<l_GameState>().Read(Encoding.UTF8.GetBytes(xml)));
    }

    [Fact]
    public void An_editor_map_reads_back_with_every_cell_equal()
    {
        var map = new l_Constr_MapStructure();
        map.Initialize();
        map.mapCells.Init(3);
        // Only the middle one of three cells is set, to x 2, y 1, surface 7 and zone 3. The
        // untouched neighbours make the x values 0, 2, 0, which shows that the cell also keeps its
        // place.
        map.mapCells.mapCells![1].Setup(2, 1, 7, 3);
        var xml = new Save_Xml<l_Constr_MapStructure>();
        var buffer = new MemoryStream();
        xml.Write(map, buffer);

        var read = xml.Read(buffer.ToArray());

        Assert.Equal([0, 2, 0], read.mapCells.mapCells!.Select(c => c.x));
        Assert.Equal((1, 7, 3), (read.mapCells.mapCells![1].y, read.mapCells.mapCells[1].surface, read.mapCells.mapCells[1].zone));
    }

    // Every shape a field can take in the file: numbers at their ends, a missing section, a null
    // record field, null array items, empty arrays, a record with no field written.
    static l_GameState WithHoles()
    {
        // Starting from the full sample puts every hole next to filled neighbours, so a writer
        // that loses its place after a null or an empty array gives different bytes from there on.
        var g = SaveSample.Full();
        g.chests = null!;
        g.dens.items[3] = null!;
        // Empty and null are separate cases. By default the serializer writes an empty array as an
        // empty element, leaves a null array out, and writes a null item inside an array as an
        // element marked nil.
        g.dens.items[4].probs = [];
        g.dens.items[5].probs[2] = null!;
        var w = g.playerWalkers.walkers[0];
        w.grades[2] = null!;
        w.grades[3].perks = [];
        w.grades[4].bonuses = null!;
        w.invCell_Armor = null!;
        w.states = [];
        g.playerProgress.tutorial = [];
        g.playerProgress.missions = null!;
        g.events.events = null!;
        // The lowest int has no positive counterpart: negating -2147483648 overflows back to
        // itself, so code that writes digits from the absolute value has to treat it apart.
        g.walkthroughState.zone = int.MinValue;
        g.walkthroughState.dif = int.MaxValue;
        g.walkthroughState.turnsTillEnd = -1;
        g.walkthroughState.gameMode = 0;
        // The middle record has had no field set and stands between two nulls, so the switch from
        // nil to record and back is covered as well.
        g.perks.perks = [null!, new l_Perk(), null!];
        g.NPCs.items = [];
        return g;
    }

    static l_Constr_MapStructure Map(int cells, bool filled)
    {
        var map = new l_Constr_MapStructure();
        map.Initialize();
        // A negative count skips Init, which leaves the cell list as Initialize made it, while 0
        // calls Init and gives an empty list. The two are written as separate cases in Records.
        if (cells >= 0)
            map.mapCells.Init(cells);
        // The values differ by cell and by field and take in negative and very large numbers: cell
        // 2 gets 2, -2, 14 and 2147483645. With filled false the loop ends before its first pass.
        for (int i = 0; filled && i < cells; i++)
            map.mapCells.mapCells![i].Setup(i, -i, i * 7, int.MaxValue - i);
        return map;
    }

    /// <summary>
    /// The rows hold functions instead of finished bytes, so each record is built and written when
    /// its own test runs, and a failure there belongs to that row.
    /// </summary>
    public static TheoryData<string, Func<(byte[] Ours, byte[] Serializer)>> Records => new()
    {
        { "fully filled", () => Both(SaveSample.Full()) },
        { "with holes", () => Both(WithHoles()) },
        { "new", () => { var g = new l_GameState(); g.Initialize(); return Both(g); } },
        { "with no section", () => Both(new l_GameState()) },
        { "editor map", () => Both(Map(40, filled: true)) },
        { "editor map with no cells", () => Both(Map(-1, filled: false)) },
        { "editor map with an empty cell list", () => Both(Map(0, filled: false)) },
    };

    static (byte[], byte[]) Both<T>(T record) where T : class, I_Save_Fields, new() => (SaveRig.Bytes(record), SaveRig.BySerializer(record));

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_is_written_byte_for_byte_as_the_serializer_wrote_it(string what, Func<(byte[] Ours, byte[] Serializer)> write)
    {
        var (ours, serializer) = write();

        // The spans are compared to a plain bool, and the message then shows just the text around
        // the first difference; a full dump of two saves would be of little use.
        Assert.True(serializer.AsSpan().SequenceEqual(ours), what + "\n" + FirstDifference(serializer, ours));
    }

    [Fact]
    public void A_returning_players_save_reads_and_writes_back_to_the_same_bytes()
    {
        var bytes = SaveRig.ReturningSave();

        var read = new Save_Xml<l_GameState>().Read(bytes);

        // Reading and writing back must be lossless for a save from outside SaveSample. The check
        // against the serializer that follows shows that the expected bytes are in its format too.
        Assert.True(bytes.AsSpan().SequenceEqual(SaveRig.Bytes(read)), FirstDifference(bytes, SaveRig.Bytes(read)));
        Assert.True(bytes.AsSpan().SequenceEqual(SaveRig.BySerializer(read)));

        // Written as the game writes it, stopping for the frames every few lines.
        int stops = 0;
        // The callback given as the third argument is called again and again during the writing.
        // Stopping must not change a byte, and more than 100 calls show that the pauses are spread
        // over the work and don't come just once at its end.
        var stopping = new MemoryStream();
        new Save_Xml<l_GameState>().Write(read, stopping, () => stops++);
        Assert.True(bytes.AsSpan().SequenceEqual(stopping.ToArray()), FirstDifference(bytes, stopping.ToArray()));
        Assert.True(stops > 100, $"the writing stopped only {stops} times");
    }

    /// <summary>The lines around the first byte that differs, for the failure message.</summary>
    public static string FirstDifference(byte[] expected, byte[] actual)
    {
        // The common prefix length is the index of the first differing byte. If one array is the
        // start of the other, it is the length of the shorter one, which is why both lengths go
        // into the message.
        int i = expected.AsSpan().CommonPrefixLength(actual);
        // The window is 120 bytes to each side, cut at the ends of the array: with i at 50 in 1000
        // bytes it starts at 0 and takes 170. As i is never beyond either array, the count can't
        // be negative.
        string Around(byte[] b) => Encoding.UTF8.GetString(b, Math.Max(0, i - 120), Math.Min(b.Length, i + 120) - Math.Max(0, i - 120));
        return $"at byte {i} of {expected.Length} / {actual.Length}:\n--- expected\n{Around(expected)}\n--- written\n{Around(actual)}";
    }

    static T ByTheSerializer<T>(string xml)
    {
        // These settings are part of the reference: with a DTD prohibited and comments and blank
        // space between elements passed over, they decide what counts as read or refused. The text
        // comes as a string, so encodings play no part here.
        using var reader = XmlReader.Create(new StringReader(xml), new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, IgnoreComments = true, IgnoreWhitespace = true,
        });
        return (T)new XmlSerializer(typeof(T)).Deserialize(reader)!;
    }
}
