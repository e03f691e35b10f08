using Hexroad.Core;

namespace Hexroad.Presentation.UI;

/// <summary>Switches the full screens.</summary>
public sealed class ScreenManager : Manager<ScreenManager>
{
    public readonly List<DialogScreen> screens = new();
    public DialogScreen? currentScreen;

    protected override void Build()
    {
        foreach (var s in screens)
            s.Initialize();
    }

    public DialogScreen? GetScreen(DialogScreenKinds kind) => screens.Find(s => s.kind == kind);

    public void OpenScreen(DialogScreenKinds kind, DialogScreen? from)
    {
        var next = GetScreen(kind);
        if (next == null)
            return;
        foreach (var s in screens)
            if (s != next && s.GameObject.ActiveSelf)
                s.Close();
        currentScreen = next;
        next.Open(from);
        Events.Broadcast(MessageKinds.ON_SCREEN_CHANGE);
    }
}
