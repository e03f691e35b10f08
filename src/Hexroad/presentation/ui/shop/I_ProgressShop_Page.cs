/*
 * Turns a page on or off: Show and Hide both go through Switch, so overriding Switch changes both.
 */
using Hexroad.Platform;
using Hexroad.Presentation.UI.Dialogs;

namespace Hexroad.Presentation.UI.Shop;

/// <summary>Base of the shop window's two pages.</summary>
public abstract class I_ProgressShop_Page : Behaviour
{
    public bool isShowed;
    public PopupDialog_ProgressShop dialog = null!;

    public virtual void UpdateView() { }

    public virtual void Initialize() { }

    public virtual void Show() => Switch(true);

    public virtual void Hide() => Switch(false);

    public virtual void Switch(bool on)
    {
        GameObject.SetActive(on);
        // Writing isShowed directly leaves the object's active state unchanged.
        isShowed = on;
    }
}
