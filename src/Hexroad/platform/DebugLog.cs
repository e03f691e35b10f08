namespace Hexroad.Platform;

/// <summary>The debug log: a line per call, to the backend's sink. Lines are kept for tests to read.</summary>
public sealed class DebugLog
{
    readonly Action<string> sink;
    readonly List<string> recent = new();
    const int MaxKept = 200;

    public DebugLog(Action<string> sink) => this.sink = sink;

    public IReadOnlyList<string> Recent => recent;

    public void Write(string line)
    {
        if (recent.Count == MaxKept)
            recent.RemoveAt(0);
        recent.Add(line);
        sink(line);
    }
}
