using Hexroad.Core;
using Hexroad.Platform;

namespace Hexroad.Presentation.UI;

/// <summary>
/// Holds one dialog per kind. There is no stack: several kinds can be open at once, and the order
/// of the list (the scene's) fixes which is drawn on top. A screen switch closes those marked for it.
/// </summary>
public sealed class PopUpDialogContainer : Behaviour
{
    public readonly List<IPopUpDialog> dialogs = new();
    readonly Action onScreenChange;

    public PopUpDialogContainer() => onScreenChange = CloseAllWindowsOnChangeScreen;

    /// <summary>Listens to screen changes for the whole run, then initialises every dialog.</summary>
    public void Initialize()
    {
        Engine.Messenger.AddListener(MessageKinds.ON_SCREEN_CHANGE, onScreenChange);
        foreach (var d in dialogs)
            d.Initialize();
    }

    public IPopUpDialog? GetDialog(PopUpDialogKinds kind) => dialogs.Find(d => d.kind == kind);

    public T? GetDialog<T>(PopUpDialogKinds kind) where T : IPopUpDialog => GetDialog(kind) as T;

    /// <summary>From its Show until the end of its fade-out.</summary>
    public bool IsOpenedDialog(PopUpDialogKinds kind) => GetDialog(kind) is { IsActiveAndEnabled: true };

    public bool IsOpenedDialog() => dialogs.Exists(d => d.IsActiveAndEnabled);

    public void CloseAllWindowsOnChangeScreen()
    {
        foreach (var d in dialogs)
            if (d.IsActiveAndEnabled && d.isNeedToCloseOnChangeScreen)
                d.Close();
    }
}
