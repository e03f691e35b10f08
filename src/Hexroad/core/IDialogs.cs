using Hexroad.Platform;

namespace Hexroad.Core;

/// <summary>
/// What the rules ask of the pop-up dialogs: open one by kind, ask whether one is open. The interface
/// implements it; headless without an interface nothing opens.
/// </summary>
public interface IDialogs
{
    void OpenDialog(PopUpDialogKinds kind, params object[] pars);

    void OpenDialog(PopUpDialogKinds kind, Action<object[]>? action0, Action<object[]>? action1, params object[] pars);

    bool IsOpenedDialog(PopUpDialogKinds kind);
}

/// <summary>The running game's dialogs, for rules that may not name the interface layer.</summary>
public static class GameDialogs
{
    sealed class Slot { public IDialogs? dialogs; }

    /// <summary>The dialogs of the current engine; null before the interface registers them.</summary>
    public static IDialogs? I => Engine.Current?.Facility<Slot>().dialogs;

    public static void Register(Engine engine, IDialogs dialogs) => engine.Facility<Slot>().dialogs = dialogs;

    public static void Open(PopUpDialogKinds kind, params object[] pars) => I?.OpenDialog(kind, pars);

    public static void Open(PopUpDialogKinds kind, Action<object[]>? action0, Action<object[]>? action1, params object[] pars) =>
        I?.OpenDialog(kind, action0, action1, pars);

    public static bool IsOpened(PopUpDialogKinds kind) => I?.IsOpenedDialog(kind) ?? false;
}
