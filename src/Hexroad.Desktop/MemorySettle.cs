using Hexroad.Presentation.UI;

namespace Hexroad.Desktop;

/// <summary>
/// Hands back the memory a screen's build left behind, managed and native, once the screen has
/// opened and idles: the main menu after start-up, and the map screen after each mission's start
/// or restore, which otherwise keep their builds' garbage until the collector next runs, tens of
/// megabytes later on a machine with a large cache.
/// </summary>
sealed class MemorySettle
{
    DialogScreen? settledFor;
    readonly Action packGraphics;

    /// <param name="packGraphics">Packs what the graphics and the screens keep for a first draw, before the collection.</param>
    public MemorySettle(Action packGraphics) => this.packGraphics = packGraphics;

    /// <summary>Call after every frame, with whether start-up has shown the main menu.</summary>
    public void AfterFrame(bool menuShown)
    {
        var screen = ScreenManager.I?.currentScreen;
        if (!menuShown || screen == null || screen == settledFor || screen.smoothly is not { isOpen: false })
            return;
        settledFor = screen;
        if (screen.kind is not (DialogScreenKinds.MainMenu or DialogScreenKinds.Map))
            return;
        packGraphics();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }
}
