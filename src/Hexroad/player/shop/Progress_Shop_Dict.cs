/*
 * Builds the goods of the progress shop and holds their seen and bought flags for
 * Player_Progress_Shop_Commands, which decides what is on sale and marks purchases. Add makes
 * goods that cost points and may wait for a mission and another good; AddOwned makes goods that
 * are bought from the outset. Reset uses the buy type to tell the two groups apart.
 */
using Hexroad.Missions;
using Hexroad.Platform.Graphics;
using Hexroad.World.Characters;
using BT = Hexroad.Player.Shop.Progress_Shop_Good_BuyTypes;
using G = Hexroad.Player.Shop.Progress_Shop_Good_Kinds;
using L = Hexroad.Core.Texts.LocalStrings;
using M = Hexroad.Missions.Mission_Kinds;
using Hexroad.Missions.Scenario;
using Hexroad.Player.Items;

namespace Hexroad.Player.Shop;

/// <summary>The progress shop's goods. The table order is the order of every walk over them.</summary>
public sealed class Progress_Shop_Dict
{
    /// <summary>
    /// May be null: the goods are then built without pictures, and everything else about them is
    /// the same.
    /// </summary>
    public Progress_Shop_Assets? a;
    /// <summary>
    /// IsBuyed indexes this directly and throws on a missing kind, so every requGood other than
    /// None needs a row. The order also counts when two goods give the same recipe:
    /// IsAllBaseItemsKnowed looks only at the first.
    /// </summary>
    public readonly Dictionary<Progress_Shop_Good_Kinds, Progress_Shop_Good> dict = [];

    public Progress_Shop_Dict(Progress_Shop_Assets? a)
    {
        this.a = a;
        Add(G.Recipe_Axe, L.ProgressShopItem_Recipe_Axe_n, L.ProgressShopItem_Recipe_Axe_d, G.None, M.Mission_1_1, Char_Kinds.Thill, 8, a?.S_Recipe_Axe, new Shop_Good_Matter_Recipe(ItemKinds.Axe));
        // Goes on sale once Mission_1_1 is among the progress missions and Recipe_Axe is bought,
        // so reaching it costs 8 + 10 = 18 points.
        Add(G.Recipe_ShieldSteel, L.ProgressShopItem_Recipe_ShieldSteel_n, L.ProgressShopItem_Recipe_ShieldSteel_d, G.Recipe_Axe, M.Mission_1_1, Char_Kinds.Thill, 10, a?.S_Recipe_ShieldSteel, new Shop_Good_Matter_Recipe(ItemKinds.Shield_Steel));
        Add(G.Recipe_Bow, L.ProgressShopItem_Recipe_Bow_n, L.ProgressShopItem_Recipe_Bow_d, G.None, M.Mission_1_2, Char_Kinds.Robin, 10, a?.S_Recipe_Bow, new Shop_Good_Matter_Recipe(ItemKinds.Bow));
        Add(G.Recipe_CrossBow, L.ProgressShopItem_Recipe_CrossBow_n, L.ProgressShopItem_Recipe_CrossBow_d, G.Recipe_Bow, M.Mission_1_2, Char_Kinds.Robin, 25, a?.S_Recipe_CrossBow, new Shop_Good_Matter_Recipe(ItemKinds.Crossbow));
        Add(G.Recipe_PotionAttack, L.ProgressShopItem_Recipe_PotionAttack_n, L.ProgressShopItem_Recipe_PotionAttack_d, G.None, M.Mission_1_1, Char_Kinds.Baron, 7, a?.S_Recipe_PotionAttack, new Shop_Good_Matter_Recipe(ItemKinds.Potion_Attack_0));
        Add(G.Recipe_PotionDefence, L.ProgressShopItem_Recipe_PotionDefence_n, L.ProgressShopItem_Recipe_PotionDefence_d, G.Recipe_PotionAttack, M.Mission_1_1, Char_Kinds.Baron, 12, a?.S_Recipe_PotionDefence, new Shop_Good_Matter_Recipe(ItemKinds.Potion_Defence_0));
        // Requires Recipe_Key from the row below. That works because the requirement is looked up
        // when the shop is queried, after the whole table is built.
        Add(G.Recipe_Compass, L.ProgressShopItem_Recipe_Compass_n, L.ProgressShopItem_Recipe_Compass_d, G.Recipe_Key, M.Mission_1_3, Char_Kinds.Rzhavuy, 25, a?.S_Recipe_Compass, new Shop_Good_Matter_Recipe(ItemKinds.Compass));
        Add(G.Recipe_Key, L.ProgressShopItem_Recipe_Key_n, L.ProgressShopItem_Recipe_Key_d, G.None, M.Mission_1_3, Char_Kinds.Rzhavuy, 25, a?.S_Recipe_Key, new Shop_Good_Matter_Recipe(ItemKinds.Key));
        // End of the longest chain: PotionAttack 7, PotionDefence 12, then 25, which makes 44
        // points.
        Add(G.BonusPar_Defence, L.ProgressShopItem_BonusPar_Defence_n, L.ProgressShopItem_BonusPar_Defence_d, G.Recipe_PotionDefence, M.Mission_1_2, Char_Kinds.Baron, 25, a?.S_BonusPar_Defence, new Shop_Good_Matter_ParBonus(Walker_Pars_Kinds.Defence, 1));
        Add(G.BonusPar_Health, L.ProgressShopItem_BonusPar_Health_n, L.ProgressShopItem_BonusPar_Health_d, G.None, M.Mission_1_2, Char_Kinds.Princess, 20, a?.S_BonusPar_Health, new Shop_Good_Matter_ParBonus(Walker_Pars_Kinds.Health, 1));
        Add(G.StartItem_FoodHealth, L.ProgressShopItem_StartItem_FoodHealth_n, L.ProgressShopItem_StartItem_FoodHealth_d, G.None, M.Mission_1_3, Char_Kinds.Shaluy, 7, a?.S_StartItem_FoodHealth, new Shop_Good_Matter_StartItem(ItemKinds.Food_Health, 3));
        // The bought flag keeps this good and the next out of IsAvForBuy, so their price of 0 is
        // never charged.
        AddOwned(G.StartItem_Reburns, a?.S_StartItem_Reburns, new Shop_Good_Matter_StartItem(ItemKinds.Reburn, 2));
        AddOwned(G.StartItem_WarriorSet, a?.S_StartItem_WarriorSet, new Shop_Good_Matter_StartItem(new ItemCount(ItemKinds.Dagger, 1), new ItemCount(ItemKinds.Shield_Wooden, 1)));
    }

    void Add(G kind, L name, L descr, G requGood, M requMission, Char_Kinds charKind, int price, Sprite? image, I_Shop_Good_Matter matter) =>
        dict.Add(kind, new Progress_Shop_Good(kind,
            new I_Shop_Good_Descr(BT.Progress, requGood, requMission, charKind, name, descr, image, price), matter));

    // Every player owns these from the start; they are never on sale.
    void AddOwned(G kind, Sprite? image, I_Shop_Good_Matter matter) =>
        dict.Add(kind, new Progress_Shop_Good(kind,
            new I_Shop_Good_Descr(BT.None, G.None, M.None, Char_Kinds.None, L.None, L.None, image, 0), matter, isBuyed: true));

    /// <summary>
    /// Returns null for a kind without a row, None included, where IsBuyed would throw.
    /// </summary>
    public Progress_Shop_Good? GetGood(Progress_Shop_Good_Kinds kind) => dict.GetValueOrDefault(kind);

    /// <summary>Goods 1 to 11 become unseen and unbought; the two owned from the start stay bought.</summary>
    public void Reset()
    {
        // Clearing a purchase also takes the goods that require it off sale: without Recipe_Bow,
        // Recipe_CrossBow is hidden again. Nothing is saved or broadcast here.
        foreach (var good in dict.Values)
            if (good.descr.buyType == BT.Progress)
            {
                good.isKnown = false;
                good.isBuyed = false;
            }
    }
}
