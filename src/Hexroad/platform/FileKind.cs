/*
 * Asks Linux's statx for the type of the entry itself and maps it to a FileKinds value; on other
 * systems, or when statx fails for a reason other than ENOENT, the runtime's link and existence
 * checks decide.
 */
using System.Runtime.InteropServices;

namespace Hexroad.Platform;

/// <summary>Tells what stands at a path without opening it, or following it when it is a link.</summary>
public static class FileKind
{
    const int AT_FDCWD = -100;
    const int AT_SYMLINK_NOFOLLOW = 0x100;
    const uint STATX_TYPE = 1;
    /// <summary>
    /// Where the 16-bit stx_mode starts in struct statx: 4+4+8+4+4+4 bytes precede it.
    /// </summary>
    const int ModeOffset = 28;
    const int S_IFMT = 0xF000, S_IFREG = 0x8000, S_IFDIR = 0x4000;
    const int ENOENT = 2;

    public static FileKinds Of(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            // The kernel fills a whole struct statx, 256 bytes; a shorter array would be overrun.
            var buffer = new byte[256];
            if (statx(AT_FDCWD, path, AT_SYMLINK_NOFOLLOW, STATX_TYPE, buffer) == 0)
            {
                // The mask drops the permission bits: 0x81A4 gives 0x8000, Regular; a link's
                // 0xA000 falls to Special.
                return (BitConverter.ToUInt16(buffer, ModeOffset) & S_IFMT) switch
                {
                    S_IFREG => FileKinds.Regular,
                    S_IFDIR => FileKinds.Folder,
                    _ => FileKinds.Special,
                };
            }
            if (Marshal.GetLastPInvokeError() == ENOENT)
                return FileKinds.Missing;
        }
        // Elsewhere, or when the call is refused: what the runtime tells.
        if (new FileInfo(path).LinkTarget != null)
            return FileKinds.Special;
        return Directory.Exists(path) ? FileKinds.Folder : File.Exists(path) ? FileKinds.Regular : FileKinds.Missing;
    }

    [DllImport("libc", SetLastError = true, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    static extern int statx(int dirfd, string pathname, int flags, uint mask, byte[] statxbuf);
}
