using Hexroad.Core.Texts;
using Hexroad.World.Characters;

namespace Hexroad.Player.Shop;

/// <summary>A parameter bonus in the first grade of every hero created after the purchase.</summary>
public sealed class Shop_Good_Matter_ParBonus(Walker_Pars_Kinds par, int value) : I_Shop_Good_Matter(Shop_Good_Matter_Kinds.ParBonus)
{
    public Walker_Pars_Kinds par = par;
    public int value = value;

    public override string GetTypeDescr() => LSM.S(LocalStrings.ProgressShopItem_Type_ParBonus_n);
}
