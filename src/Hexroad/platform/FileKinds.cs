namespace Hexroad.Platform;

/// <summary>What stands at a path; telling a regular file from a pipe, a device or a link opens nothing.</summary>
public enum FileKinds
{
    Missing,
    Regular,
    Folder,
    /// <summary>A named pipe, a device, a socket or a link: opening one may wait for ever, never end, or read outside.</summary>
    Special,
}
