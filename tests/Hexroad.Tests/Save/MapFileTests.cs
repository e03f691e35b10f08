/*
 * Checks how constructor maps are named, written and listed, and that neither maps nor saves are
 * written through links leading out of the data folder. Map_Names.Check decides on a name and
 * returns it trimmed, or null; SaveProc_MapConstructor.Save writes under that result in
 * Resources/Maps, and the listing shows the names found there. Each file test works in the data
 * folder of its own SaveRig and looks at the disk as well as at the return value, lastError and
 * the log.
 */
using System.Xml.Linq;
using Hexroad.Save;
using Hexroad.Save.Records;

namespace Hexroad.Tests.Save;

public class MapFileTests
{
    /// <summary>
    /// Covers separators of both kinds, a leading dot, blank and null names, control characters
    /// inside a name, and the signs for a drive and a wildcard. The long run of letters exceeds the
    /// one accepted in the next test, so the two together pin the length limit.
    /// </summary>
    [Theory]
    [InlineData("../x")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData(".hidden")]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData(null)]
    [InlineData("a\tb")]
    [InlineData("a\u0000b")]
    [InlineData("a\u001fb")]
    [InlineData("C:x")]
    [InlineData("a*b")]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa")]
    public void Names_that_could_leave_the_maps_folder_or_mean_another_file_are_refused(string? name)
    {
        Assert.Null(Map_Names.Check(name));
    }

    /// <summary>
    /// Letters need not be Latin, and dots and spaces are kept inside a name; only the outer spaces
    /// go, as "  x-1  " becomes "x-1".
    /// </summary>
    [Theory]
    [InlineData("I.I Тихий Омут", "I.I Тихий Омут")]
    [InlineData("Map_0", "Map_0")]
    [InlineData("  x-1  ", "x-1")]
    [InlineData("aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", "aaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaaa")]
    public void Names_of_letters_digits_spaces_dots_underscores_and_dashes_pass_trimmed(string name, string expected)
    {
        Assert.Equal(expected, Map_Names.Check(name));
    }

    /// <summary>
    /// A map with one cell unlike the rest. The second Init must not resize it: the test of the
    /// written file expects the 24 cells of the first, and finds 2, 1, 7, 3 in the cell at index 5.
    /// </summary>
    static l_Constr_MapStructure Map()
    {
        var map = new l_Constr_MapStructure();
        map.Initialize();
        map.mapCells.Init(24);
        map.mapCells.Init(30);
        map.mapCells.mapCells![5].Setup(2, 1, 7, 3);
        return map;
    }

    [Fact]
    public void A_map_is_written_under_its_name_in_the_maps_folder_and_listed()
    {
        using var rig = new SaveRig();
        var proc = new SaveProc_MapConstructor(rig.Engine.Storage, rig.Engine.Log);

        // The outer spaces are there on purpose: both the file name and the listed name below must
        // be the trimmed one.
        Assert.True(proc.Save(Map(), " I.I Тихий Омут "));

        var path = Path.Combine(rig.Backend.DataFolder, "Resources", "Maps", "I.I Тихий Омут.xml");
        var doc = XDocument.Load(path);
        Assert.Equal("l_Constr_MapStructure", doc.Root!.Name.LocalName);
        var cells = doc.Root.Element("mapCells")!.Element("mapCells")!.Elements("l_Constr_MapCell").ToList();
        Assert.Equal(24, cells.Count);
        // Compares values by position, so this also fixes the order in which a cell's fields are
        // written.
        Assert.Equal(["2", "1", "7", "3"], cells[5].Elements().Select(e => e.Value));
        Assert.Equal(["I.I Тихий Омут"], SaveProc_Constr_Commands.GetCurMapCOnstructorMapNames(rig.Engine.Storage));
        Assert.Empty(rig.Log);
    }

    [Fact]
    public void A_refused_name_writes_nothing_and_logs_the_fixed_message()
    {
        using var rig = new SaveRig();
        var proc = new SaveProc_MapConstructor(rig.Engine.Storage, rig.Engine.Log);

        Assert.False(proc.Save(Map(), "../saveNE"));

        Assert.Equal([Map_Names.Refused], rig.Log);
        Assert.Equal(Map_Names.Refused, proc.lastError);
        Assert.False(File.Exists(Path.Combine(rig.Backend.DataFolder, "saveNE.xml")));
        // A successful save creates this folder, so its absence shows that the name is refused
        // before anything is made on disk.
        Assert.False(Directory.Exists(Path.Combine(rig.Backend.DataFolder, "Resources")));
    }

    [Fact]
    public void The_listing_shows_only_names_that_pass_each_without_its_final_xml_only()
    {
        using var rig = new SaveRig();
        var folder = Directory.CreateDirectory(Path.Combine(rig.Backend.DataFolder, "Resources", "Maps")).FullName;
        // One file passes plainly and one has ".xml" inside its name, of which only the last
        // ending may go. The others fail by a leading dot, a tab and a different extension. Empty
        // contents suffice, since the listing goes by names.
        foreach (var f in new[] { "good.xml", ".hidden.xml", "a.xml.b.xml", "tab\there.xml", "notes.txt" })
            File.WriteAllText(Path.Combine(folder, f), "");
        var proc = new SaveProc_MapConstructor(rig.Engine.Storage, rig.Engine.Log);

        // The result is expected in name order, though good.xml is created first.
        Assert.Equal(["a.xml.b", "good"], SaveProc_Constr_Commands.GetCurMapCOnstructorMapNames(rig.Engine.Storage));

        // The listed name is the file's own: saving under it overwrites that file, not another.
        Assert.True(proc.Save(Map(), "a.xml.b"));
        Assert.Equal(["a.xml.b", "good"], SaveProc_Constr_Commands.GetCurMapCOnstructorMapNames(rig.Engine.Storage));
    }

    [Fact]
    public void With_no_maps_folder_the_listing_is_empty()
    {
        using var rig = new SaveRig();
        Assert.Empty(SaveProc_Constr_Commands.GetCurMapCOnstructorMapNames(rig.Engine.Storage));
    }

    // A place outside the data folder that a link in it points to.
    static string Outside(SaveRig rig) => Directory.CreateDirectory(rig.Backend.DataFolder + ".outside").FullName;

    /// <summary>
    /// The link may be the maps folder itself or its parent. In the second case Maps is a real
    /// folder inside the link's target, so looking at the last folder alone would miss it.
    /// </summary>
    [Theory]
    [InlineData("Resources/Maps")]
    [InlineData("Resources")]
    public void A_maps_folder_reached_through_a_link_out_of_the_data_folder_gets_no_map(string linked)
    {
        using var rig = new SaveRig();
        var outside = Outside(rig);
        var link = Path.Combine(rig.Backend.DataFolder, linked);
        // Makes Resources when the link is to be Maps; otherwise the parent is the data folder
        // itself. The link's own place must stay free.
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        Directory.CreateSymbolicLink(link, outside);
        if (linked == "Resources")
            Directory.CreateDirectory(Path.Combine(outside, "Maps"));
        // A file with an acceptable name lies behind the link, so the empty listing below shows
        // that the link is not followed, not merely that nothing is there.
        File.WriteAllText(Path.Combine(outside, linked == "Resources" ? "Maps" : "", "there.xml"), "");
        var proc = new SaveProc_MapConstructor(rig.Engine.Storage, rig.Engine.Log);

        Assert.False(proc.Save(Map(), "Map_0"));

        Assert.Equal(SaveProc_MapConstructor.NotWritten, proc.lastError);
        // The wildcard and the search of subfolders also catch a leftover whose name only begins
        // with the map's.
        Assert.Empty(Directory.GetFiles(outside, "Map_0*", SearchOption.AllDirectories));
        Assert.Contains(rig.Log, l => l.Contains("link out of the data folder"));
        Assert.Empty(SaveProc_Constr_Commands.GetCurMapCOnstructorMapNames(rig.Engine.Storage));
        // This folder stands beside the data folder, not in it, so the test removes it itself.
        Directory.Delete(outside, recursive: true);
    }

    [Fact]
    public void A_link_left_where_the_temporary_file_goes_is_replaced_not_written_through()
    {
        using var rig = new SaveRig();
        var outside = Path.Combine(Outside(rig), "victim.txt");
        File.WriteAllText(outside, "keep");
        // The link takes the temporary file's place before the save is written; opening that path
        // for writing as it stands would overwrite the "keep" in victim.txt.
        File.CreateSymbolicLink(rig.TempPath, outside);

        rig.Write(SaveSample.Full());

        Assert.Equal("keep", File.ReadAllText(outside));
        // The save must still succeed at its proper place, with no temporary file left behind;
        // refusing to write would not be enough.
        Assert.True(new FileInfo(rig.SavePath).Length > 100);
        Assert.Empty(rig.TempFiles);
        Directory.Delete(Path.GetDirectoryName(outside)!, recursive: true);
    }
}
