using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;
using Hexroad.World.Characters;
using Hexroad.Player.Perks;

namespace Hexroad.Player.Items;

/// <summary>What an item is: kind, type, text keys, picture, base price in coins, the perk needed to equip it.</summary>
public sealed class sItemDescr
{
    public ItemKinds itemKind;
    public ItemTypes itemType;
    public LocalStrings name;
    public LocalStrings descr;
    public Sprite? sprite;
    public int price;
    /// <summary>None: any walker may equip it.</summary>
    public Perks_Kinds requPerk;
    public bool isKnown;

    public sItemDescr(ItemKinds itemKind, ItemTypes itemType, LocalStrings name, LocalStrings descr, Sprite? sprite, int price, Perks_Kinds requPerk)
    {
        this.itemKind = itemKind;
        this.itemType = itemType;
        this.name = name;
        this.descr = descr;
        this.sprite = sprite;
        this.price = price;
        this.requPerk = requPerk;
    }

    public string Name => LSM.S(name);
    public string Descr => LSM.S(descr);

    /// <summary>The required perk's record; nothing for None.</summary>
    public sPerk? S_Perk => Walkers_Manager.I.perks_Dict.S(requPerk);
}
