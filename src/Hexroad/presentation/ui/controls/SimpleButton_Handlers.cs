using Hexroad.Platform;

namespace Hexroad.Presentation.UI.Controls;

/// <summary>
/// The one table of handlers a <see cref="SimpleButton"/> can name: each entry finds its component
/// on the notified object and calls the method of that name. A name that is not here, or an object
/// without that handler, does nothing and is logged. Add a line here for every handler a scene
/// binds by name.
/// </summary>
public static class SimpleButton_Handlers
{
    static readonly Dictionary<string, Func<GameObject, bool>> table = new(StringComparer.Ordinal)
    {
        ["OnClickClose"] = go => On<IPopUpDialog>(go, d => d.OnClickClose()),
        ["OnClickYes"] = go => On<Dialogs.PopupDialog_Game_Message_YesNo>(go, d => d.OnClickYes()),
        ["OnClickNo"] = go => On<Dialogs.PopupDialog_Game_Message_YesNo>(go, d => d.OnClickNo()),
        ["OnClickSwitchOff"] = go => On<Dialogs.PopupDialog_Game_MessageTutorial>(go, d => d.OnClickSwitchOff()),
        ["OnClickMoreInfo"] = go => On<Dialogs.PopupDialog_Game_Message_Reward>(go, d => d.OnClickMoreInfo()),
        ["OnClickOpenInventory"] = go => On<Dialogs.PopupDialog_Game_Message_Reward>(go, d => d.OnClickOpenInventory()),
        ["OnClick_OpenMainMenu"] = go => On<Screens.SelectMapScreen>(go, s => s.OnClick_OpenMainMenu()),
    };

    public static bool Has(string name) => table.ContainsKey(name);

    /// <summary>Calls the handler of that name on the object; false, with a log line naming both,
    /// when there is no such handler or the object has none of that name.</summary>
    public static bool Invoke(string name, GameObject target)
    {
        if (!table.TryGetValue(name, out var handler))
        {
            target.Engine.Log.Write($"SimpleButton: no handler named '{name}' for '{target.Name}'");
            return false;
        }
        if (handler(target))
            return true;
        target.Engine.Log.Write($"SimpleButton: '{target.Name}' has no handler '{name}'");
        return false;
    }

    static bool On<T>(GameObject go, Action<T> call) where T : class
    {
        if (go.GetComponent<T>() is not { } component)
            return false;
        call(component);
        return true;
    }
}
