/*
 * Shows one parameter in a slot that ItemBooks_Item_Pars fills. Setup stores the values and
 * UpdateView draws them from the fields; taps on the value or the duration open the matching
 * description.
 */
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.World.Characters;
using Hexroad.Player.Items;

namespace Hexroad.Player.Book;

/// <summary>One parameter of the item page: its icon, value and duration ("∞" for 0 or less).</summary>
public sealed class ItemBooks_Item_Par : Behaviour
{
    public UIImage? image;
    public Label? tValue;
    public Label? tDurationValue;
    public Walker_Pars_Kinds parKind;
    public int value;
    public int duration;
    public sItem? SItem;

    public void Setup(sItem? item, Walker_Pars_Kinds parKind, int value, int duration)
    {
        SItem = item;
        this.parKind = parKind;
        this.value = value;
        this.duration = duration;
        UpdateView();
    }

    public void UpdateView()
    {
        // Kind None marks an unused slot: it is hidden and left before the parameter lookup, so
        // its old texts and icon stay until the next real Setup.
        GameObject.SetActive(parKind != Walker_Pars_Kinds.None);
        if (parKind == Walker_Pars_Kinds.None)
            return;
        var par = Walkers_Manager.I.pars_Dict.S(parKind);
        if (tValue != null)
        {
            tValue.Text = value.ToString();
            tValue.Color = par.color;
        }
        if (tDurationValue != null)
            tDurationValue.Text = duration <= 0 ? "∞" : duration.ToString();
        if (image != null)
        {
            // Only Attack on a Distance weapon swaps the icon; an item without M_Weapon, or a null
            // item, compares as false and keeps the parameter's own icon.
            bool distance = parKind == Walker_Pars_Kinds.Attack && SItem?.M_Weapon?.weaponKind == WeaponKinds.Distance;
            image.Sprite = distance ? Walkers_Manager.I.pars_Assets.sAttackDistance : par.icon;
            image.Color = par.color;
        }
    }

    public void OnClick_Value() => Walker_Commands_Pars.ShowParDescr(parKind);

    public void OnClick_Duration() => Walker_Commands_Pars.ShowParDescr(Walker_Pars_Kinds.Duration);
}
