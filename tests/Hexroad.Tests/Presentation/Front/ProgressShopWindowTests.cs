/*
 * Checks the progress shop from its offer to the purchase, the list of learnt goods and the
 * widgets that show the points. Player builds a game with chosen wins and points, OpenFromMenu
 * reaches the shop through the menu button, and SlotOf and Tap work its places. Results are read
 * both from the live singletons and from the save file. The singletons belong to the running game,
 * so Player has to come before any use of Progress or Good. Saves are written behind play, so the
 * file is reached through SavePath, which flushes the writer first.
 */
using System.Xml.Linq;
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Player;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Panels.Side;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.UI.Shop;
using Hexroad.Presentation.UI.Widgets;
using Hexroad.Presentation.Views.Art;
using Hexroad.Save;
using Hexroad.World.Map;
using G = Hexroad.Player.Shop.Progress_Shop_Good_Kinds;
using M = Hexroad.Missions.Mission_Kinds;
using Hexroad.Player.Shop;
using Hexroad.Save.Records;

namespace Hexroad.Tests.Presentation.Front;

public class ProgressShopWindowTests
{
    static Player_Progress Progress => Player_Progress_Commands.GetProgress();
    /// <summary>
    /// Returns the live good that the shop itself works on, so setting a flag on it changes the
    /// game's state.
    /// </summary>
    static Progress_Shop_Good Good(G kind) => Player_Manager.I.progressShopDict.GetGood(kind)!;
    /// <summary>The save file once the writer has finished with it: saves are written behind play.</summary>
    static string SavePath
    {
        get
        {
            // Without the flush a save still on its way could appear after the file was checked or
            // deleted.
            SaveManager.I.Flush();
            return SaveManager.I.saveProcessorNotEncr.GetDataPath();
        }
    }

    /// <summary>
    /// Reading SavePath flushes first, so a false answer means that no save was pending either.
    /// </summary>
    static bool SaveExists() => File.Exists(SavePath);

    /// <summary>
    /// Lets a test tell whether a later step saves: with the old file gone, SaveExists answers for
    /// what happens after this call.
    /// </summary>
    static void DeleteSave()
    {
        if (SaveExists())
            File.Delete(SavePath);
    }

    /// <summary>The whole game at its main menu, with these missions won and these points.</summary>
    static FrontRig Player(int points, params M[] won)
    {
        var rig = new FrontRig();
        // The wins and points go straight into the live progress record, after the game is built
        // and before a test opens the shop, so the offer is reckoned from them.
        Progress.missions.AddRange(won);
        Progress.progressScores = points;
        return rig;
    }

    /// <summary>Through the main menu's button, as the player does.</summary>
    static PopupDialog_ProgressShop OpenFromMenu(FrontRig rig)
    {
        // The screen is opened explicitly because a test may come here a second time, after
        // closing the shop.
        ScreenManager.I.OpenScreen(DialogScreenKinds.MainMenu);
        rig.Settle();
        rig.Tap(rig.Scene.MainMenu, "ProgressShop");
        rig.Settle();
        return rig.Dialog<PopupDialog_ProgressShop>(PopUpDialogKinds.Game_ProgressShop);
    }

    /// <summary>
    /// Empty places have a null good and never match. Single throws when the good stands nowhere or
    /// in two places, so a lookup also checks that it is offered exactly once.
    /// </summary>
    static ProgressShop_Page_Goods_Good SlotOf(PopupDialog_ProgressShop shop, G kind) =>
        shop.pageGoods.goodsView.Single(s => s.good?.kind == kind);

    /// <summary>
    /// Taps the centre of a component already in hand, where rig.Tap finds its target by name, then
    /// steps two frames so the tap is handled.
    /// </summary>
    static void Tap(FrontRig rig, Component c)
    {
        rig.Backend.ScriptedInput.Tap(InterfaceRig.Centre(c.GameObject));
        rig.Engine.Step(2);
    }

    /// <summary>
    /// Null when the message dialog is not active, so text left in it from an earlier message is
    /// not taken for a new one.
    /// </summary>
    static string? Message(FrontRig rig)
    {
        var up = rig.Dialog<PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp);
        return up.IsActiveAndEnabled ? up.text.Text : null;
    }

    /// <summary>The good's flags and the points as the save file holds them.</summary>
    static (bool known, bool bought, int scores) Saved(G kind)
    {
        // Goods are matched by the number of their kind. A missing element makes the cast throw,
        // so a change in the save's layout fails the test and does not read as false or zero.
        var progress = XDocument.Load(SavePath).Descendants("playerProgress").Single();
        var good = progress.Descendants("l_ProgressGood").First(e => (int)e.Element("kind")! == (int)kind);
        return ((bool)good.Element("isKnown")!, (bool)good.Element("isBuyed")!, (int)progress.Element("scores")!);
    }

    /// <summary>
    /// Each row pairs the missions won with the goods they put on offer: no win offers nothing, the
    /// first offers two goods, and all three offer six.
    /// </summary>
    public static TheoryData<M[], G[]> Offers => new()
    {
        { [], [] },
        { [M.Mission_1_1], [G.Recipe_Axe, G.Recipe_PotionAttack] },
        { [M.Mission_1_1, M.Mission_1_2, M.Mission_1_3], [G.Recipe_Axe, G.Recipe_Bow, G.Recipe_PotionAttack, G.Recipe_Key, G.BonusPar_Health, G.StartItem_FoodHealth] },
    };

    [Theory]
    [MemberData(nameof(Offers))]
    public void The_offer_stands_one_good_a_place_and_the_other_places_are_empty_fog(M[] won, G[] offered)
    {
        var rig = Player(0, won);
        var shop = rig.Dialog<PopupDialog_ProgressShop>(PopUpDialogKinds.Game_ProgressShop);
        // Reseeded after the game is built, so that only draws made from the shop's opening onward
        // could shift the sequence compared at the end.
        rig.Engine.Random.Reseed(5);
        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_ProgressShop);
        rig.Settle();

        var slots = shop.pageGoods.goodsView;
        Assert.Equal(8, shop.pageGoods.itemsPerPage);
        // Both sides are sorted because the goods are scattered over the places: the test fixes
        // which goods stand there, not where.
        Assert.Equal(offered.Order(), slots.Where(s => s.good != null).Select(s => s.good!.kind).Order());
        // Gathers the fog picture in each variant, so a place counts as fog whichever variant it
        // was given.
        var fog = Enumerable.Range(0, SurfaceArt.Variants).Select(v => SurfaceArt.Get(rig.Engine, SurfaceKinds.Fog, v)).ToList();
        foreach (var s in slots)
        {
            Assert.Equal(s.good != null, s.goChar.ActiveInHierarchy);
            Assert.True(s.good == null || s.iChar.Sprite != null);
            Assert.Equal(s.good == null, fog.Contains(s.iSurface.Sprite));
        }
        Assert.True(shop.defDescr.GameObject.ActiveInHierarchy);
        Assert.False(shop.pageGood.isShowed || shop.pageGood.GameObject.ActiveSelf);
        // The scatter and the grounds are looks: the game's seeded source gave nothing to them.
        Assert.Equal(new RandomSource(5).Range(0, 1000), rig.Engine.Random.Range(0, 1000));
    }

    [Fact]
    public void With_fewer_places_than_goods_the_first_goods_of_the_table_stand_and_the_rest_wait()
    {
        var rig = Player(0, M.Mission_1_1, M.Mission_1_2, M.Mission_1_3);
        var shop = rig.Dialog<PopupDialog_ProgressShop>(PopUpDialogKinds.Game_ProgressShop);
        // Set before the dialog opens, as the places are filled on opening. Three wins offer six
        // goods, so two places leave four waiting.
        shop.pageGoods.itemsPerPage = 2;
        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_ProgressShop);
        Assert.Equal([G.Recipe_Axe, G.Recipe_Bow], shop.pageGoods.goodsView.Where(s => s.good != null).Select(s => s.good!.kind).Order());
    }

    [Fact]
    public void The_menu_button_opens_the_shop_and_a_tap_on_a_character_frames_it_and_shows_its_page_saving_the_first_look_only()
    {
        var rig = Player(3, M.Mission_1_1);
        var shop = OpenFromMenu(rig);
        Assert.True(rig.IsOpen(PopUpDialogKinds.Game_ProgressShop));
        Assert.Equal("3", shop.progressScores.tMoney.Text);
        var axe = SlotOf(shop, G.Recipe_Axe);
        var potion = SlotOf(shop, G.Recipe_PotionAttack);
        Assert.True(axe.goCloud.ActiveSelf);
        Assert.False(axe.goIsBuyed.ActiveSelf);
        int looks = 0;
        // Counts the broadcasts, which should come once for each good seen for the first time and
        // not for each tap.
        Action onLook = () => looks++;
        Events.AddListener(MessageKinds.ON_PROGRESS_LOOK_GOOD, onLook);

        Tap(rig, axe);

        var page = shop.pageGood;
        Assert.Same(Good(G.Recipe_Axe), page.good);
        Assert.True(page.GameObject.ActiveInHierarchy);
        Assert.False(shop.defDescr.GameObject.ActiveSelf);
        Assert.True(axe.goFrameCurrent.ActiveSelf);
        Assert.False(potion.goFrameCurrent.ActiveSelf);
        Assert.Equal("8", page.tPrice.Text);
        Assert.Equal(Good(G.Recipe_Axe).descr.GetName(), page.tName.Text);
        Assert.Equal("Атака +2", page.tDescr.Text);
        Assert.Equal("Новый рецепт", page.tType.Text);
        Assert.NotNull(page.iGoodImage.Sprite);
        Assert.Same(Good(G.Recipe_Axe).descr.GetImage(), page.iGoodImage.Sprite);
        // The first look marks the good as known in the save file but leaves it unbought.
        Assert.Equal((true, false), (Saved(G.Recipe_Axe).known, Saved(G.Recipe_Axe).bought));

        // With the file gone, the potion's first look has to write it again. The axe is already
        // known, so going back to it moves the frame but leaves the count at two.
        DeleteSave();
        Tap(rig, potion);
        Tap(rig, axe);
        Assert.False(potion.goFrameCurrent.ActiveSelf);
        Assert.True(axe.goFrameCurrent.ActiveSelf);
        Assert.Equal(2, looks);
        Assert.True(Saved(G.Recipe_PotionAttack).known);
        // Both goods are known by now, so this tap should neither write a file nor raise the
        // count.
        DeleteSave();
        Tap(rig, potion);
        Assert.False(SaveExists());
        Assert.Equal(2, looks);
    }

    static Button BuyButton(PopupDialog_ProgressShop shop) => InterfaceRig.Find(shop.GameObject, "Buy").GetComponent<Button>()!;

    /// <summary>
    /// The axe costs 8, so the rows stand on either side of the limit: 8 points just reach the
    /// price and leave 0, while 7 are refused and stay 7.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(7, false)]
    public void Buy_takes_the_price_when_the_points_reach_it_and_otherwise_says_so(int points, bool buys)
    {
        var rig = Player(points, M.Mission_1_1);
        var shop = OpenFromMenu(rig);
        var slot = SlotOf(shop, G.Recipe_Axe);
        Tap(rig, slot);
        var common = AssetsManager.I.assetsCommon;
        Assert.Same(buys ? common.sElementOkActive : common.sElementOkPassive, shop.pageGood.iButtonBuy.Sprite);
        Assert.Equal(buys ? common.ColorYes : common.ColorNo, shop.pageGood.tPrice.Color);
        Assert.Same(buys ? ButtonFace.Active(BuyButton(shop)) : ButtonFace.Passive(BuyButton(shop)), ButtonFace.Of(BuyButton(shop)));
        // Looking at the axe has already written a save. Removing it makes the later SaveExists
        // answer for the purchase alone.
        DeleteSave();

        rig.Tap(shop, "Buy");

        Assert.Equal(buys, Good(G.Recipe_Axe).isBuyed);
        Assert.Equal(buys ? 0 : points, Progress.progressScores);
        Assert.Equal(buys ? "0" : points.ToString(), shop.progressScores.tMoney.Text);
        Assert.Equal(buys, slot.goIsBuyed.ActiveSelf);
        Assert.Equal(!buys, slot.goCloud.ActiveSelf);
        // A purchase passes without a message; a refusal names the lack of points.
        Assert.Equal(buys ? null : LSM.S(LocalStrings.Label_ProgressShop_NoProgressScores), Message(rig));
        Assert.Equal(buys, SaveExists());
        if (!buys)
            return;
        Assert.Equal((true, 0), (Saved(G.Recipe_Axe).bought, Saved(G.Recipe_Axe).scores));
        Assert.Same(common.sElementOkPassive, shop.pageGood.iButtonBuy.Sprite);
        Assert.Same(ButtonFace.Passive(BuyButton(shop)), ButtonFace.Of(BuyButton(shop)));

        // The bought good keeps its place until the next opening; a second press is refused.
        Progress.progressScores = 20;
        // The 20 points would cover the price again, so the refusal can only come from the good
        // being bought already, and the points must stay at 20.
        rig.Tap(shop, "Buy");
        Assert.Equal(LSM.S(LocalStrings.Label_ProgressShop_AlsoBuyed), Message(rig));
        Assert.Equal(20, Progress.progressScores);
        Assert.Same(slot, SlotOf(shop, G.Recipe_Axe));
    }

    [Fact]
    public void A_closing_shop_takes_no_buy_and_no_slot_tap_until_it_is_opened_again()
    {
        var rig = Player(30, M.Mission_1_1);
        var shop = OpenFromMenu(rig);
        Tap(rig, SlotOf(shop, G.Recipe_Axe));
        var potion = SlotOf(shop, G.Recipe_PotionAttack);

        rig.Tap(shop, "Close");
        // The shop is still active while it closes, so the taps that follow reach a visible window
        // and have to be turned away by its closing state.
        Assert.True(shop.IsClosing && shop.IsActiveAndEnabled);
        rig.Tap(shop, "Buy");
        Tap(rig, potion);

        Assert.False(Good(G.Recipe_Axe).isBuyed);
        Assert.Equal(30, Progress.progressScores);
        // The page still shows the axe, so the tap on the potion's place was ignored too.
        Assert.Same(Good(G.Recipe_Axe), shop.pageGood.good);
        rig.Settle();
        Assert.False(rig.IsOpen(PopUpDialogKinds.Game_ProgressShop));

        // Opening again clears the chosen good, so the axe has to be tapped once more before Buy.
        // The purchase then takes 8 from 30 and leaves 22.
        shop = OpenFromMenu(rig);
        Assert.Null(shop.pageGood.good);
        Tap(rig, SlotOf(shop, G.Recipe_Axe));
        rig.Tap(shop, "Buy");
        Assert.True(Good(G.Recipe_Axe).isBuyed);
        Assert.Equal(22, Progress.progressScores);
    }

    /// <summary>
    /// Each row gives the goods bought, deliberately out of order, and the pages expected. Seven
    /// goods make a page of five and a page of two; an empty purchase still makes one page, with
    /// nothing on it.
    /// </summary>
    public static TheoryData<G[], G[][]> Learnt => new()
    {
        { [], [[]] },
        { [G.StartItem_FoodHealth, G.Recipe_Axe], [[G.Recipe_Axe, G.StartItem_FoodHealth]] },
        {
            [G.BonusPar_Health, G.Recipe_Key, G.Recipe_Compass, G.Recipe_Bow, G.Recipe_Axe, G.Recipe_PotionAttack, G.StartItem_FoodHealth],
            [[G.Recipe_Axe, G.Recipe_Bow, G.Recipe_PotionAttack, G.Recipe_Compass, G.Recipe_Key], [G.BonusPar_Health, G.StartItem_FoodHealth]]
        },
    };

    [Theory]
    [MemberData(nameof(Learnt))]
    public void The_counter_opens_the_goods_learnt_in_table_order_by_pages_without_the_two_owned_from_the_start(G[] bought, G[][] pages)
    {
        var rig = Player(0, M.Mission_1_1);
        // The flag is set directly, so no points are needed and goods that this single win does
        // not offer can be listed as well.
        foreach (var kind in bought)
            Good(kind).isBuyed = true;
        var shop = OpenFromMenu(rig);
        rig.Tap(shop, "Money");
        rig.Settle();
        var list = rig.Dialog<PopupDialog_ProgressShop_KnowedGoods>(PopUpDialogKinds.Game_ProgressShop_KnowedGoods);
        Assert.True(rig.IsOpen(PopUpDialogKinds.Game_ProgressShop_KnowedGoods));
        // These two count as bought from the start, yet appear on none of the expected pages, so
        // the list has to leave them out.
        Assert.True(Good(G.StartItem_Reburns).isBuyed && Good(G.StartItem_WarriorSet).isBuyed);
        // With nothing learnt the list says so in its place, and only then.
        Assert.Equal(bought.Length == 0, list.tEmpty.GameObject.ActiveInHierarchy);
        Assert.Equal(LSM.S(LocalStrings.Label_ProgressShop_KnowedGoods_Empty), list.tEmpty.Text);

        // Runs one turn past the last page to check the wrap: with two pages, turns 0, 1 and 2
        // show pages 0, 1 and 0. The left arrow is off on the first page and the right arrow on
        // the last.
        for (int turn = 0; turn <= pages.Length; turn++)
        {
            var page = pages[turn % pages.Length];
            var shown = list.goodsView.Where(l => l.GameObject.ActiveSelf).ToList();
            Assert.Equal(page, shown.Select(l => l.good));
            Assert.All(shown, l => Assert.Equal(l.Good!.descr.Descr, l.tDescr.Text));
            Assert.Equal(pages.Length > 1 && turn % pages.Length > 0, list.bLeft.ActiveSelf);
            Assert.Equal(pages.Length > 1 && turn % pages.Length < pages.Length - 1, list.bRight.ActiveSelf);
            // The handler is called directly because the right arrow is inactive on the last page,
            // where a further step still has to lead back to the first.
            if (pages.Length > 1)
                list.OnClick_Next();
        }
    }

    [Fact]
    public void The_selection_screens_show_the_points_once_the_first_mission_is_won_and_open_the_shop()
    {
        var rig = Player(0);
        rig.Tap(rig.Scene.MainMenu, "NewGame");
        rig.Settle();
        var screen = rig.Screen<SelectMapScreen>(DialogScreenKinds.SelectMap);
        var widget = screen.widgets.OfType<Widget_KnowRecipes>().Single();
        Assert.False(widget.go.ActiveSelf);

        // Adding the win changes only the record; the widget is looked at after AddScores, which
        // is the call that has to bring its display up to date.
        Progress.missions.Add(M.Mission_1_1);
        Player_Progress_Commands.AddScores(7);
        Assert.True(widget.go.ActiveSelf);
        Assert.Equal("7", widget.tScores.Text);

        // Taken as a starting count, because earlier taps may have clicked too; opening the shop
        // should add exactly one.
        int clicks = rig.Clicks();
        rig.Tap(screen, "ProgressShop");
        Assert.True(rig.IsOpen(PopUpDialogKinds.Game_ProgressShop));
        Assert.Equal(clicks + 1, rig.Clicks());
        // The hero choice carries the same widget, exactly once.
        Assert.Single(rig.Screen<SelectCharScreen>(DialogScreenKinds.SelectChar).widgets.OfType<Widget_KnowRecipes>());
    }

    [Fact]
    public void The_main_menu_counts_the_progress_points_once_the_first_mission_is_won()
    {
        var rig = Player(0);
        var widget = rig.Scene.MainMenu.widgets.OfType<Widget_ProgressPointsState>().Single();
        Assert.False(widget.go.ActiveSelf);

        Progress.missions.Add(M.Mission_1_1);
        Player_Progress_Commands.AddScores(7);
        Assert.True(widget.go.ActiveSelf);
        Assert.Equal("Очки знаний: 7", widget.tScores.Text);
        // The widget shows the running total and not the last gain: 7 and 5 read as 12.
        Player_Progress_Commands.AddScores(5);
        Assert.Equal("Очки знаний: 12", widget.tScores.Text);
    }
}
