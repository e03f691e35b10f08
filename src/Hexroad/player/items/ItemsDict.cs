/*
 * Builds the record of each usable item: type, text keys, sprite, price, matters and recipe. The
 * constructor is one table whose rows go through the small static helpers below, which turn short
 * arguments into matter and recipe objects, and Add files the result under its kind.
 * ItemsManager.Build makes the catalogue, and other code reaches it mostly through
 * ItemsCommands.S. The records also carry what the player has learnt, so a new game resets them in
 * place instead of building the table again.
 */
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Player.Items.ItemKinds;
using Hexroad.Player.Book;
using Hexroad.Player.Perks;

namespace Hexroad.Player.Items;

/// <summary>
/// The catalogue of 37 items. Every walk over it follows this table's order, which is not the kind
/// order (the Key comes before the Backpack).
/// </summary>
public sealed class ItemsDict
{
    /// <summary>
    /// Insertion order matters: Item_Commands_Reward lists its candidates by walking these values,
    /// so moving a row changes which item a given random index picks.
    /// </summary>
    public readonly OrderedDictionary<ItemKinds, sItem> dict = [];

    /// <summary>
    /// Without assets each sprite is null and the rest of the table is unchanged.
    /// </summary>
    public ItemsDict(ItemAssets? a)
    {
        const ItemTypes W = ItemTypes.Weapon, M = ItemTypes.Material, F = ItemTypes.Food, A = ItemTypes.Artifact;
        const WeaponKinds Melee = WeaponKinds.Melee, Distance = WeaponKinds.Distance;
        const FoodEffectKind Restore = FoodEffectKind.Restore, Bonus = FoodEffectKind.Bonus;
        const Walker_Pars_Kinds Health = Walker_Pars_Kinds.Health, Attack = Walker_Pars_Kinds.Attack,
            Defence = Walker_Pars_Kinds.Defence, Energy = Walker_Pars_Kinds.Energy;
        // This local None hides ItemKinds.None from the static using, so None in the rows below
        // means no mission.
        const Mission_Kinds None = Mission_Kinds.None, M1_1 = Mission_Kinds.Mission_1_1, M1_2 = Mission_Kinds.Mission_1_2,
            M1_3 = Mission_Kinds.Mission_1_3, M1_4 = Mission_Kinds.Mission_1_4, M1_5 = Mission_Kinds.Mission_1_5;

        // Price 6 is the base that the difficulty's bonusPrice shifts: with a bonus of 2 the
        // Dagger costs 8 to buy and sells for 4. The recipe turns one Steel and one Woods into one
        // Dagger.
        Add(Item(Dagger, W, a?.sDagger, 6, [Weapon(1, 1, 1, Melee), Progress(1, 0, None)], Recipe(1, (Steel, 1), (Woods, 1))));
        Add(Item(Axe, W, a?.sAxe, 8, [Weapon(2, 1, 1, Melee), Progress(2, 3, M1_1)], Recipe(1, (Dagger, 1), (Gold, 1))));
        Add(Item(Sword, W, a?.sSword, 10, [Weapon(3, 1, 1, Melee), Progress(3, 5, M1_2)], Recipe(1, (Axe, 1), (Sapphire, 1))));
        Add(Item(Bow, W, a?.sBow, 6, [Weapon(1, 1, 1, Distance), Progress(2, 5, M1_2)], Recipe(1, (Woods, 1), (Rope, 1))));
        // Shields have the Weapon type but an Armor matter, so code that must tell them from
        // blades has to test the matter, not the type. The ingredients equal the Dagger's, so a
        // set of ingredients does not identify a single result.
        Add(Item(Shield_Wooden, W, a?.sShield_Wooden, 6, [Armor(1, 1, ArmorKinds.Light), Progress(1, 0, None)], Recipe(1, (Steel, 1), (Woods, 1))));
        Add(Item(Shield_Steel, W, a?.sShield_Steel, 8, [Armor(2, 1, ArmorKinds.Heavy), Progress(3, 4, M1_2)], Recipe(1, (Shield_Wooden, 1), (Steel, 1))));
        Add(Item(Crossbow, W, a?.sCrossbow, 10, [Weapon(2, 1, 1, Distance), Progress(3, 7, M1_3)], Recipe(1, (Bow, 1), (Steel, 1))));
        // Recipe(1) without components gives an empty component list, not a null recipe.
        Add(Item(Steel, M, a?.sSteel, 4, [Mined(), Progress(0, 0, None)], Recipe(1)));
        Add(Item(Woods, M, a?.sWoods, 4, [Mined(), Progress(0, 0, None)], Recipe(1)));
        // One Gold makes five coins; in the other rows the result count is 1. This kind is also
        // the player's money, counted from its warehouse stack.
        Add(Item(Gold_Coin, M, a?.sGold_Coin, 1, [Progress(0, 0, None)], Recipe(5, (Gold, 1))));
        Add(Item(Sapphire, M, a?.sSapphire, 8, [Mined(), Progress(2, 0, None)], Recipe(1)));
        Add(Item(Rope, M, a?.sRope, 5, [Progress(1, 0, None)], Recipe(1)));
        Add(Item(Cloth, M, a?.sCloth, 5, [Progress(1, 0, None)], Recipe(1)));
        Add(Item(Reburn, M, a?.sReburn, 10, [Progress(2, 0, None)], Recipe(1)));
        Add(Item(Gold, M, a?.sGold, 3, [Progress(0, 0, None)], Recipe(1)));
        Add(Item(Food_Health, F, a?.sFood_Health, 3, [Food((Restore, Health, 2, 1)), Ceed(1), Progress(0, 0, None)], Recipe(1)));
        Add(Item(Food_Attack, F, a?.sFood_Attack, 3, [Food((Bonus, Attack, 1, 5)), Ceed(1), Progress(0, 0, None)], Recipe(1)));
        Add(Item(Food_Defence, F, a?.sFood_Defence, 3, [Food((Bonus, Defence, 1, 5)), Ceed(1), Progress(0, 0, None)], Recipe(1)));
        Add(Item(Food_Energy, F, a?.sFood_Energy, 3, [Food((Restore, Energy, 1, 0)), Ceed(1), Progress(0, 0, None)], Recipe(1)));
        // Carries two matters besides Progress, so one item both restores Health and acts as an
        // antidote to Poison and Web.
        Add(Item(Potion_Health_0, F, a?.sPotion_Health_0, 5, [Food((Restore, Health, 10, 0)), Antidote(PollutionKinds.Poison, PollutionKinds.Web), Progress(1, 0, None)], Recipe(1, (Food_Health, 1), (BarrelOfWater, 1))));
        Add(Item(Potion_Attack_0, F, a?.sPotion_Attack_0, 5, [Food((Bonus, Attack, 2, 5)), Progress(1, 2, M1_1)], Recipe(1, (Food_Attack, 1), (BarrelOfWater, 1))));
        Add(Item(Potion_Defence_0, F, a?.sPotion_Defence_0, 5, [Food((Bonus, Defence, 2, 5)), Progress(1, 3, M1_1)], Recipe(1, (Food_Defence, 1), (BarrelOfWater, 1))));
        Add(Item(Potion_Energy_0, F, a?.sPotion_Energy_0, 5, [Food((Restore, Energy, 7, 0)), Progress(1, 4, M1_3)], Recipe(1, (Food_Energy, 1), (BarrelOfWater, 1))));
        Add(Item(BarrelOfWater, F, a?.sBarrelOfWater, 3, [Food((Restore, Energy, 1, 0)), Antidote(PollutionKinds.Fire), Progress(0, 0, None)], Recipe(1)));
        // The last argument marks a quest item. Player_Inventory.ResetPartially clears such a
        // stack without a survival roll, and the reward filter demands the item unlocked even
        // though no mission is named here.
        Add(Item(CaterpillarEyeFalse, F, a?.sCaterpillarEyeFalse, 10, [Progress(2, 0, None, true)], Recipe(1)));
        Add(Item(CaterpillarPaste, F, a?.sCaterpillarPaste, 10, [Progress(2, 0, None, true)], Recipe(1)));
        Add(Item(Fish, F, a?.sFish, 5, [Progress(2, 0, None, true)], Recipe(1)));
        Add(Item(Honey, F, a?.sHoney, 5, [Progress(2, 0, None, true)], Recipe(1)));
        // Cloth is listed twice with count 1, which makes two separate components and not one with
        // count 2.
        Add(Item(Boots, A, a?.sBoots, 6, [Artifact(Walker_State_Kinds.MountainsMove), Progress(1, 0, None)], Recipe(1, (Cloth, 1), (Cloth, 1))));
        Add(Item(Helmet, A, a?.sHelmet, 6, [Artifact(Walker_State_Kinds.ProtectionFromContrattack), Progress(3, 7, M1_4)], Recipe(1, (Steel, 1), (Steel, 1))));
        Add(Item(NecklaceOfLuck, A, a?.sNecklaceOfLuck, 8, [Artifact(Walker_State_Kinds.DropGarantee), Progress(2, 5, M1_4)], Recipe(1, (Gold, 1), (Sapphire, 1))));
        Add(Item(Gloves, A, a?.sGloves, 6, [Artifact(Walker_State_Kinds.ProtectionFromPoison), Progress(2, 7, M1_1)], Recipe(1, (Steel, 1), (Steel, 1))));
        Add(Item(RingOfContrattack, A, a?.sRingOfContrattack, 8, [Artifact(Walker_State_Kinds.FullContrattack), Progress(3, 10, M1_5)], Recipe(1, (Gold, 1), (Sapphire, 1))));
        Add(Item(Compass, A, a?.sCompass, 8, [Artifact(Walker_State_Kinds.NoDeathOnBorder), Progress(2, 10, M1_5)], Recipe(1, (Gold, 1), (Steel, 1))));
        Add(Item(FireCape, A, a?.sFireCape, 8, [Artifact(Walker_State_Kinds.ProtectionFromFire), Progress(2, 10, M1_4)], Recipe(1, (Cloth, 1), (Rope, 1))));
        Add(Item(Key, A, a?.sKey, 6, [Artifact(Walker_State_Kinds.ProtectionFromChestTrap), Progress(1, 10, M1_1)], Recipe(1, (Gold, 1), (Gold, 1))));
        // With no mission and no quest mark, the reward filter tests only level 1 and the Artifact
        // type, whereas the Key above also needs Mission_1_1 won and the item unlocked.
        Add(Item(Backpack, A, a?.sBackpack, 6, [Artifact(Walker_State_Kinds.ProtectionFromSteal), Progress(1, 10, None)], Recipe(1, (Cloth, 1), (Rope, 1))));
    }

    /// <summary>
    /// Adding a kind again replaces its record but leaves it at its old place in the order.
    /// </summary>
    public void Add(sItem item) => dict[item.descr.itemKind] = item;

    /// <summary>The kind must be in the catalogue.</summary>
    public sItem GetSItem(ItemKinds kind) => dict[kind];

    /// <summary>No item and no recipe is known any more.</summary>
    public void OnStartNewGame()
    {
        // The dictionary and its record objects stay the same, so references to them held
        // elsewhere remain valid.
        foreach (var item in dict.Values)
            item.Reset();
    }

    // Every name key is Item_<kind>_n and every description key Item_<kind>_d.
    static sItem Item(ItemKinds kind, ItemTypes type, Platform.Graphics.Sprite? sprite, int price, List<I_sItemMatter> matters, sRecipe recipe) =>
        new(new sItemDescr(kind, type, TextKey(kind, "_n"), TextKey(kind, "_d"), sprite, price, Perks_Kinds.None), matters, recipe);

    /// <summary>
    /// The enum's name goes into the key, so Dagger with "_n" gives Item_Dagger_n. Enum.Parse
    /// throws when LocalStrings lacks that member, so a new row without both texts stops the whole
    /// catalogue from being built.
    /// </summary>
    static LocalStrings TextKey(ItemKinds kind, string ending) => Enum.Parse<LocalStrings>("Item_" + kind + ending);

    /// <summary>
    /// Components keep the order of the arguments; the result count comes first, so Recipe(5,
    /// (Gold, 1)) yields five.
    /// </summary>
    static sRecipe Recipe(int countRes, params (ItemKinds item, int count)[] comps) =>
        new([.. comps.Select(c => new sRecipeComp(c.item, c.count))], countRes);

    /// <summary>
    /// The three numbers are all int, so swapping them compiles: the order is attack, movePrice,
    /// radius.
    /// </summary>
    static sItemMatter_Weapon Weapon(int attack, int movePrice, int radius, WeaponKinds kind) => new(attack, movePrice, radius, kind);
    static sItemMatter_Armor Armor(int defence, int movePenalty, ArmorKinds kind) => new(defence, movePenalty, kind);
    static sItemMatter_Artifact Artifact(Walker_State_Kinds state) => new(state);
    static sItemMatter_Ceed Ceed(int growTime) => new(growTime);
    static sItemMatter_Mined Mined() => new();
    static sItemMatter_Antidote Antidote(params PollutionKinds[] pollutions) => new([.. pollutions]);
    /// <summary>
    /// Level is what the reward filter compares, both bounds included: a range of 2 to 3 admits the
    /// Axe at 2 and the Sword at 3 but not the Dagger at 1.
    /// </summary>
    static sItemMatter_Progress Progress(int level, int cost, Mission_Kinds minMission, bool isQuest = false) => new(level, cost, minMission, isQuest);

    /// <summary>
    /// Takes any number of effects, each as kind, parameter, value, duration: Food_Attack passes
    /// (Bonus, Attack, 1, 5), a bonus of 1 with duration 5.
    /// </summary>
    static sItemMatter_Food Food(params (FoodEffectKind kind, Walker_Pars_Kinds par, int value, int duration)[] effects) =>
        new([.. effects.Select(e => new sFoodUnitParEffect(e.kind, e.par, e.value, e.duration))]);
}
