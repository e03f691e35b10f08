/*
 * Works the items book as a player does, by tapping its button, tabs, slots and recipe parts, and
 * compares its pages with the warehouse, the current type and the layout. The accessors read the
 * book from ItemsManager, so a rig must have built the game first. Tests make items known and set
 * the stock and the turn before opening the book, because the pages are drawn from that state. The
 * last tests cover the craft flag on grid slots and the fit of parameter texts.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI.Book;
using Hexroad.Tests.Player;
using static Hexroad.Player.Items.ItemKinds;
using W = Hexroad.Player.Items.Player_Warehouse_Commands;
using Hexroad.Player.Book;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Presentation.Hud;

public class ItemsBookWindowTests
{
    static IntComp_ItemsBook Book => (IntComp_ItemsBook)ItemsManager.I.itemsBook!;
    static IntComp_ItemsBook_Pages Pages => Book.pages;
    static IntComp_ItemsBook_Items Grid => Pages.page_Items.items;
    static GameObject PageItems => Pages.page_Items.GameObject;
    static GameObject PageItem => Pages.page_Item.GameObject;
    /// <summary>
    /// Throws when the grid holds no slot for the kind, so the item must be known and belong to the
    /// tab being shown.
    /// </summary>
    static IntComp_ItemsBook_Item Slot(ItemKinds kind) => Grid.items.First(s => s.itemKind == kind);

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
        Assert.True(PageItems.ActiveSelf);
        rig.Tap(Slot(Dagger));
        Assert.True(PageItem.ActiveSelf);
        rig.Tap(InterfaceRig.Find(PageItem, "Craft"));

        // The dagger is measured against its earlier count, but steel against a flat zero, so a
        // larger starting stock of steel would break the last check.
        Assert.Equal(before + 1, W.GetCount(Dagger));
        Assert.Equal(0, W.GetCount(Steel));
    }

    [Fact]
    public void After_a_new_game_the_tabs_name_every_type_and_the_book_opens_on_its_items_page()
    {
        var rig = new HudRig();
        ItemsRig.Know(Dagger);
        // The book is closed while on an item's page, so that there is something for the new game
        // to reset.
        ItemsBook_Commands.ShowItem(Dagger);
        rig.Settle();
        Book.Close();
        rig.Settle();

        ItemsBook_Commands.OnStartNewGame();
        // Checked while the book is still closed: the reset comes from OnStartNewGame itself, not
        // from opening the book afterwards.
        Assert.Equal(ItemTypes.None, Grid.tabs.curTab);
        Assert.Equal(ItemTypes.None, Grid.curType);
        ItemsBook_Commands.ShowBook();
        Assert.True(PageItems.ActiveSelf);
        Assert.False(PageItem.ActiveSelf);
    }

    /// <summary>The tab drawn current, by its picture and its face; exactly one is.</summary>
    static ItemTypes CurrentTab()
    {
        var bright = Hexroad.Presentation.UI.Style.UiSprites.Button(Book.Engine, Hexroad.Presentation.UI.Style.ButtonKinds.Primary, pressed: false);
        var drawn = Grid.tabs.tabs.Where(t => t.image!.Sprite == t.S_ItemType!.image_Active).ToList();
        Assert.Single(drawn);
        // A tab shows its state twice, by its picture and by its button face. The bright face must
        // be on the tab with the active picture and on no other, so the two signs cannot disagree.
        Assert.All(Grid.tabs.tabs, t => Assert.Equal(t == drawn[0], t.GetComponent<Button>()!.TargetGraphic is UIImage { } face && face.Sprite == bright));
        return drawn[0].itemType;
    }

    [Fact]
    public void The_tab_drawn_current_is_the_type_the_grid_shows_before_a_new_game_and_after_a_tap()
    {
        // The game as the gallery and a returning player have it: built, no new game started.
        var rig = new Hexroad.Tests.Presentation.Panels.PanelsRig();
        ItemsRig.Know(Dagger, Steel);
        ItemsBook_Commands.ShowBook();
        rig.Settle();
        // None is the tab for every type. Steel tells the tabs apart: it is listed here, gone
        // under Weapon and back again at the end, while the dagger stays under Weapon.
        Assert.Equal(ItemTypes.None, Grid.curType);
        Assert.Equal(ItemTypes.None, CurrentTab());
        Assert.Contains(Grid.items, s => s.itemKind == Steel);

        rig.Tap(Grid.tabs.tabs.First(t => t.itemType == ItemTypes.Weapon).GameObject);
        // The drawn tab and the grid's type are checked apart, since one could change without the
        // other.
        Assert.Equal(ItemTypes.Weapon, CurrentTab());
        Assert.Equal(ItemTypes.Weapon, Grid.curType);
        Assert.DoesNotContain(Grid.items, s => s.itemKind == Steel);
        Assert.Contains(Grid.items, s => s.itemKind == Dagger);

        rig.Tap(Grid.tabs.tabs.First(t => t.itemType == ItemTypes.None).GameObject);
        Assert.Equal(ItemTypes.None, CurrentTab());
        Assert.Contains(Grid.items, s => s.itemKind == Steel);
    }

    [Theory]
    [MemberData(nameof(Hexroad.Tests.Presentation.Panels.LayoutChecks.Windows), MemberType = typeof(Hexroad.Tests.Presentation.Panels.LayoutChecks))]
    public void A_page_without_a_recipe_shows_its_craft_button_passive_and_its_answer_clear_of_the_books_title(int width, int height)
    {
        var rig = new HudRig();
        HudRig.State = Hexroad.Missions.TurnStates.Player;
        // The window changes size after the game is built, so the book and the message must fit a
        // size they were not built for.
        Hexroad.Tests.Presentation.Panels.LayoutChecks.Resize(rig.Backend, rig.Engine, width, height);
        ItemsRig.Know(Steel);
        // Knowing an item does not bring its recipe. Were the recipe known, the button would not
        // have to be passive.
        Assert.False(Recipes_Commands.IsRecipeKnown(Steel));
        ItemsBook_Commands.ShowItem(Steel);
        rig.Settle();
        var craft = Pages.page_Item.craft;
        Assert.Same(craft.sPassive, craft.image!.Sprite);
        Assert.Equal(ItemsManager.I.inventoryCells_Assets!.C_Craft_P, craft.icon!.Color);

        // The passive button still takes the tap and answers with a message.
        rig.Tap(InterfaceRig.Find(PageItem, "Craft"));
        rig.Settle();
        var up = Hexroad.Presentation.UI.DialogsManager.I.container.GetDialog<Hexroad.Presentation.UI.Dialogs.PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp)!;
        Assert.True(up.IsActiveAndEnabled);
        Assert.Equal(Hexroad.Core.Texts.LSM.S(Hexroad.Core.Texts.LocalStrings.Label_NoResourcesToCraft), up.text.Text);
        var line = InterfaceRig.Find(up.GameObject, "Panel");
        // The answer's panel must neither cover the book's title nor reach outside the window,
        // whose rectangle runs from 0, 0 to the row's width and height.
        Hexroad.Tests.Presentation.Panels.LayoutChecks.AssertApart(line, Book.title.GameObject);
        Assert.True(Hexroad.Tests.Presentation.Panels.LayoutChecks.Inside(Hexroad.Tests.Presentation.Panels.LayoutChecks.Rect(line), new Hexroad.Platform.RectF(0, 0, width, height)));
    }

    [Fact]
    public void A_closing_book_takes_no_second_close_and_paging_never_leaves_its_pages()
    {
        var rig = new HudRig();
        ItemsBook_Commands.ShowBook();
        rig.Settle();
        Grid.ShowPrevPage();
        // Already on the first page, going back stays at 0 and does not turn negative.
        Assert.Equal(0, Grid.curPage);
        Grid.ShowNextPage();
        // The bound is never below page 0: were MaxPage -1, Math.Max would give 0 and a curPage of
        // 0 would still pass.
        Assert.True(Grid.curPage <= Math.Max(Grid.MaxPage, 0));
        Book.Close();
        // Read before any frame runs: the book refuses input as soon as Close returns. That its
        // object is inactive is checked only after Settle.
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
        // Recipe places without an item hold None and are dropped; the rest must come in this
        // order.
        Assert.Equal([Dagger, Gold], Pages.page_Item.recipe.comps.Select(c => c.item).Where(k => k != None));

        rig.Tap(Pages.page_Item.recipe.comps.First(c => c.item == Dagger));
        Assert.Equal(Dagger, Pages.page_Item.item);
        Assert.True(PageItem.ActiveSelf);
        // First throws if the axe is missing from the list, so this line is itself a check that
        // the dagger leads back to it.
        var axe = Pages.page_Item.usedIn.comps.First(c => c.item == Axe);
        rig.Tap(axe);
        Assert.Equal(Axe, Pages.page_Item.item);
    }

    [Fact]
    public void The_book_button_opens_the_book_only_in_the_players_turn_its_badge_lasts_until_the_new_recipe_is_looked_at_and_the_editor_hides_it()
    {
        var rig = new HudRig();
        var button = HudRig.Part<IntComp_ItemsBookButton>();
        ItemsRig.Know(Sword);
        // Making the sword known does not light the badge; the broadcast that follows does.
        Assert.False(button.alert.GameObject.ActiveSelf);
        Events.Broadcast(MessageKinds.ALERT_RECIPE_KNOWED, Sword);
        Assert.True(button.alert.GameObject.ActiveSelf);

        // The same tap is made in both turns, so the turn state alone decides whether the book
        // opens.
        HudRig.State = TurnStates.Enemy;
        rig.Tap(button, "Button");
        Assert.False(Book.isOpened);
        HudRig.State = TurnStates.Player;
        rig.Tap(button, "Button");
        rig.Settle();
        Assert.True(Book.isOpened);
        // Opening the book is not enough to clear the badge. It goes out when the sword's own slot
        // is tapped.
        Assert.True(button.alert.GameObject.ActiveSelf);

        rig.Tap(Grid.tabs.tabs.First(t => t.itemType == ItemTypes.Weapon));
        Assert.Equal(ItemTypes.Weapon, Grid.curType);
        rig.Tap(Slot(Sword));
        Assert.False(button.alert.GameObject.ActiveSelf);

        GameManager.I.gameMode = GameModes.Constructor;
        // The mode is set directly, so the button is told to redraw before its visibility is read.
        button.UpdateView();
        Assert.False(button.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Sets an exact stock whatever was held: with 5 in the warehouse and a count of 2, it removes
    /// 5 and adds 2. For 0 it stops after emptying.
    /// </summary>
    static void SetCount(ItemKinds kind, int count)
    {
        W.RemFromCell(kind, W.GetCount(kind));
        if (count > 0)
            W.AddToCell(kind, count);
    }

    /// <summary>
    /// Opens the book by its button, which works only in the player's turn, hence the state set
    /// first. The cloth is set before the book opens, so the slots are drawn from that stock. The
    /// boots are found under the Artifact tab.
    /// </summary>
    static IntComp_ItemsBook_Item OpenOnBoots(HudRig rig, int cloth)
    {
        HudRig.State = TurnStates.Player;
        ItemsRig.Know(Boots, Cloth);
        SetCount(Cloth, cloth);
        rig.Tap(HudRig.Part<IntComp_ItemsBookButton>(), "Button");
        rig.Settle();
        rig.Tap(Grid.tabs.tabs.First(t => t.itemType == ItemTypes.Artifact));
        return Slot(Boots);
    }

    /// <summary>
    /// Boots take two cloth, so 2 and 3 raise the flag while 1 and 0 do not. The last row has cloth
    /// enough but a dead hero, who cannot craft.
    /// </summary>
    [Theory]
    [InlineData(2, true, true)]
    [InlineData(3, true, true)]
    [InlineData(1, true, false)]
    [InlineData(0, true, false)]
    [InlineData(2, false, false)]
    public void A_grid_slot_shows_its_craft_flag_exactly_when_its_item_can_be_crafted_now(int cloth, bool alive, bool flag)
    {
        var rig = new HudRig();
        // Health is zeroed before the book opens, so the slot is drawn for a hero already dead.
        if (!alive)
            HudRig.Hero.Pars.Par_Health.value = 0;
        var boots = OpenOnBoots(rig, cloth);
        Assert.Equal(flag, boots.iFlagCraft.GameObject.ActiveInHierarchy);
        if (flag)
            Assert.Equal(ItemsManager.I.inventoryCells_Assets!.C_Craft_A, boots.iFlagCraft.Color);
        // Cloth has no recipe, so it never carries the flag.
        Assert.DoesNotContain(Grid.items, s => s.itemKind == Cloth && s.iFlagCraft.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Crafting_the_last_boots_the_cloth_allows_takes_the_flag_off_their_slot()
    {
        var rig = new HudRig();
        // Two cloth make one pair, so a single craft empties the stock and the flag has to go.
        var boots = OpenOnBoots(rig, 2);
        rig.Tap(boots);
        rig.Tap(InterfaceRig.Find(PageItem, "Craft"));
        rig.Tap(InterfaceRig.Find(PageItem, "Back"));
        Assert.True(PageItems.ActiveSelf);
        Assert.Equal(0, W.GetCount(Cloth));
        // The slot is looked up again, so the check reads what the grid shows now and does not
        // lean on the slot found before crafting.
        Assert.False(Slot(Boots).iFlagCraft.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Every_parameter_box_keeps_its_value_and_duration_each_on_one_line_inside_the_box()
    {
        var rig = new HudRig();
        var graphics = rig.Engine.Backend.Graphics;
        var potion = new List<(string, string)>();
        foreach (var kind in ItemsManager.I.itemsDict.dict.Keys.Where(k => k != None))
        {
            ItemsRig.Know(kind);
            ItemsBook_Commands.ShowItem(kind);
            // An item may use fewer parameter boxes than the page has, so hidden ones are skipped.
            foreach (var par in Pages.page_Item.pars.parsView.Where(p => p.GameObject.ActiveInHierarchy))
            {
                var plate = par.GetComponent<RectTransform>()!.ScreenRect;
                var boxes = new[] { par.tValue!, par.tDurationValue! }.Select(l => l.RectTransform.ScreenRect).ToArray();
                foreach (var label in new[] { par.tValue!, par.tDurationValue! })
                {
                    var box = label.RectTransform.ScreenRect;
                    // The text is laid out at the label's own size, so a value too long for it
                    // shows up as a second line or as a width beyond the box.
                    var layout = label.GetLayout(graphics, label.RectTransform.Size);
                    Assert.True(layout.LineCount == 1, $"{kind} {par.parKind}: \"{label.Text}\" takes {layout.LineCount} lines");
                    Assert.True(layout.Size.X <= label.RectTransform.Size.X, $"{kind} {par.parKind}: \"{label.Text}\" is wider than its box");
                    Assert.True(box.X >= plate.X && box.Right <= plate.Right, $"{kind} {par.parKind}: \"{label.Text}\" leaves its plate");
                }
                // The value stands left of the duration, and its right edge may touch the
                // duration's left edge but not pass it.
                Assert.True(boxes[0].Right <= boxes[1].X, $"{kind} {par.parKind}: the value runs into the duration");
                if (kind == Potion_Health_0)
                    potion.Add((par.tValue!.Text, par.tDurationValue!.Text));
            }
        }
        // The potion must show exactly one parameter, 10 without end. This also proves that the
        // loop met a visible box, since with none shown the checks above would pass without
        // testing anything.
        Assert.Equal([("10", "∞")], potion);
    }
}
