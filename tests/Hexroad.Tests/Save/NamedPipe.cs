using System.Runtime.InteropServices;

namespace Hexroad.Tests.Save;

/// <summary>A named pipe in the file system: a reader that opens it waits for a writer.</summary>
static class NamedPipe
{
    public static void Make(string path)
    {
        if (mkfifo(path, 0b110_000_000) != 0)
            throw new IOException($"no pipe made at {path}: error {Marshal.GetLastPInvokeError()}");
    }

    [DllImport("libc", SetLastError = true)]
    static extern int mkfifo(string path, uint mode);
}
