namespace Hexroad.Tests;

/// <summary>A throwaway source tree for the tests of the source scans: a few files planted, gone with it.</summary>
sealed class PlantedTree : IDisposable
{
    public string Root { get; } = Path.Combine(Path.GetTempPath(), "hexroad-tree-" + Guid.NewGuid().ToString("N"));

    public void Write(string relative, string text)
    {
        var path = Path.Combine(Root, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose()
    {
        if (Directory.Exists(Root))
            Directory.Delete(Root, recursive: true);
    }
}
