/*
 * Checks the item book, the recipes and crafting. Items become known by entering the warehouse or
 * through ItemsRig.Know; the book (B) lists them and decides whether a craft is allowed, and the
 * warehouse (W) holds both components and results. OnClick_Craft returns whether the craft took
 * place, and a refusal leaves its text in the rig's Message. The commands are static and share
 * their managers' state, so each test builds an ItemsRig first, even where it discards the
 * variable.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Player;
using Hexroad.World.Characters;
using static Hexroad.Player.Items.ItemKinds;
using B = Hexroad.Player.Book.ItemsBook_Commands;
using W = Hexroad.Player.Items.Player_Warehouse_Commands;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Player;

public class CraftingTests
{
    /// <summary>
    /// Hands out the record the commands themselves read, so a change made through it, such as
    /// clearing isKnown, affects them.
    /// </summary>
    static sItem S(ItemKinds kind) => ItemsCommands.S(kind);

    /// <summary>
    /// Keeps the order of the items, so the comparisons check order as well as content.
    /// </summary>
    static List<ItemKinds> Kinds(IEnumerable<sItem> items) => [.. items.Select(i => i.descr.itemKind)];

    [Fact]
    public void A_collected_item_is_listed_by_its_type_and_among_all_at_its_catalogue_place()
    {
        _ = new ItemsRig();
        W.AddToCell(Woods, 1);
        W.AddToCell(Dagger, 1);
        W.AddToCell(Boots, 1);

        Assert.Equal([Dagger], Kinds(B.GetKnowedItems(ItemTypes.Weapon)));
        // Added as Woods, Dagger, Boots but listed by catalogue place. The type None means no
        // filter here.
        Assert.Equal([Dagger, Woods, Boots], Kinds(B.GetKnowedItems(ItemTypes.None)));
        Assert.True(Recipes_Commands.IsRecipeKnown(Dagger));
        // Woods has no recipe rows, so it has no known recipe to show.
        Assert.False(Recipes_Commands.IsRecipeKnown(Woods));
    }

    [Fact]
    public void Nineteen_known_items_fill_a_page_of_eighteen_and_one_more()
    {
        _ = new ItemsRig();
        var catalogue = ItemsManager.I.itemsDict.dict.Keys.ToList();
        // Learnt in reverse: the lists still follow the catalogue.
        var learnt = catalogue.Take(19).Reverse().ToArray();
        ItemsRig.Know(learnt);

        // Pages count from 0. Of 19 items the first 18 fill page 0 and the one at index 18 stands
        // alone on page 1; a page past the end or a page size of 0 gives an empty list, not an
        // error.
        Assert.Equal(catalogue.Take(18), Kinds(B.GetKnowedItemsPerPage(ItemTypes.None, 0, 18)));
        Assert.Equal([catalogue[18]], Kinds(B.GetKnowedItemsPerPage(ItemTypes.None, 1, 18)));
        Assert.Empty(B.GetKnowedItemsPerPage(ItemTypes.None, 2, 18));
        Assert.Empty(B.GetKnowedItemsPerPage(ItemTypes.None, 0, 0));
    }

    [Fact]
    public void The_recipes_an_item_is_used_in_are_the_known_ones_in_catalogue_order()
    {
        _ = new ItemsRig();
        ItemsRig.Know(Crossbow, Shield_Wooden, Dagger, Steel);
        // The recipes were learnt with Crossbow first and come back with Dagger first. Steel is
        // known too but is left out, being the component and not a recipe that uses it.
        Assert.Equal([Dagger, Shield_Wooden, Crossbow], Kinds(Recipes_Commands.GetKnowedRecipesFromItem(Steel)));
    }

    [Fact]
    public void The_new_recipe_list_gains_a_recipe_when_learnt_and_loses_it_when_looked_at()
    {
        _ = new ItemsRig();
        var alerts = Items_AlertProcessor.I;
        // Knowing an item always knows its recipe, so a recipe alert needs a recipe forgotten by hand.
        ItemsRig.Know(Axe);
        S(Axe).M_Recipe.isKnown = false;

        // Learnt twice and then announced once more by a direct broadcast: the list must still
        // hold Axe only once.
        Recipes_Commands.KnowRecipe(Axe, true);
        Recipes_Commands.KnowRecipe(Axe, true);
        Events.Broadcast(MessageKinds.ALERT_RECIPE_KNOWED, Axe);
        Assert.Equal([Axe], alerts.newRecipes);
        Assert.True(alerts.HasNewRecipe(Axe));

        // Dagger is not in the list, so looking at it must leave the Axe alert in place.
        Events.Broadcast(MessageKinds.ALERT_RECIPE_LOOKED, Dagger);
        Assert.True(alerts.HasNewRecipe());
        Events.Broadcast(MessageKinds.ALERT_RECIPE_LOOKED, Axe);
        Assert.False(alerts.HasNewRecipe());
    }

    /// <summary>
    /// The recipe names Cloth in two rows. Checked row by row, a single Cloth would satisfy each of
    /// them; summed, the need is 1 + 1 = 2, so one is too few.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Boots_need_both_cloth_rows_summed(int cloth, bool craftable)
    {
        _ = new ItemsRig();
        W.AddToCell(Cloth, cloth);
        ItemsRig.Know(Boots);
        Assert.Equal(craftable, B.IsAvCraft(S(Boots)));
        Assert.Equal(craftable, B.IsAvInstrumentOrWeaponCraft());
    }

    [Fact]
    public void Crafting_boots_takes_every_cloth_and_tells_the_book()
    {
        var rig = new ItemsRig();
        W.AddToCell(Cloth, 2);
        ItemsRig.Know(Boots);
        int crafted = 0;
        Action onCrafted = () => crafted++;
        Events.AddListener(MessageKinds.ON_ITEM_CRAFTED, onCrafted);

        Assert.True(B.OnClick_Craft(S(Boots)));

        Assert.Equal(1, W.GetCount(Boots));
        Assert.Equal(0, W.GetCount(Cloth));
        Assert.Equal(1, crafted);
        Assert.Equal(1, rig.Ui.Playing(Sounds.Recipes_CraftItem));
        Assert.Null(rig.Message);
    }

    [Fact]
    public void Gold_crafts_into_five_coins()
    {
        _ = new ItemsRig();
        W.AddToCell(Gold, 1);
        ItemsRig.Know(Gold_Coin);
        B.Craft(S(Gold_Coin));
        // The coins are money: one Gold gives 5 Gold_Coin, read back through GetMoney.
        Assert.Equal(5, W.GetMoney());
        Assert.Equal(0, W.GetCount(Gold));
    }

    /// <summary>
    /// With one Dagger the craft uses up the very one the hero wears; with two a spare is left, and
    /// the Axe still takes the weapon slot.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Crafting_an_axe_from_the_worn_dagger_puts_the_axe_on(int daggers)
    {
        var rig = new ItemsRig();
        W.AddToCell(Dagger, daggers);
        W.AddToCell(Gold, 1);
        Walker_Commands_Inventory.AddToInv(S(Dagger), rig.Hero);
        ItemsRig.Know(Axe);

        Assert.True(B.OnClick_Craft(S(Axe)));

        Assert.Equal(Axe, rig.Hero.Inventory.cell_Weapon.item);
        Assert.Equal(daggers - 1, W.GetCount(Dagger));
        // A worn item stays counted in the warehouse, so the Axe is in the slot and in the stock
        // at once.
        Assert.Equal(1, W.GetCount(Axe));
    }

    [Fact]
    public void A_full_warehouse_refuses_the_craft_even_when_a_component_stack_would_empty()
    {
        var rig = new ItemsRig();
        // Axe is kept out and Boots take its place, so the warehouse is full and has no Axe stack
        // for the result to join.
        var kinds = ItemsRig.SixteenKinds.Where(k => k != Axe).Append(Boots).ToArray();
        rig.Fill(kinds);
        ItemsRig.Know(Axe);
        var before = rig.Contents();

        // IsAvCraft looks at the recipe and resources but not at free space; the click checks that
        // as well, before it takes any component.
        Assert.True(B.IsAvCraft(S(Axe)));
        Assert.False(B.OnClick_Craft(S(Axe)));

        Assert.Equal(LSM.S(LocalStrings.Message_Pathfinder_NoPlaceInInventory), rig.Message);
        Assert.Equal(before, rig.Contents());
    }

    [Theory]
    [InlineData(true, LocalStrings.Label_NoResourcesToCraft)]
    [InlineData(false, LocalStrings.Label_NoAliveWalkerToCraft)]
    public void A_refused_craft_names_the_missing_resources_or_the_dead_walker(bool alive, LocalStrings text)
    {
        var rig = new ItemsRig();
        // Each row has a single cause: the living hero is one Cloth short, while the dead one has
        // the full 2.
        W.AddToCell(Cloth, alive ? 1 : 2);
        ItemsRig.Know(Boots);
        if (!alive)
            rig.Hero.Pars.Par_Health.value = 0;

        Assert.False(B.IsAvCraft(S(Boots)));
        Assert.False(B.OnClick_Craft(S(Boots)));

        Assert.Equal(LSM.S(text), rig.Message);
        Assert.Equal(0, W.GetCount(Boots));
        Assert.Equal(alive ? 1 : 2, W.GetCount(Cloth));
    }

    [Fact]
    public void An_unknown_recipe_or_one_without_rows_cannot_be_crafted()
    {
        _ = new ItemsRig();
        W.AddToCell(Cloth, 2);
        ItemsRig.Know(Steel);
        Assert.False(B.IsAvCraft(S(Boots)));
        Assert.False(B.IsAvCraft(S(Steel)));
        // A recipe without rows lacks no component, so this check alone would let Steel through;
        // IsAvCraft has to refuse it on other grounds.
        Assert.True(B.IsAvCompsOfRecipe(S(Steel).M_Recipe));
    }
}
