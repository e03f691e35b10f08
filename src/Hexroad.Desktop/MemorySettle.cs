using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI;

namespace Hexroad.Desktop;

/// <summary>
/// Hands back the memory a screen's build left behind, managed and native, once the screen has
/// opened and idles: the main menu after start-up, and the map screen after each mission's start
/// or restore, which otherwise keep their builds' garbage until the collector next runs, tens of
/// megabytes later on a machine with a large cache. The pictures still waiting for a first draw
/// are packed on a worker first, and the collection follows in the first frame after it is done:
/// packed in one frame, they held up the idle menu's first frames.
/// </summary>
sealed class MemorySettle
{
    DialogScreen? settledFor;
    readonly Action packGraphics;
    readonly Func<IEnumerable<PackBehind>> packBehind;
    List<PackBehind>? packing;

    /// <param name="packGraphics">Packs what the graphics keep for a first draw, before the collection.</param>
    /// <param name="packBehind">Starts packing, on workers, what the screens keep for a first draw.</param>
    public MemorySettle(Action packGraphics, Func<IEnumerable<PackBehind>> packBehind) =>
        (this.packGraphics, this.packBehind) = (packGraphics, packBehind);

    /// <summary>Call after every frame, with whether start-up has shown the main menu.</summary>
    public void AfterFrame(bool menuShown)
    {
        if (packing != null)
        {
            if (!packing.TrueForAll(p => p.IsDone))
                return;
            foreach (var p in packing)
                p.Finish();
            packing = null;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.Trim();
            return;
        }
        var screen = ScreenManager.I?.currentScreen;
        if (!menuShown || screen == null || screen == settledFor || screen.smoothly is not { isOpen: false })
            return;
        settledFor = screen;
        if (screen.kind is not (DialogScreenKinds.MainMenu or DialogScreenKinds.Map))
            return;
        packGraphics();
        packing = packBehind().ToList();
    }
}
