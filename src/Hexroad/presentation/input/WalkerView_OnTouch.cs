using Hexroad.Presentation.Views;

namespace Hexroad.Presentation.Input;

/// <summary>A tap on a walker, while the map takes input.</summary>
public sealed class WalkerView_OnTouch : TouchProcessor
{
    public Walker_View view = null!;

    public override void OnTouch()
    {
        if (Walkers_Touch_Processor.IsAvMapUI && view.walker != null)
            Walkers_Touch_Processor.ProcessTouch(view.walker);
    }
}
