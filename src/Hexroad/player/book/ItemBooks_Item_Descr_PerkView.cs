using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.World.Characters;
using Hexroad.Player.Perks;

namespace Hexroad.Player.Book;

/// <summary>The perk an item needs; no item needs one, so no rule sets it up.</summary>
public sealed class ItemBooks_Item_Descr_PerkView : Behaviour
{
    public UIImage? image;
    public Perks_Kinds perk;

    public void Setup(Perks_Kinds perk)
    {
        this.perk = perk;
        GameObject.SetActive(perk != Perks_Kinds.None);
        if (perk != Perks_Kinds.None && image != null)
            image.Sprite = Walkers_Manager.I.perks_Dict.S(perk)?.imageActive;
    }

    public void OnClick() => Perks_Commands.ShowPerkInfo(perk);
}
