namespace Hexroad.Platform;

/// <summary>What stands at a path, links followed; telling a regular file from a pipe or a device opens nothing.</summary>
public enum FileKinds
{
    Missing,
    Regular,
    Folder,
    /// <summary>A named pipe, a device or a socket: opening one may wait for ever or never end.</summary>
    Special,
}
