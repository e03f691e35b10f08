using System.Runtime.InteropServices;

namespace Hexroad.Desktop;

/// <summary>
/// The C library's heap on Linux. Start-up frees many native buffers (font rasters, pictures on
/// their way to the GPU) between ones still in use, and the allocator keeps those pages; a trim
/// hands them back. Each worker thread that rasterises would also get a heap of its own, each
/// keeping its own freed pages: two are plenty for a game that draws on one thread. Buffers of a
/// megabyte and more (pictures, large atlases) are mapped apart, so that freed they go back to the
/// system at once. Smaller ones come from the heap, whose free top is kept up to a few megabytes:
/// the GL driver takes and frees its blocks every frame, and a heap that gave them back had the
/// driver's frames of a fade or a scroll fault hundreds of pages in again each. Elsewhere, or
/// without the calls, nothing happens.
/// </summary>
static partial class NativeHeap
{
    const int ArenaMaxParameter = -8;   // M_ARENA_MAX
    const int Arenas = 2;
    const int MmapThresholdParameter = -3;   // M_MMAP_THRESHOLD
    const int MmapThreshold = 1 << 20;
    const int TrimThresholdParameter = -1;   // M_TRIM_THRESHOLD
    const int TrimThreshold = 4 << 20;

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int parameter, int value);

    /// <summary>Call first, before the workers start.</summary>
    public static void LimitArenas()
    {
        Call(() => MallOpt(ArenaMaxParameter, Arenas));
        Call(() => MallOpt(MmapThresholdParameter, MmapThreshold));
        Call(() => MallOpt(TrimThresholdParameter, TrimThreshold));
    }

    public static void Trim() => Call(() => MallocTrim(0));

    static void Call(Func<int> call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            call();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }
}
