using System.Text.Json;

namespace Hexroad.Tests.Desktop;

/// <summary>
/// The release program is compiled ahead with the runtime's generic code over the game's own types
/// (tables keyed by its kinds, lists of its structs): without it the start compiled over four
/// hundred such methods on its way to the menu, in its frames and on its workers.
/// </summary>
public class CompiledAheadTests
{
    /// <summary>A window test of the program compiled ahead; skipped where this build of it is not.</summary>
    sealed class CompiledAheadFactAttribute : FactAttribute
    {
        public CompiledAheadFactAttribute()
        {
            if (GameWindow.Missing() is { } why)
                Skip = why;
            else if (!CompiledAhead())
                Skip = "this build of the program is not compiled ahead";
        }
    }

    static bool CompiledAhead()
    {
        var config = Path.ChangeExtension(GameWindow.Built("Hexroad.Desktop", "src"), ".runtimeconfig.json");
        if (!File.Exists(config))
            return false;
        using var json = JsonDocument.Parse(File.ReadAllText(config));
        return json.RootElement.GetProperty("runtimeOptions").TryGetProperty("configProperties", out var options)
            && options.TryGetProperty("Hexroad.CompiledAhead", out var flag) && flag.GetBoolean();
    }

    [CompiledAheadFact]
    public async Task The_start_compiles_little_of_the_runtimes_code_over_the_games_types()
    {
        var jitLog = Path.Combine(Directory.CreateTempSubdirectory("hexroad-jit-").FullName, "jit.txt");
        try
        {
            using (var game = new GameWindow(("HEXROAD_JITLOG", jitLog)))
            {
                await game.ReachMenu();
                game.Signal(15);
                Assert.Equal(0, await game.Ended(TimeSpan.FromSeconds(30)));
            }
            var compiled = File.ReadAllLines(jitLog);
            int overGameTypes = compiled.Count(line => line.Contains("[Hexroad.", StringComparison.Ordinal) || line.Contains(",Hexroad.", StringComparison.Ordinal));
            Assert.True(overGameTypes < 300, $"{overGameTypes} methods over the game's types compiled on the way to the menu:\n" + string.Join('\n', compiled.Take(60)));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(jitLog)!, recursive: true);
        }
    }
}
