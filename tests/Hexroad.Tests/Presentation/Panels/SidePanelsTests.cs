/*
 * Drives the side panel area of the map screen, and the dialogs for the cabin, the university and
 * rewards, through real taps. A typical test builds a PanelsRig, puts a building on the cell
 * beside the hero, opens its window, settles and taps a named button. It then compares the
 * building, the warehouse and the open flags with what they were. Closing has two stages that the
 * tests tell apart: isShowed drops at the tap, while ActiveSelf drops only once the rig has
 * settled.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Panels.Side;
using Hexroad.Presentation.UI.Screens;
using Hexroad.World.Map;
using Hexroad.Player.Book;
using Hexroad.Player.Items;
using Hexroad.World.Map.Buildings;

namespace Hexroad.Tests.Presentation.Panels;

public class SidePanelsTests
{
    /// <summary>The cell to the right of the hero on the sample map.</summary>
    static Cell Beside => GridRows_Constructor.GridRows.GetRow(5).cells[2];

    /// <summary>
    /// Looked up on each use from the static map screen, so a PanelsRig has to be built before it
    /// is read.
    /// </summary>
    static IntComp_UI_Panels Area => MapScreenInterface.UI_Panels!;

    /// <summary>
    /// Returns the cell so that a test can open the window on it and later look at
    /// comps.C_Building, which is null once the building is gone.
    /// </summary>
    static Cell Building(BuildingKinds kind, BuildingStates state = BuildingStates.Working)
    {
        BuildingCommands.Create(Beside, kind, state);
        return Beside;
    }

    /// <summary>
    /// Takes out the whole balance before adding, so the result is exactly the given sum whatever
    /// the rig started with.
    /// </summary>
    static void SetMoney(int money)
    {
        Player_Warehouse_Commands.RemMoney(Player_Warehouse_Commands.GetMoney());
        Player_Warehouse_Commands.AddMoney(money);
    }

    /// <summary>
    /// Counts how often a message is broadcast while act runs. The inner Count is the listener;
    /// both uses of it make equal delegates, so the removal finds the one that was added.
    /// </summary>
    static int Count(string message, Action act)
    {
        int n = 0;
        void Count() => n++;
        Events.AddListener(message, Count);
        act();
        Events.RemoveListener(message, Count);
        return n;
    }

    /// <summary>
    /// Gives an empty string when no message is open, so a missing message fails as a plain text
    /// mismatch.
    /// </summary>
    static string MessageUp(PanelsRig rig) =>
        GameDialogs.IsOpened(PopUpDialogKinds.Game_MessageUp) ? rig.Dialog<PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp).text.Text : "";

    /// <summary>
    /// Each row breaks one condition only: the first has the walker but 1 of 2 steel, the second
    /// has both steel but no walker.
    /// </summary>
    [Theory]
    [InlineData(true, 1, LocalStrings.Label_Building_Restore_NoResources)]
    [InlineData(false, 2, LocalStrings.Label_Building_Restore_NoWalkerNear)]
    public void A_restore_that_cannot_be_done_shows_a_passive_button_and_says_why(bool byWalker, int steel, LocalStrings why)
    {
        var rig = new PanelsRig();
        var cell = Building(BuildingKinds.Farm, BuildingStates.Destroyed);
        cell.comps.C_Building!.SBuilding.restoreComps.Add(new sRecipeComp(ItemKinds.Steel, 2));
        Player_Warehouse_Commands.AddToCell(ItemKinds.Steel, steel);

        BuildingCommands.OpenBuildingForRestore(cell, byWalker);
        rig.Settle();
        var panel = Area.Get<UI_Panel_BuildingRestore>(IntComp_UI_Panel_Kinds.Building_Restore)!;
        Assert.True(Area.IsShowed(IntComp_UI_Panel_Kinds.Building_Restore));
        Assert.Same(panel.sbRestore_Passive, ButtonFace.Of(panel.bRestore));
        // The label reads owned/needed, so the first row gives "1/2" and the second "2/2".
        Assert.Equal(steel + "/2", InterfaceRig.Find(panel.GameObject, "Count").GetComponent<Hexroad.Platform.UI.Label>()!.Text);

        // A passive button still takes the tap: it answers with the reason, and leaves the ruin,
        // the steel and the open panel as they were.
        rig.Tap(InterfaceRig.Find(panel.GameObject, "Restore"));
        Assert.Equal(LSM.S(why), MessageUp(rig));
        Assert.Equal(BuildingStates.Destroyed, cell.comps.C_Building!.state);
        Assert.Equal(steel, Player_Warehouse_Commands.GetCount(ItemKinds.Steel));
        Assert.True(panel.isShowed);
    }

    [Fact]
    public void A_restore_with_every_resource_repairs_once_and_closes_the_area_however_often_it_is_tapped()
    {
        var rig = new PanelsRig();
        var cell = Building(BuildingKinds.Farm, BuildingStates.Destroyed);
        cell.comps.C_Building!.SBuilding.restoreComps.Add(new sRecipeComp(ItemKinds.Steel, 2));
        // Four steel would pay for two repairs, so a second payment would show: 4 - 2 = 2 is
        // right, 0 would mean it was charged twice.
        Player_Warehouse_Commands.AddToCell(ItemKinds.Steel, 4);
        BuildingCommands.OpenBuildingForRestore(cell, true);
        rig.Settle();
        var panel = Area.Get<UI_Panel_BuildingRestore>(IntComp_UI_Panel_Kinds.Building_Restore)!;
        Assert.Same(panel.sbRestore_Active, ButtonFace.Of(panel.bRestore));

        var button = InterfaceRig.Find(panel.GameObject, "Restore");
        rig.Tap(button);
        rig.Tap(button);
        Assert.Equal(BuildingStates.Working, cell.comps.C_Building!.state);
        Assert.Equal(2, Player_Warehouse_Commands.GetCount(ItemKinds.Steel));
        // Checked before settling: the area counts as closed and the turn is back with the player
        // at once, while the objects are switched off only after the fade-out.
        Assert.False(Area.isShowed);
        Assert.Equal(TurnStates.Player, GameManager.I.turnState.state);
        rig.Settle();
        Assert.False(Area.GameObject.ActiveSelf);
        Assert.False(Area.IsPanelActive(IntComp_UI_Panel_Kinds.Building_Restore));
    }

    [Fact]
    public void A_second_window_keeps_the_area_open_and_the_close_button_brings_the_actions_back_once()
    {
        var rig = new PanelsRig();
        var cell = Building(BuildingKinds.Airship);
        // closes counts how often the player's actions are put away, changes how often the set of
        // side panels changes.
        int closes = 0, changes = 0;
        void Closed() => closes++;
        void Changed() => changes++;
        Events.AddListener(MessageKinds.ON_PLAYER_CLOSE_ACTIONS, Closed);
        Events.AddListener(MessageKinds.ON_CHANGE_UI_PANELS, Changed);

        IntComp_UI_Panels_Commands.Show_BuildingRestoreWindow(cell, true);
        IntComp_UI_Panels_Commands.Show_BuildingAirshipWindow(cell, true);
        IntComp_UI_Panels_Commands.Show_WalkerInfo(rig.Map.Hero);
        rig.Settle();
        // Two windows give two changes, but the actions are put away only by the first. The walker
        // info is a dialog outside the area and adds to neither count.
        Assert.Equal((1, 2), (closes, changes));
        Assert.True(Area.IsShowed(IntComp_UI_Panel_Kinds.Building_Restore) && Area.IsShowed(IntComp_UI_Panel_Kinds.Building_Airship));
        Assert.True(GameDialogs.IsOpened(PopUpDialogKinds.Game_WalkerInfo));
        // Closed at once so that the dialog does not lie over the Close button tapped next.
        rig.Dialog<UI_Panel_WalkerInfo>(PopUpDialogKinds.Game_WalkerInfo).CloseNow();

        var close = InterfaceRig.Find(Area.Get<UI_Panel_BuildingAirship>(IntComp_UI_Panel_Kinds.Building_Airship)!.GameObject, "Close");
        int shows = Count(MessageKinds.ON_PLAYER_SHOW_ACTIONS, () =>
        {
            rig.Tap(close);
            rig.Tap(close);
        });
        // The double tap brings the actions back once and adds one change, 2 + 1 = 3, although two
        // panels close together.
        Assert.Equal((1, 3), (shows, changes));
        rig.Settle();
        Assert.False(Area.IsPanelActive(IntComp_UI_Panel_Kinds.Building_Restore) || Area.IsPanelActive(IntComp_UI_Panel_Kinds.Building_Airship));
        // The static Events would otherwise go on calling these local functions after the test.
        Events.RemoveListener(MessageKinds.ON_PLAYER_CLOSE_ACTIONS, Closed);
        Events.RemoveListener(MessageKinds.ON_CHANGE_UI_PANELS, Changed);
    }

    [Fact]
    public void Opening_during_the_fade_out_ends_the_last_close_first()
    {
        var rig = new PanelsRig();
        var cell = Building(BuildingKinds.Airship);
        IntComp_UI_Panels_Commands.Show_BuildingAirshipWindow(cell, true);
        rig.Settle();
        Area.Close();
        // One step leaves the fade-out unfinished, so the next window opens in the middle of the
        // close.
        rig.Engine.Step(1);
        IntComp_UI_Panels_Commands.Show_BuildingRestoreWindow(cell, true);
        rig.Settle();
        // The old panel must be gone although its fade-out was cut short; otherwise it would stand
        // beside the new one.
        Assert.False(Area.IsPanelActive(IntComp_UI_Panel_Kinds.Building_Airship));
        Assert.True(Area.IsShowed(IntComp_UI_Panel_Kinds.Building_Restore));
        Assert.True(Area.GameObject.ActiveSelf);
        // Being visible is not enough: after the interrupted close the new panel's button must
        // also accept taps.
        Assert.True(InterfaceRig.Find(Area.GameObject, "Restore").GetComponent<Hexroad.Platform.UI.Button>()!.Interactable);
    }

    [Fact]
    public void An_area_opened_for_a_kind_without_a_panel_closes_at_a_tap_and_one_with_a_panel_does_not()
    {
        var rig = new PanelsRig();
        var dim = InterfaceRig.Find(Area.GameObject, "Dim");
        // Show takes any kind, and WalkerInfo has no panel in the area. Only the dim is left to
        // tap, so that tap has to close the area or the player would be stuck.
        Area.Show(IntComp_UI_Panel_Kinds.WalkerInfo, []);
        rig.Settle();
        Assert.True(Area.isShowed);
        rig.Tap(dim);
        Assert.False(Area.isShowed);
        rig.Settle();

        IntComp_UI_Panels_Commands.Show_BuildingAirshipWindow(Building(BuildingKinds.Airship), true);
        rig.Settle();
        var rect = dim.GetComponent<Hexroad.Platform.UI.RectTransform>()!.ScreenRect;
        // Aimed near the corner of the dim rather than its middle, to hit the background and not
        // the panel.
        rig.Backend.ScriptedInput.Tap(new System.Numerics.Vector2(rect.X + 12, rect.Y + 12));
        // The scripted tap is only queued input; the engine has to step before its effect can be
        // checked.
        rig.Engine.Step(2);
        Assert.True(Area.IsShowed(IntComp_UI_Panel_Kinds.Building_Airship));
    }

    [Fact]
    public void A_workshop_opens_the_book_over_its_window_and_is_gone_once_when_the_window_closes()
    {
        var rig = new PanelsRig();
        var cell = Building(BuildingKinds.WorkShop);
        BuildingCommands.OpenBuilding(cell, true);
        rig.Settle();
        var panel = Area.P_Workshop!;
        Assert.Same(panel.sbRestore_Active, ButtonFace.Of(panel.bChoseRecipe));

        rig.Tap(InterfaceRig.Find(panel.GameObject, "ChoseRecipe"));
        rig.Settle();
        Assert.True(ItemsBook_Commands.Book!.isOpened);
        // The book lies on top and the workshop stays open beneath it, so the building must still
        // be there too.
        Assert.True(panel.isShowed && Area.isShowed);
        Assert.Equal(BuildingKinds.WorkShop, cell.comps.C_Building!.buildingKind);
        ((Hexroad.Presentation.UI.Book.IntComp_ItemsBook)ItemsBook_Commands.Book).Close();
        rig.Settle();

        rig.Tap(InterfaceRig.Find(panel.GameObject, "Close"));
        // The building goes at the tap, before the fade-out ends, which frees the cell for the
        // next one.
        Assert.Null(cell.comps.C_Building);
        // A building put there during the fade-out is not the one the window removes.
        Building(BuildingKinds.Airship);
        rig.Settle();
        Assert.Equal(BuildingKinds.Airship, cell.comps.C_Building!.buildingKind);
    }

    [Fact]
    public void A_workshop_not_entered_by_the_walker_says_so_and_opens_no_book()
    {
        var rig = new PanelsRig();
        // Passing false stands for a walker who is not at the building; the button turns passive
        // and explains itself when tapped.
        IntComp_UI_Panels_Commands.Show_BuildingWorkshopWindow(Building(BuildingKinds.WorkShop), false);
        rig.Settle();
        var panel = Area.P_Workshop!;
        Assert.Same(panel.sbRestore_Passive, ButtonFace.Of(panel.bChoseRecipe));
        rig.Tap(InterfaceRig.Find(panel.GameObject, "ChoseRecipe"));
        Assert.Equal(LSM.S(LocalStrings.Label_Building_Building_NoWalkerNear), MessageUp(rig));
        Assert.False(ItemsBook_Commands.Book!.isOpened);
    }

    /// <summary>
    /// The rows sit on either side of the price: 15 is just enough, 14 is one short.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(14, false)]
    public void The_cabin_sells_one_point_for_15_gold_and_takes_no_second_payment(int money, bool affordable)
    {
        var rig = new PanelsRig();
        var hero = rig.Map.Hero;
        SetMoney(money);
        var cell = Building(BuildingKinds.CabinPar);
        BuildingCommands.OpenBuilding(cell, true);
        rig.Settle();
        var dialog = rig.Dialog<PopupDialog_Game_CabinPar>(PopUpDialogKinds.Game_CabinPar);
        // Counts the +1 bonuses of the offered parameter in the hero's first grade. It is compared
        // before and after, since the hero may already have such bonuses.
        int Points() => hero.Grades.grades[0].bonuses.Count(b => b == new Hexroad.World.Characters.Walker_Par_Bonus(dialog.par_Kind, 1));
        int points = Points();
        Assert.Equal("15", dialog.tPrice.Text);
        Assert.EndsWith(LSM.S(affordable ? LocalStrings.Label_CabinPar_Descr2 : LocalStrings.Label_CabinPar_NoMoney), dialog.tDescr.Text);
        Assert.Contains("'" + Hexroad.World.Characters.Walkers_Manager.I.pars_Dict.S(dialog.par_Kind).Name + "'.", dialog.tDescr.Text);
        Assert.Same(affordable ? dialog.s_i_Back_Up_Active : dialog.s_i_Back_Up_Passive, ButtonFace.Of(dialog.i_Back_Up));

        rig.Tap(InterfaceRig.Find(dialog.GameObject, "Up"));
        // A second tap before the dialog has settled must not give another point.
        rig.Tap(InterfaceRig.Find(dialog.GameObject, "Up"));
        rig.Settle();
        // 15 - 15 leaves 0; the refused purchase keeps all 14.
        Assert.Equal(affordable ? 0 : 14, Player_Warehouse_Commands.GetMoney());
        Assert.Equal(points + (affordable ? 1 : 0), Points());
        // A purchase uses up the building and closes the dialog; a refused one leaves both in
        // place, so the player can come back with more gold.
        Assert.Equal(affordable, cell.comps.C_Building == null);
        Assert.Equal(!affordable, dialog.GameObject.ActiveSelf);
    }

    /// <summary>
    /// One row buys, one is a coin short, and one has enough gold but a hero at the top level, so
    /// only the level can be the reason for refusal there.
    /// </summary>
    [Theory]
    [InlineData(0, 20, LocalStrings.Label_University_Descr)]
    [InlineData(0, 14, LocalStrings.Label_University_NoMoney)]
    [InlineData(6, 20, LocalStrings.Label_University_MaxLevel)]
    public void The_university_sells_one_level_below_the_top_and_takes_no_second_payment(int level, int money, LocalStrings text)
    {
        var rig = new PanelsRig();
        var hero = rig.Map.Hero;
        // Set before the window opens, because the text checked below depends on the level.
        hero.Exp.level = level;
        SetMoney(money);
        var cell = Building(BuildingKinds.University);
        BuildingCommands.OpenBuilding(cell, true);
        rig.Settle();
        var dialog = rig.Dialog<PopupDialog_Game_University>(PopUpDialogKinds.Game_University);
        Assert.Equal(LSM.S(text), dialog.tDescr.Text);

        rig.Tap(InterfaceRig.Find(dialog.GameObject, "Up"));
        rig.Tap(InterfaceRig.Find(dialog.GameObject, "Up"));
        // Only the plain description means the offer can be bought. In that row the level goes
        // from 0 to 1 and the gold from 20 to 5; in the others both stay.
        bool bought = text == LocalStrings.Label_University_Descr;
        Assert.Equal(level + (bought ? 1 : 0), hero.Exp.level);
        Assert.Equal(money - (bought ? 15 : 0), Player_Warehouse_Commands.GetMoney());
        Assert.Equal(bought, cell.comps.C_Building == null);
    }

    [Theory]
    [InlineData(BuildingKinds.CabinPar, PopUpDialogKinds.Game_CabinPar)]
    [InlineData(BuildingKinds.University, PopUpDialogKinds.Game_University)]
    public void Refusing_an_offer_removes_the_building_and_costs_nothing(BuildingKinds kind, PopUpDialogKinds dialogKind)
    {
        var rig = new PanelsRig();
        // More than the price of 15, so a charge on refusal would show in the balance.
        SetMoney(30);
        var cell = Building(kind);
        BuildingCommands.OpenBuilding(cell, true);
        rig.Settle();
        var dialog = DialogsManager_Get(rig, dialogKind);
        rig.Tap(InterfaceRig.Find(dialog.GameObject, "No"));
        rig.Settle();
        // Saying no also uses up the offer: the building leaves the map just as it does after a
        // purchase.
        Assert.Null(cell.comps.C_Building);
        Assert.Equal(30, Player_Warehouse_Commands.GetMoney());
        Assert.False(dialog.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_reward_window_shows_an_item_reward_and_its_inventory_button_opens_the_walker_window()
    {
        var rig = new PanelsRig();
        GameDialogs.Open(PopUpDialogKinds.Game_Message_Reward, "", new ItemCount(ItemKinds.Sword, 2), "");
        rig.Settle();
        var reward = rig.Dialog<PopupDialog_Game_Message_Reward>(PopUpDialogKinds.Game_Message_Reward);
        Assert.Equal((ItemsCommands.S(ItemKinds.Sword).descr.Name, "2"), (reward.find.tName.Text, reward.find.tCount.Text));
        // The picture is the found item's own, drawn inside the window.
        Assert.Same(ItemsCommands.S(ItemKinds.Sword).descr.sprite, reward.find.itemImage.Sprite);
        Assert.True(reward.find.itemImage.GameObject.ActiveInHierarchy);
        // An active picture could still be laid out beyond the window's edge, so its rectangle is
        // compared with the panel's.
        Assert.True(LayoutChecks.Inside(LayoutChecks.Rect(reward.find.itemImage.GameObject), LayoutChecks.Rect(InterfaceRig.Find(reward.GameObject, "Panel"))));

        // One tap does two things: it closes the reward and opens the walker window.
        rig.Tap(InterfaceRig.Find(reward.GameObject, "Inventory"));
        rig.Settle();
        Assert.False(reward.GameObject.ActiveSelf);
        Assert.True(GameDialogs.IsOpened(PopUpDialogKinds.Game_WalkerInfo));
    }

    /// <summary>
    /// Fetches a dialog by its common interface, so one test can serve the cabin and the
    /// university, whose dialog types differ.
    /// </summary>
    static Hexroad.Presentation.UI.IPopUpDialog DialogsManager_Get(PanelsRig rig, PopUpDialogKinds kind) =>
        rig.Dialog<Hexroad.Presentation.UI.IPopUpDialog>(kind);
}
