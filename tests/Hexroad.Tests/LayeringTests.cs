/*
 * Scans the game's C# sources as text and fails when a folder names a part of the game in a higher
 * tier. UpwardReferences drives both scans: it walks the files under a root, takes a file's tier
 * from its top folder and compares it with the tier of each name a regex captures. One scan reads
 * using lines, the other qualified names outside // comments. A separate test checks the
 * references of the built engine assembly, and the last one runs both scans on planted files whose
 * violations are known.
 */
using System.Text.RegularExpressions;

namespace Hexroad.Tests;

/// <summary>Dependencies run one way: a folder of the game names only its own tier and those below.</summary>
public partial class LayeringTests
{
    // platform < core < world, player, missions, save < presentation < editor < the composition root < hosts.
    // The editor builds on the interface's kit and dialogs; the interface gets the editor's parts from the root.
    static readonly Dictionary<string, int> Tiers = new(StringComparer.OrdinalIgnoreCase)
    {
        ["Platform"] = 0,
        ["Core"] = 1,
        ["World"] = 2,
        ["Player"] = 2,
        ["Missions"] = 2,
        ["Save"] = 2,
        ["Presentation"] = 3,
        ["Editor"] = 4,
        ["Desktop"] = 6,
        ["Gallery"] = 6,
        ["Tests"] = 6,
        ["Bench"] = 6,
    };

    /// <summary>
    /// Fills the gap between Editor and the hosts. It serves files lying directly under the root
    /// and also captured names missing from Tiers, so naming such a part from tier 4 or below is
    /// reported.
    /// </summary>
    const int RootTier = 5;

    [GeneratedRegex(@"\bHexroad\.(\w+)")]
    private static partial Regex QualifiedName();

    /// <summary>
    /// Takes global, static and alias forms: "using W = Hexroad.World.Map;" captures World.
    /// Multiline lets ^ match at every line start, not only at the start of the file.
    /// </summary>
    [GeneratedRegex(@"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?Hexroad\.(\w+)", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    /// <summary>
    /// The separators on both sides limit the exclusion to whole folder names, so bin is skipped
    /// but a folder such as cabin is still scanned.
    /// </summary>
    static IEnumerable<string> SourceFiles(string root) =>
        Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar)
                     && !f.Contains(Path.DirectorySeparatorChar + "bin" + Path.DirectorySeparatorChar));

    static int TierOfFile(string root, string file)
    {
        var relative = Path.GetRelativePath(root, file).Split(Path.DirectorySeparatorChar);
        if (relative.Length == 1)
            return RootTier;
        // The lookup ignores case, so the folder core finds Core. A new folder without an entry
        // fails the test instead of escaping the check.
        Assert.True(Tiers.TryGetValue(relative[0], out int tier), $"the folder {relative[0]} has no tier");
        return tier;
    }

    /// <summary>Every reference of a file to a part of the game above its own tier, as "file: Hexroad.Part".</summary>
    static List<string> UpwardReferences(string root, Func<string, IEnumerable<Match>> references)
    {
        var found = new List<string>();
        foreach (var file in SourceFiles(root))
        {
            int own = TierOfFile(root, file);
            foreach (var m in references(File.ReadAllText(file)))
            {
                var part = m.Groups[1].Value;
                int tier = Tiers.TryGetValue(part, out int t) ? t : RootTier;
                // Strictly greater, so a file may name its own part and its siblings: World may
                // name Player, both 2, while Core (1) naming World (2) is reported.
                if (tier > own)
                    found.Add($"{Path.GetRelativePath(root, file)}: Hexroad.{part}");
            }
        }
        return found.Distinct().ToList();
    }

    static string WithoutComments(string code) => Regex.Replace(code, @"//.*$", "", RegexOptions.Multiline);

    [Fact]
    public void No_using_line_reaches_from_a_lower_layer_to_a_higher_one()
    {
        var found = UpwardReferences(SourceTree.Game, code => UsingLine().Matches(code));
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Fact]
    public void No_qualified_name_in_the_code_reaches_up_either()
    {
        var found = UpwardReferences(SourceTree.Game, code => QualifiedName().Matches(WithoutComments(code)));
        Assert.True(found.Count == 0, string.Join("\n", found));
    }

    [Fact]
    public void The_engine_layer_is_built_without_the_game()
    {
        var engine = typeof(Hexroad.Platform.Engine).Assembly;
        Assert.Equal("Hexroad.Platform", engine.GetName().Name);
        Assert.DoesNotContain(engine.GetReferencedAssemblies(), a => a.Name == "Hexroad");
    }

    [Fact]
    public void The_scan_finds_a_planted_upward_reference_and_accepts_the_allowed_ones()
    {
        using var tree = new PlantedTree();
        tree.Write("core/Loader.cs", "using Hexroad.Platform;\nusing Hexroad.Presentation.UI;\nnamespace Hexroad.Core;");
        // Only the qualified scan should report this file, for the field's type; the comment
        // naming Hexroad.Editor has to be stripped first.
        tree.Write("save/Save.cs", "using Hexroad.World.Map;\nusing Hexroad.Core;\n// Hexroad.Editor in a comment\nclass S { Hexroad.Presentation.UI.X? x; }");
        tree.Write("platform/Alias.cs", "using W = Hexroad.World.Map;");
        tree.Write("presentation/ui/Hud.cs", "using Hexroad.Editor;\nnamespace Hexroad.Presentation.UI;");
        tree.Write("presentation/ui/Menu.cs", "namespace Hexroad.Presentation.UI;\nclass M { void Close() => Hexroad.Editor.MapEditor.Close(); }");
        tree.Write("editor/Dialog.cs", "using Hexroad.Presentation.UI;\nusing Hexroad.World.Map;\nnamespace Hexroad.Editor;\nclass D { Hexroad.Presentation.UI.X? x; }");
        tree.Write("Game.cs", "using Hexroad.Editor;\nusing Hexroad.Presentation.UI;");

        // Both sides are sorted because file enumeration promises no order.
        Assert.Equal(new[] { "core/Loader.cs: Hexroad.Presentation", "platform/Alias.cs: Hexroad.World", "presentation/ui/Hud.cs: Hexroad.Editor" }.Order(),
            UpwardReferences(tree.Root, code => UsingLine().Matches(code)).Select(Slashed).Order());
        Assert.Equal(new[]
            {
                "core/Loader.cs: Hexroad.Presentation", "platform/Alias.cs: Hexroad.World", "save/Save.cs: Hexroad.Presentation",
                "presentation/ui/Hud.cs: Hexroad.Editor", "presentation/ui/Menu.cs: Hexroad.Editor",
            }.Order(),
            UpwardReferences(tree.Root, code => QualifiedName().Matches(WithoutComments(code))).Select(Slashed).Order());
    }

    static string Slashed(string s) => s.Replace(Path.DirectorySeparatorChar, '/');
}
