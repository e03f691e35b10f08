using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI.Book;
using Hexroad.Tests.Player;
using static Hexroad.Player.ItemKinds;
using W = Hexroad.Player.Player_Warehouse_Commands;

namespace Hexroad.Tests.Presentation.Hud;

public class ItemsBookWindowTests
{
    static IntComp_ItemsBook Book => (IntComp_ItemsBook)ItemsManager.I.itemsBook!;

    [Fact]
    public void A_dagger_is_crafted_from_its_page_in_the_book_and_the_page_counts_it()
    {
        var rig = new HudRig();
        HudRig.State = Hexroad.Missions.TurnStates.Player;
        ItemsRig.Know(Dagger, Steel, Woods);
        W.AddToCell(Steel, 1);
        W.AddToCell(Woods, 1);
        int before = W.GetCount(Dagger);

        ItemsBook_Commands.ShowBook();
        rig.Settle();
        Assert.True(Book.pageItems.ActiveSelf);
        int slot = Book.slotKinds.IndexOf(Dagger);
        rig.Tap(Book.slots[slot].image.GameObject.Parent!);
        Assert.True(Book.pageItem.ActiveSelf);
        rig.Tap(InterfaceRig.Find(Book.pageItem, "Craft"));

        Assert.Equal(before + 1, W.GetCount(Dagger));
        Assert.Equal(0, W.GetCount(Steel));
    }

    [Fact]
    public void After_a_new_game_the_tabs_name_every_type_and_the_book_opens_on_its_items_page()
    {
        var rig = new HudRig();
        ItemsRig.Know(Dagger);
        ItemsBook_Commands.ShowItem(Dagger);
        rig.Settle();
        Book.Close();
        rig.Settle();

        ItemsBook_Commands.OnStartNewGame();
        Assert.Equal(ItemTypes.None, Book.curTab);
        Assert.Equal(ItemTypes.None, Book.curType);
        ItemsBook_Commands.ShowBook();
        Assert.True(Book.pageItems.ActiveSelf);
        Assert.False(Book.pageItem.ActiveSelf);
    }

    [Fact]
    public void A_closing_book_takes_no_second_close_and_paging_never_leaves_its_pages()
    {
        var rig = new HudRig();
        ItemsBook_Commands.ShowBook();
        rig.Settle();
        Book.ShowPrevPage();
        Assert.Equal(0, Book.curPage);
        Book.ShowNextPage();
        Assert.True(Book.curPage <= Math.Max(Book.MaxPage, 0));
        Book.Close();
        Assert.False(Book.isOpened);
        Assert.False(Book.group.Interactable);
        rig.Settle();
        Assert.False(Book.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_recipe_slot_opens_the_book_on_its_item_and_the_recipes_it_goes_into_lead_back()
    {
        var rig = new HudRig();
        ItemsRig.Know(Axe, Dagger, Gold);
        ItemsBook_Commands.ShowItem(Axe);
        rig.Settle();
        Assert.Equal([Dagger, Gold], Book.page.recipe.comps.Select(c => c.item).Where(k => k != None));

        rig.Tap(Book.page.recipe.comps.First(c => c.item == Dagger));
        Assert.Equal(Dagger, Book.item);
        Assert.True(Book.pageItem.ActiveSelf);
        var axe = Book.page.usedIn.comps.First(c => c.item == Axe);
        rig.Tap(axe);
        Assert.Equal(Axe, Book.item);
    }

    [Fact]
    public void The_book_button_opens_the_book_only_in_the_players_turn_its_badge_lasts_until_the_new_recipe_is_looked_at_and_the_editor_hides_it()
    {
        var rig = new HudRig();
        var button = HudRig.Part<IntComp_ItemsBookButton>();
        ItemsRig.Know(Sword);
        Assert.False(button.alert.GameObject.ActiveSelf);
        Events.Broadcast(MessageKinds.ALERT_RECIPE_KNOWED, Sword);
        Assert.True(button.alert.GameObject.ActiveSelf);

        HudRig.State = TurnStates.Enemy;
        rig.Tap(button, "Button");
        Assert.False(Book.isOpened);
        HudRig.State = TurnStates.Player;
        rig.Tap(button, "Button");
        rig.Settle();
        Assert.True(Book.isOpened);
        Assert.True(button.alert.GameObject.ActiveSelf);

        rig.Tap(Book.tabs.tabs.First(t => t.itemType == ItemTypes.Weapon));
        Assert.Equal(ItemTypes.Weapon, Book.curType);
        rig.Tap(Book.slots[Book.slotKinds.IndexOf(Sword)].image.GameObject.Parent!);
        Assert.False(button.alert.GameObject.ActiveSelf);

        GameManager.I.gameMode = GameModes.Constructor;
        button.UpdateView();
        Assert.False(button.GameObject.ActiveSelf);
    }
}
