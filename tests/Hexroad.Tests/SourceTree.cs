namespace Hexroad.Tests;

/// <summary>The repository the tests were built from, for tests that read the game's sources.</summary>
static class SourceTree
{
    public static string Root
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Hexroad.slnx")))
                dir = dir.Parent;
            Assert.NotNull(dir);
            return dir!.FullName;
        }
    }

    /// <summary>src/Hexroad, the game's own code.</summary>
    public static string Game => Path.Combine(Root, "src", "Hexroad");
}
