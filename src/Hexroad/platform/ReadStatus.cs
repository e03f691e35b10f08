namespace Hexroad.Platform;

/// <summary>What a read of a file found.</summary>
public enum ReadStatus
{
    /// <summary>The file was read whole.</summary>
    Read,
    /// <summary>There is no such file.</summary>
    Missing,
    /// <summary>Something is there but could not be read; never to be taken for a missing file.</summary>
    Unreadable,
}
