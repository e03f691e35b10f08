namespace Hexroad.Platform;

/// <summary>The outcome of reading a file's bytes: the bytes when read, else why not.</summary>
public readonly record struct FileRead(ReadStatus Status, byte[] Bytes, string? Error)
{
    public static FileRead Missing { get; } = new(ReadStatus.Missing, [], null);

    public static FileRead Of(byte[] bytes) => new(ReadStatus.Read, bytes, null);

    public static FileRead Unreadable(string error) => new(ReadStatus.Unreadable, [], error);
}
