using Hexroad.Core;

namespace Hexroad.Presentation.UI;

/// <summary>Opens the pop-up dialogs by kind, with boxed parameters and up to two callbacks.</summary>
public sealed class DialogsManager : Manager<DialogsManager>, IDialogs
{
    public PopUpDialogContainer container = null!;

    protected override void Build() => container.Initialize();

    public bool IsOpenedDialog(PopUpDialogKinds kind) => container.IsOpenedDialog(kind);

    public void OpenDialog(PopUpDialogKinds kind, params object[] pars)
    {
        var d = Dialog(kind);
        d.Setup(pars);
        d.Show();
    }

    public void OpenDialog(PopUpDialogKinds kind, Action<object[]>? action0, Action<object[]>? action1, params object[] pars)
    {
        var d = Dialog(kind);
        d.Setup(action0, action1, pars);
        d.Show();
    }

    /// <summary>Called by every close control; a hook for what all closes share.</summary>
    public void OnCloseDialog() { }

    IPopUpDialog Dialog(PopUpDialogKinds kind) =>
        container.GetDialog(kind) ?? throw new InvalidOperationException($"No dialog of kind {kind} is in the scene.");
}
