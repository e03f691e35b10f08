namespace Hexroad.Platform;

/// <summary>The outcome of reading a text file: its text when read, else why not.</summary>
public readonly record struct TextRead(ReadStatus Status, string Text, string? Error)
{
    public static TextRead Missing { get; } = new(ReadStatus.Missing, "", null);

    public bool IsRead => Status == ReadStatus.Read;

    public static TextRead Of(string text) => new(ReadStatus.Read, text, null);

    public static TextRead Unreadable(string error) => new(ReadStatus.Unreadable, "", error);
}
