/*
 * Keeps opened pop-ups in call order in one list, which both OpenDialog overloads fill and Count
 * searches.
 */
using Hexroad.Core;

namespace Hexroad.Tests.Missions.Story;

/// <summary>Records every pop-up the rules open, by kind, with its parameters.</summary>
sealed class DialogsLog : IDialogs
{
    public readonly List<(PopUpDialogKinds kind, object[] pars)> opened = [];

    public void OpenDialog(PopUpDialogKinds kind, params object[] pars) => opened.Add((kind, pars));

    /// <summary>
    /// The two actions are neither kept nor run, so a rule that waits for the player's choice goes
    /// no further.
    /// </summary>
    public void OpenDialog(PopUpDialogKinds kind, Action<object[]>? action0, Action<object[]>? action1, params object[] pars) => opened.Add((kind, pars));

    /// <summary>
    /// False even after OpenDialog, so rules that ask never find a dialog in their way.
    /// </summary>
    public bool IsOpenedDialog(PopUpDialogKinds kind) => false;

    public int Count(PopUpDialogKinds kind) => opened.Count(o => o.kind == kind);
}
