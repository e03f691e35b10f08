/*
 * Reads the game's source as plain text and checks how its folders hang together. Dependencies
 * first maps each type declared in a rule folder to that folder, then looks up each word of each
 * file in that map and collects the pairs of folders that meet. One test compares the pairs with
 * the Allowed table in both directions, one runs the same scan over a small planted tree, and one
 * counts files per folder. Nothing is compiled or resolved, so a match is by name alone.
 */
using System.Text.RegularExpressions;

namespace Hexroad.Tests;

/// <summary>
/// Between the rule folders, a file may name another folder's types only where this table says why.
/// A new dependency fails until it is added here with its reason, and one no longer used fails too,
/// so the table stays a true map of who reaches whom.
/// </summary>
public partial class RuleFoldersTests
{
    /// <summary>
    /// These strings are both paths below the scanned root and the folder names in the keys of
    /// Allowed, so the two spellings must agree. A folder missing on disk is skipped by the scan,
    /// and its entries in the table then fail as unused.
    /// </summary>
    static readonly string[] RuleFolders = ["world/map", "world/characters", "player", "missions", "save"];

    /// <summary>
    /// Direction counts: an entry for ("save", "player") does not permit ("player", "save"). Only
    /// the keys are compared; the reasons are for the reader.
    /// </summary>
    static readonly Dictionary<(string From, string To), string> Allowed = new()
    {
        [("world/map", "world/characters")] = "dens spawn enemies; buildings, traps and pollution act on the walker on the cell",
        [("world/map", "player")] = "cell contents hold items, and buildings open the market and the book",
        [("world/map", "missions")] = "cell contents report to the running mission (targets, events) and read the game mode",
        [("world/map", "save")] = "the map editor writes its maps through the save's map files and records",
        [("world/characters", "world/map")] = "a walker stands on a cell, walks the grid and fights what stands there",
        [("world/characters", "player")] = "walkers carry inventory cells and items, and a fight drops loot",
        [("world/characters", "missions")] = "a walker's turn reads the turn state, the mission's bonuses and the difficulty, and starts lessons",
        [("player", "world/map")] = "actions and perks act on cells and what is on them",
        [("player", "world/characters")] = "the player's units are walkers: actions and perks move, fight and heal them",
        [("player", "missions")] = "the hero's deeds count toward targets and quests, and read the running mission and its difficulty",
        [("missions", "world/map")] = "a mission lays out its map: surfaces, buildings, dens, dungeons, chests and the new rows",
        [("missions", "world/characters")] = "mission setup, events and quests place enemies, characters and awards",
        [("missions", "player")] = "missions give the hero items, perks, experience and recipes, and open the market",
        [("missions", "save")] = "the mission flow, its events and the quest state are save sections the missions fill and restore",
        [("save", "world/map")] = "the save copies and restores the cells and their contents",
        [("save", "world/characters")] = "the save copies and restores the walkers",
        [("save", "player")] = "the save copies and restores the inventory, the perks and the progress",
        [("save", "missions")] = "the save copies and restores the mission flow and the running mission",
    };

    /// <summary>
    /// The match starts at the very beginning of a line, so an indented, nested type is not
    /// collected. Attributes and modifiers are skipped and group 1 is the name: "public sealed
    /// class Cell" gives "Cell".
    /// </summary>
    [GeneratedRegex(@"^(?:\[[^\]]*\]\s*)*(?:(?:public|internal|private|protected|sealed|abstract|static|partial|readonly|ref|file|unsafe|new)\s+)*(?:class|struct|enum|interface|record)\s+([A-Za-z_]\w*)", RegexOptions.Multiline)]
    private static partial Regex TopLevelType();

    [GeneratedRegex(@"[A-Za-z_]\w*")]
    private static partial Regex Word();

    /// <summary>
    /// Multiline lets $ match at each line's end; without it only a comment on the last line would
    /// be cut.
    /// </summary>
    [GeneratedRegex(@"//.*$", RegexOptions.Multiline)]
    private static partial Regex LineComment();

    /// <summary>Each pair of rule folders where a file of the first names a type declared in the second.</summary>
    static HashSet<(string From, string To)> Dependencies(string root)
    {
        // The texts are kept because two passes need them: the owners of all types must be known
        // before the first word can be looked up.
        var code = new Dictionary<string, (string Folder, string Text)>();
        foreach (var folder in RuleFolders)
        {
            var dir = Path.Combine(root, folder);
            if (!Directory.Exists(dir))
                continue;
            foreach (var file in Directory.EnumerateFiles(dir, "*.cs", SearchOption.AllDirectories))
                if (!file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
                    code[file] = (folder, LineComment().Replace(File.ReadAllText(file), ""));
        }
        // TryAdd keeps the first folder met for a name, so the further parts of a partial type
        // change nothing.
        var owner = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (folder, text) in code.Values)
            foreach (Match m in TopLevelType().Matches(text))
                owner.TryAdd(m.Groups[1].Value, folder);
        var pairs = new HashSet<(string, string)>();
        foreach (var (folder, text) in code.Values)
            foreach (Match w in Word().Matches(text))
                if (owner.TryGetValue(w.Value, out var to) && to != folder)
                    pairs.Add((folder, to));
        return pairs;
    }

    [Fact]
    public void Every_dependency_between_rule_folders_is_one_the_table_gives_a_reason_for()
    {
        var found = Dependencies(SourceTree.Game);
        var unexplained = found.Where(p => !Allowed.ContainsKey(p)).Select(p => $"{p.From} -> {p.To}").ToList();
        var unused = Allowed.Keys.Where(p => !found.Contains(p)).Select(p => $"{p.From} -> {p.To}").ToList();
        Assert.True(unexplained.Count == 0, "new dependencies, add each with its reason or remove it: " + string.Join(", ", unexplained));
        Assert.True(unused.Count == 0, "no longer used, take them out of the table: " + string.Join(", ", unused));
    }

    [Fact]
    public void No_folder_of_the_game_holds_more_than_about_sixty_files_of_its_own()
    {
        // Directories are listed at every depth, but GetFiles counts only the files directly
        // inside each, so moving files into a subfolder relieves the parent. 64 files pass and 65
        // fail.
        var crowded = Directory.EnumerateDirectories(SourceTree.Game, "*", SearchOption.AllDirectories)
            .Where(d => !d.Contains($"{Path.DirectorySeparatorChar}bin") && !d.Contains($"{Path.DirectorySeparatorChar}obj"))
            .Select(d => (Folder: Path.GetRelativePath(SourceTree.Game, d), Files: Directory.GetFiles(d, "*.cs").Length))
            .Where(f => f.Files > 64)
            .Select(f => $"{f.Folder}: {f.Files}");
        Assert.Empty(crowded);
    }

    [Fact]
    public void The_scan_sees_a_type_named_across_folders_and_not_one_named_in_a_comment()
    {
        using var tree = new PlantedTree();
        tree.Write("world/map/cells/Cell.cs", "namespace X;\npublic sealed class Cell { }");
        tree.Write("player/Hero.cs", "namespace X;\npublic class Hero { Cell? on; }");
        // The word Hero stands only in the comment; if comments were not stripped, the result
        // would also hold ("save", "player").
        tree.Write("save/Record.cs", "namespace X;\npublic class Record { } // a Hero is saved here");

        Assert.Equal([("player", "world/map")], Dependencies(tree.Root));
    }
}
