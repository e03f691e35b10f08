using System.Runtime.InteropServices;

namespace Hexroad.Desktop;

/// <summary>
/// The C library's heap on Linux. Start-up frees many native buffers (font rasters, pictures on
/// their way to the GPU) between ones still in use, and the allocator keeps those pages; a trim
/// hands them back. Elsewhere, or without the call, nothing happens.
/// </summary>
static partial class NativeHeap
{
    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    public static void Trim()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }
}
