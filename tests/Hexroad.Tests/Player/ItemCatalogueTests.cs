/*
 * Pins the item catalogue as data and the commands that read or change it: order, progress,
 * recipes, typed matters, prices and what the player has learnt. Each test builds an ItemsRig
 * first, which starts the managers, and then goes through ItemsManager.I or the static
 * ItemsCommands and Recipes_Commands. Known flags live on the shared item objects and new recipes
 * in Items_AlertProcessor, so the learning tests check both places. The expected tables are
 * literal, so a change to the catalogue's values or order has to be made here too.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using static Hexroad.Player.Items.ItemKinds;
using Hexroad.Player.Book;
using Hexroad.Player.Items;
using Hexroad.Player.Perks;

namespace Hexroad.Tests.Player;

public class ItemCatalogueTests
{
    /// <summary>
    /// Renders a recipe as text for the table below: components in stored order, then the result
    /// count in brackets. One Gold making five coins gives "Gold 1 (5)", and an empty component
    /// list leaves just " (1)".
    /// </summary>
    static string Recipe(sItem item) =>
        string.Join(" + ", item.M_Recipe.comps.Select(c => $"{c.item} {c.count}")) + $" ({item.M_Recipe.countRes})";

    [Fact]
    public void The_catalogue_holds_37_items_in_its_own_order_not_in_kind_order()
    {
        // The rig is built for its side effects: its constructor starts the managers that
        // ItemsManager.I is then read from.
        new ItemsRig();
        ItemKinds[] expected =
        [
            Dagger, Axe, Sword, Bow, Shield_Wooden, Shield_Steel, Crossbow, Steel, Woods, Gold_Coin, Sapphire, Rope, Cloth,
            Reburn, Gold, Food_Health, Food_Attack, Food_Defence, Food_Energy, Potion_Health_0, Potion_Attack_0,
            Potion_Defence_0, Potion_Energy_0, BarrelOfWater, CaterpillarEyeFalse, CaterpillarPaste, Fish, Honey, Boots,
            Helmet, NecklaceOfLuck, Gloves, RingOfContrattack, Compass, FireCape, Key, Backpack,
        ];
        // Compares sequences, so moving an entry fails the test even when the set of items is
        // unchanged. Reward candidates and the recipe pages are also expected in this order.
        Assert.Equal(expected, ItemsManager.I.itemsDict.dict.Keys);
        // These kinds exist in the enum but have no catalogue entry, so code walking the enum
        // cannot assume that a lookup succeeds.
        foreach (var kind in new[] { Mace, Club, Hammer, Stone, Bottle, ItemKinds.None })
            Assert.False(ItemsManager.I.itemsDict.dict.ContainsKey(kind));
    }

    [Fact]
    public void Every_item_has_one_progress_matter_no_repeated_tag_no_required_perk_and_its_own_texts()
    {
        new ItemsRig();
        foreach (var item in ItemsManager.I.itemsDict.dict.Values)
        {
            var tags = item.matters.Select(m => m.matter).ToList();
            // Single with an expected value demands exactly one Progress tag; none or two would
            // both fail.
            Assert.Single(tags, ItemMatters.Progress);
            // The typed accessors return one matter per tag, so a repeated tag would leave the
            // second one out of their reach.
            Assert.Equal(tags.Count, tags.Distinct().Count());
            Assert.Equal(Perks_Kinds.None, item.descr.requPerk);
            Assert.False(item.descr.isKnown);
            Assert.False(item.M_Recipe.isKnown);
            // Text keys are built from the kind's enum name, for example Item_Sword_n for the name
            // and Item_Sword_d for the description, so renaming a kind also changes the keys it
            // needs.
            Assert.Equal($"Item_{item.descr.itemKind}_n", item.descr.name.ToString());
            Assert.Equal($"Item_{item.descr.itemKind}_d", item.descr.descr.ToString());
            // The key check above does not prove that a text exists; this one requires Name to
            // resolve to something other than the N_T marker.
            Assert.NotEqual("N_T", item.descr.Name);
        }
    }

    /// <summary>
    /// The columns after the type are level, cost, the mission the item is bound to, the quest flag
    /// and the rendered recipe. Two components of the same kind stay separate entries, as in "Cloth
    /// 1 + Cloth 1 (1)" for Boots, and are not merged into a count of 2.
    /// </summary>
    [Theory]
    [InlineData(Dagger, ItemTypes.Weapon, 1, 0, Mission_Kinds.None, false, "Steel 1 + Woods 1 (1)")]
    [InlineData(Axe, ItemTypes.Weapon, 2, 3, Mission_Kinds.Mission_1_1, false, "Dagger 1 + Gold 1 (1)")]
    [InlineData(Sword, ItemTypes.Weapon, 3, 5, Mission_Kinds.Mission_1_2, false, "Axe 1 + Sapphire 1 (1)")]
    [InlineData(Bow, ItemTypes.Weapon, 2, 5, Mission_Kinds.Mission_1_2, false, "Woods 1 + Rope 1 (1)")]
    [InlineData(Shield_Wooden, ItemTypes.Weapon, 1, 0, Mission_Kinds.None, false, "Steel 1 + Woods 1 (1)")]
    [InlineData(Shield_Steel, ItemTypes.Weapon, 3, 4, Mission_Kinds.Mission_1_2, false, "Shield_Wooden 1 + Steel 1 (1)")]
    [InlineData(Crossbow, ItemTypes.Weapon, 3, 7, Mission_Kinds.Mission_1_3, false, "Bow 1 + Steel 1 (1)")]
    [InlineData(Steel, ItemTypes.Material, 0, 0, Mission_Kinds.None, false, " (1)")]
    [InlineData(Gold_Coin, ItemTypes.Material, 0, 0, Mission_Kinds.None, false, "Gold 1 (5)")]
    [InlineData(Sapphire, ItemTypes.Material, 2, 0, Mission_Kinds.None, false, " (1)")]
    [InlineData(Reburn, ItemTypes.Material, 2, 0, Mission_Kinds.None, false, " (1)")]
    [InlineData(Potion_Health_0, ItemTypes.Food, 1, 0, Mission_Kinds.None, false, "Food_Health 1 + BarrelOfWater 1 (1)")]
    [InlineData(Potion_Attack_0, ItemTypes.Food, 1, 2, Mission_Kinds.Mission_1_1, false, "Food_Attack 1 + BarrelOfWater 1 (1)")]
    [InlineData(Potion_Defence_0, ItemTypes.Food, 1, 3, Mission_Kinds.Mission_1_1, false, "Food_Defence 1 + BarrelOfWater 1 (1)")]
    [InlineData(Potion_Energy_0, ItemTypes.Food, 1, 4, Mission_Kinds.Mission_1_3, false, "Food_Energy 1 + BarrelOfWater 1 (1)")]
    [InlineData(CaterpillarEyeFalse, ItemTypes.Food, 2, 0, Mission_Kinds.None, true, " (1)")]
    [InlineData(Honey, ItemTypes.Food, 2, 0, Mission_Kinds.None, true, " (1)")]
    [InlineData(Boots, ItemTypes.Artifact, 1, 0, Mission_Kinds.None, false, "Cloth 1 + Cloth 1 (1)")]
    [InlineData(Helmet, ItemTypes.Artifact, 3, 7, Mission_Kinds.Mission_1_4, false, "Steel 1 + Steel 1 (1)")]
    [InlineData(NecklaceOfLuck, ItemTypes.Artifact, 2, 5, Mission_Kinds.Mission_1_4, false, "Gold 1 + Sapphire 1 (1)")]
    [InlineData(Gloves, ItemTypes.Artifact, 2, 7, Mission_Kinds.Mission_1_1, false, "Steel 1 + Steel 1 (1)")]
    [InlineData(RingOfContrattack, ItemTypes.Artifact, 3, 10, Mission_Kinds.Mission_1_5, false, "Gold 1 + Sapphire 1 (1)")]
    [InlineData(Compass, ItemTypes.Artifact, 2, 10, Mission_Kinds.Mission_1_5, false, "Gold 1 + Steel 1 (1)")]
    [InlineData(FireCape, ItemTypes.Artifact, 2, 10, Mission_Kinds.Mission_1_4, false, "Cloth 1 + Rope 1 (1)")]
    [InlineData(Key, ItemTypes.Artifact, 1, 10, Mission_Kinds.Mission_1_1, false, "Gold 1 + Gold 1 (1)")]
    [InlineData(Backpack, ItemTypes.Artifact, 1, 10, Mission_Kinds.None, false, "Cloth 1 + Rope 1 (1)")]
    public void Types_progress_and_recipes(ItemKinds kind, ItemTypes type, int level, int cost, Mission_Kinds minMission, bool isQuest, string recipe)
    {
        new ItemsRig();
        var item = ItemsCommands.S(kind);
        Assert.Equal(type, item.descr.itemType);
        Assert.Equal((level, cost, minMission, isQuest), (item.M_Progress.level, item.M_Progress.cost, item.M_Progress.minMission, item.M_Progress.isQuest));
        Assert.Equal(recipe, Recipe(item));
        // The text " (1)" stands for an empty component list, so HasRecipe must be true exactly
        // for the rows that name a component.
        Assert.Equal(recipe != " (1)", item.HasRecipe());
    }

    [Fact]
    public void Typed_matters_give_the_first_matter_of_their_tag_or_nothing()
    {
        new ItemsRig();
        var health = ItemsCommands.S(Food_Health).M_Food!;
        Assert.True(health.Conatins(Walker_Pars_Kinds.Health));
        Assert.False(health.Conatins(Walker_Pars_Kinds.Attack));
        var e = health.GetEffect(Walker_Pars_Kinds.Health)!;
        // The tuple reads as kind, value, duration: Food_Health restores 2 with duration 1. A
        // parameter the food does not affect gives null from GetEffect, as Energy does below.
        Assert.Equal((FoodEffectKind.Restore, 2, 1), (e.effectKind, e.value, e.duration));
        Assert.Null(health.GetEffect(Walker_Pars_Kinds.Energy));
        Assert.NotNull(ItemsCommands.S(Food_Health).M_Ceed);
        // The Ceed matter belongs to the raw food and is not carried over to the potion brewed
        // from it.
        Assert.Null(ItemsCommands.S(Potion_Health_0).M_Ceed);
        // Order matters in this comparison: Poison has to come before Web.
        Assert.Equal([PollutionKinds.Poison, PollutionKinds.Web], ItemsCommands.S(Potion_Health_0).M_Antidote!.pollutions);
        Assert.Equal([PollutionKinds.Fire], ItemsCommands.S(BarrelOfWater).M_Antidote!.pollutions);

        // Quest foods are of type Food but have nothing to eat.
        Assert.Null(ItemsCommands.S(Fish).M_Food);
        // The item type and the matters are independent: code that wants to feed a walker has to
        // test the Food matter, because the type alone would let Fish through.
        Assert.False(ItemsCommands.S(Fish).ContainsMatter(ItemMatters.Food));

        Assert.Equal((3, WeaponKinds.Melee), (ItemsCommands.S(Sword).M_Weapon!.attack, ItemsCommands.S(Sword).M_Weapon!.weaponKind));
        Assert.Equal(WeaponKinds.Distance, ItemsCommands.S(Crossbow).M_Weapon!.weaponKind);
        // Shields are of type Weapon but carry armour.
        Assert.Null(ItemsCommands.S(Shield_Steel).M_Weapon);
        // An item of type Weapon can therefore return null from M_Weapon, so callers need to check
        // the matter before reading attack.
        Assert.Equal((2, ArmorKinds.Heavy), (ItemsCommands.S(Shield_Steel).M_Armor!.defence, ItemsCommands.S(Shield_Steel).M_Armor!.armorKind));
        Assert.Equal(Walker_State_Kinds.NoDeathOnBorder, ItemsCommands.S(Compass).M_Artifact!.state);
        Assert.True(ItemsCommands.S(Sapphire).ContainsMatter(ItemMatters.Mined));
        Assert.False(ItemsCommands.S(Gold).ContainsMatter(ItemMatters.Mined));
        // Woods carries no trap attack.
        Assert.Null(ItemsCommands.S(Woods).M_Trap);
    }

    [Fact]
    public void Matter_names_and_type_tabs()
    {
        new ItemsRig();
        // Progress has no description entry, so Desr can be null and display code has to allow for
        // it.
        Assert.Null(ItemsCommands.S(Dagger).M_Progress.Desr);
        Assert.Equal(LocalStrings.Items_Matters_Weapon, ItemsCommands.S(Dagger).M_Weapon!.Desr!.name);
        // Mined and Perks do have entries, unlike Progress, but are flagged as hidden from the
        // player, so a null check alone does not filter them out.
        Assert.False(Items_Matter_Descr_Dict.I.S(ItemMatters.Mined)!.isShowedToPlayer);
        Assert.False(Items_Matter_Descr_Dict.I.S(ItemMatters.Perks)!.isShowedToPlayer);
        Assert.True(Items_Matter_Descr_Dict.I.S(ItemMatters.Trap)!.isShowedToPlayer);
        // The tabs have their own order, with None as the last real entry and a name of its own.
        Assert.Equal([ItemTypes.Weapon, ItemTypes.Artifact, ItemTypes.Food, ItemTypes.Material, ItemTypes.None],
            ItemsManager.I.itemTypesDict.dict.Keys);
        Assert.Equal(LocalStrings.ItemTypes_None_n, ItemsManager.I.itemTypesDict.S(ItemTypes.None).name);
    }

    /// <summary>
    /// The rows fit a base price with a margin of 1, 2 or 3 for Easy, Norm and Hard, added when
    /// buying and taken off when selling. Steel fits base 4: on Norm it costs 4 + 2 = 6 and sells
    /// for 4 - 2 = 2. Gold fits base 3, so on Hard the sale would give 3 - 3 = 0 and is raised to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(Steel, DifKinds.Easy, 5, 3)]
    [InlineData(Steel, DifKinds.Norm, 6, 2)]
    [InlineData(Steel, DifKinds.Hard, 7, 1)]
    [InlineData(Gold, DifKinds.Easy, 4, 2)]
    [InlineData(Gold, DifKinds.Norm, 5, 1)]
    [InlineData(Gold, DifKinds.Hard, 6, 1)]
    [InlineData(Gold_Coin, DifKinds.Easy, 2, 1)]
    [InlineData(Gold_Coin, DifKinds.Norm, 3, 1)]
    [InlineData(Gold_Coin, DifKinds.Hard, 4, 1)]
    [InlineData(Sword, DifKinds.Easy, 11, 9)]
    [InlineData(Sword, DifKinds.Norm, 12, 8)]
    [InlineData(Sword, DifKinds.Hard, 13, 7)]
    public void Prices_at_the_three_difficulties_and_a_sell_price_never_below_one(ItemKinds kind, DifKinds dif, int buy, int sell)
    {
        // The difficulty is set through the rig before any price is asked, since both prices
        // depend on it.
        new ItemsRig(dif);
        Assert.Equal(buy, ItemsCommands.GetPriceForBuy(kind));
        Assert.Equal(sell, ItemsCommands.GetPriceForSell(kind));
    }

    [Fact]
    public void A_new_game_forgets_every_known_item_and_recipe_and_the_new_recipe_list()
    {
        new ItemsRig();
        Recipes_Commands.KnowItem(Dagger, true);
        Recipes_Commands.KnowRecipe(Axe, true);
        // The item is marked known directly so that learning its recipe next counts as news. Axe
        // above was unknown as an item, and that case raises no recipe alert.
        ItemsCommands.S(Sword).descr.isKnown = true;
        Recipes_Commands.KnowRecipe(Sword, true);
        // Confirms that there is something to forget; without it the last assertion could pass on
        // a list that was never filled.
        Assert.True(Items_AlertProcessor.I.HasNewRecipe(Sword));

        ItemsManager.I.OnStartNewGame();

        Assert.All(ItemsManager.I.itemsDict.dict.Values, i => Assert.False(i.descr.isKnown || i.M_Recipe.isKnown));
        // Called without a kind, this asks about the whole list, which has to be emptied along
        // with the flags on the items.
        Assert.False(Items_AlertProcessor.I.HasNewRecipe());
    }

    [Fact]
    public void Learning_alerts_only_what_was_not_known()
    {
        new ItemsRig();
        var items = new List<ItemKinds>();
        var recipes = new List<ItemKinds>();
        Action<ItemKinds> onItem = items.Add, onRecipe = recipes.Add;
        // Listeners are attached before anything is learnt, because the lists record just what is
        // raised from here on.
        Events.AddListener(MessageKinds.ALERT_ITEM_KNOWED, onItem);
        Events.AddListener(MessageKinds.ALERT_RECIPE_KNOWED, onRecipe);

        Recipes_Commands.KnowItem(Dagger, true);
        // The repeat must stay silent: the item list below holds Dagger once, not twice.
        Recipes_Commands.KnowItem(Dagger, true);
        // A recipe chest for an unknown item teaches both and alerts neither.
        Recipes_Commands.KnowRecipe(Bow, true);

        Assert.Equal([Dagger], items);
        Assert.Empty(recipes);
        // Dagger was taught through KnowItem alone, so learning an item also teaches its recipe,
        // without a recipe alert.
        Assert.True(ItemsCommands.S(Dagger).M_Recipe.isKnown);
        Assert.True(ItemsCommands.S(Bow).descr.isKnown && ItemsCommands.S(Bow).M_Recipe.isKnown);
    }
}
