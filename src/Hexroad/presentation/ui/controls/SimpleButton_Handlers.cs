using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Controls;

/// <summary>
/// The one table of handlers a <see cref="SimpleButton"/> can name: each entry finds its component
/// on the notified object and calls the method of that name. A name that is not here does nothing
/// and is logged. Add a line here for every handler a scene binds by name.
/// </summary>
public static class SimpleButton_Handlers
{
    static readonly Dictionary<string, Action<GameObject>> table = new(StringComparer.Ordinal)
    {
        ["OnClickClose"] = go => go.GetComponent<IPopUpDialog>()?.OnClickClose(),
        ["OnClickYes"] = go => go.GetComponent<Dialogs.PopupDialog_Game_Message_YesNo>()?.OnClickYes(),
        ["OnClickNo"] = go => go.GetComponent<Dialogs.PopupDialog_Game_Message_YesNo>()?.OnClickNo(),
        ["OnClickSwitchOff"] = go => go.GetComponent<Dialogs.PopupDialog_Game_MessageTutorial>()?.OnClickSwitchOff(),
        ["OnClickMoreInfo"] = go => go.GetComponent<Dialogs.PopupDialog_Game_Message_Reward>()?.OnClickMoreInfo(),
        ["OnClickOpenInventory"] = go => go.GetComponent<Dialogs.PopupDialog_Game_Message_Reward>()?.OnClickOpenInventory(),
        ["OnClick_OpenMainMenu"] = go => go.GetComponent<Screens.SelectMapScreen>()?.OnClick_OpenMainMenu(),
    };

    public static bool Has(string name) => table.ContainsKey(name);

    /// <summary>Calls the handler of that name on the object; false, with a log line, when there is none.</summary>
    public static bool Invoke(string name, GameObject target)
    {
        if (!table.TryGetValue(name, out var handler))
        {
            target.Engine.Log.Write($"SimpleButton: no handler named '{name}' for '{target.Name}'");
            return false;
        }
        handler(target);
        return true;
    }
}
