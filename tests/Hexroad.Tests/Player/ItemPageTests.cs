/*
 * Drives the widgets of the item book page: parameter slots, the paged list of recipes that use an
 * item, the new-recipe badge, and the craft button with its stock line. The tests assemble small
 * GameObject trees by hand, call Initialize where a widget has slots, feed it an item through
 * UpdateView or Setup, and read back the public state and the active flags. Static commands and
 * Items_AlertProcessor supply the data behind the widgets, so each test starts from a new
 * ItemsRig.
 */
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.World.Characters;
using static Hexroad.Player.Items.ItemKinds;
using P = Hexroad.World.Characters.Walker_Pars_Kinds;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Player;

public class ItemPageTests
{
    /// <summary>
    /// Each expected text is parameter, value, duration. The duration shown is not always the
    /// effect's own: Food_Health restores with duration 1 in the catalogue, yet the page gives 0,
    /// while Food_Attack shows 5.
    /// </summary>
    [Theory]
    [InlineData(Sword, "Attack 3 0")]
    [InlineData(Shield_Wooden, "Defence 1 0")]
    [InlineData(Food_Attack, "Attack 1 5")]
    [InlineData(Food_Defence, "Defence 1 5")]
    [InlineData(Potion_Health_0, "Health 10 0")]
    [InlineData(Food_Health, "Health 2 0")]
    [InlineData(Food_Energy, "Energy 1 0")]
    [InlineData(Steel, "")]
    [InlineData(Boots, "")]
    public void The_page_shows_an_item_s_parameters_in_their_order(ItemKinds kind, string expected)
    {
        _ = new ItemsRig();
        var pars = ItemBooks_Item_Pars.GetPars(ItemsCommands.S(kind));
        // An item without parameters must give an empty list, which joins to the empty text
        // expected for Steel and Boots.
        Assert.Equal(expected, string.Join(", ", pars.Select(p => $"{p.par} {p.value} {p.duration}")));
    }

    [Fact]
    public void The_parameter_slots_fill_in_order_and_hide_when_unused()
    {
        _ = new ItemsRig();
        var root = new GameObject("pars");
        var widget = root.AddComponent<ItemBooks_Item_Pars>();
        // The slots are attached as children before Initialize, because nothing else hands them to
        // the widget.
        for (int i = 0; i < 3; i++)
            new GameObject("par" + i, root).AddComponent<ItemBooks_Item_Par>();
        widget.Initialize();

        widget.UpdateView(ItemsCommands.S(Sword));
        Assert.True(root.ActiveSelf);
        // Sword has one parameter for three slots, so the other two are reset to None as well as
        // hidden.
        Assert.Equal([P.Attack, P.None, P.None], widget.parsView.Select(v => v.parKind));
        Assert.Equal([true, false, false], widget.parsView.Select(v => v.GameObject.ActiveSelf));

        widget.UpdateView(ItemsCommands.S(Steel));
        // With no parameters the whole block is switched off, not just its slots.
        Assert.False(root.ActiveSelf);
    }

    [Fact]
    public void The_recipes_an_item_is_used_in_page_through_the_slots_with_their_arrows()
    {
        _ = new ItemsRig();
        // Steel goes into more recipes than these, such as Helmet and Gloves, but just the known
        // ones are listed. That gives three recipes for two slots.
        ItemsRig.Know(Dagger, Shield_Wooden, Crossbow);
        var root = new GameObject("base");
        var widget = root.AddComponent<ItemBooks_Item_Base>();
        for (int i = 0; i < 2; i++)
            new GameObject("slot" + i, root).AddComponent<ItemBooks_Item_Base_RecipeComp>();
        widget.go_ArrowLeft = new GameObject("left", root);
        widget.go_ArrowRight = new GameObject("right", root);
        widget.Initialize();

        widget.UpdateView(ItemsCommands.S(Steel));
        // Pages count from 0, so three recipes in two slots give pages 0 and 1 and a maxPage of 1.
        Assert.Equal(1, widget.maxPage);
        Assert.Equal([Dagger, Shield_Wooden], widget.comps.Select(c => c.item));
        Assert.Equal((false, true), (widget.go_ArrowLeft.ActiveSelf, widget.go_ArrowRight.ActiveSelf));

        widget.OnClick_Right();
        // The second click is made on the last page and must leave the page at 1 instead of
        // running past it.
        widget.OnClick_Right();
        Assert.Equal(1, widget.page);
        Assert.Equal([Crossbow, None], widget.comps.Select(c => c.item));
        Assert.Equal((true, false), (widget.go_ArrowLeft.ActiveSelf, widget.go_ArrowRight.ActiveSelf));

        // Rope is used by Bow, FireCape and Backpack, none of them known here, so the list is
        // empty and the block hides.
        widget.UpdateView(ItemsCommands.S(Rope));
        Assert.False(root.ActiveSelf);
        Assert.False(widget.IsNeedListButtons());
    }

    [Fact]
    public void The_badge_shows_exactly_while_the_recipe_is_new()
    {
        _ = new ItemsRig();
        var badge = new GameObject("badge").AddComponent<ItemComp_ItemsBook_Item_Alert>();
        // The recipe is reported as new before Setup, which already has to show the badge without
        // a separate UpdateView.
        Items_AlertProcessor.I.OnRecipeKnowed(Axe);
        badge.Setup(Axe);
        Assert.True(badge.GameObject.ActiveSelf);
        Items_AlertProcessor.I.OnRecipeLooked(Axe);
        badge.UpdateView();
        Assert.False(badge.GameObject.ActiveSelf);
    }

    sealed class MessageSpy : I_NewItemMessagePlace
    {
        public readonly List<(ItemKinds, int)> shown = [];
        public void ShowMessage(ItemKinds item, int count) => shown.Add((item, count));
    }

    [Fact]
    public void The_craft_button_crafts_and_shows_the_new_items_and_the_stock_line_follows()
    {
        var rig = new ItemsRig();
        var page = new GameObject("page");
        var button = page.AddComponent<ItemBooks_Item_ButtonCraft>();
        var spy = new MessageSpy();
        button.newItemMessagePlace = spy;
        var descr = page.AddComponent<ItemBooks_Item_Descr>();
        descr.tCount = new GameObject("count", page).AddComponent<Hexroad.Platform.UI.Label>();
        ItemsRig.Know(Gold_Coin);
        // UpdateView tells the button which item a click will craft, so it has to run before
        // OnClick.
        button.UpdateView(ItemsCommands.S(Gold_Coin));
        descr.UpdateView(ItemsCommands.S(Gold_Coin));
        Assert.Equal("На складе: 0 шт.", descr.tCount.Text);

        button.OnClick();
        // There is no Gold in stock yet, so the click crafts nothing and the player gets a
        // one-line message instead.
        Assert.Empty(spy.shown);
        Assert.NotNull(rig.Message);

        Player_Warehouse_Commands.AddToCell(Gold, 1);
        button.OnClick();
        Assert.Equal([(Gold_Coin, 5)], spy.shown);
        // One Gold makes five coins. UpdateView is not called again on the description, so the
        // line has to follow the stock by itself.
        Assert.Equal("На складе: 5 шт.", descr.tCount.Text);
    }
}
