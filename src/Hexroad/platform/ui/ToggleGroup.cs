/*
 * Keeps a set of toggles exclusive: a toggle joins or leaves through its Group setter and, when
 * on, calls NotifyOn to switch the others off.
 */
namespace Hexroad.Platform.UI;

/// <summary>Toggles of which at most one is on: turning one on turns the others off.</summary>
public sealed class ToggleGroup : Behaviour
{
    readonly List<Toggle> toggles = new();

    public bool AllowSwitchOff { get; set; }
    public IReadOnlyList<Toggle> Toggles => toggles;

    public Toggle? ActiveToggle
    {
        get
        {
            foreach (var t in toggles)
                if (t.IsOn)
                    return t;
            return null;
        }
    }

    internal void Register(Toggle t)
    {
        if (!toggles.Contains(t))
            toggles.Add(t);
    }

    internal void Unregister(Toggle t) => toggles.Remove(t);

    /// <summary>
    /// The caller is already on and is skipped. Switching the others off does not re-enter here,
    /// since Toggle calls this only for an on state; with notify, their change events come before
    /// the caller's own.
    /// </summary>
    internal void NotifyOn(Toggle on, bool notify)
    {
        foreach (var t in toggles)
        {
            if (t == on || !t.IsOn)
                continue;
            if (notify)
                t.IsOn = false;
            else
                t.SetIsOnWithoutNotify(false);
        }
    }
}
