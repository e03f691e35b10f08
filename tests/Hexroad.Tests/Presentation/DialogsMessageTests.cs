/*
 * Covers the dialogs that tell the player something: the info line, the tutorial lesson, the
 * reward window and the perk window. Each test builds an InterfaceRig, opens a dialog by its kind
 * through rig.Dialogs and moves time on with Engine.Step or Settle. The lesson tests share the
 * Tutorial helper and read what the window reported from the calls recorded by TutorialHost.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Core.Texts;
using Hexroad.Platform.Graphics;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Player.Items;

namespace Hexroad.Tests.Presentation;

public class DialogsMessageTests
{
    public static TheoryData<string> InfoCloseEvents => new()
    {
        MessageKinds.ON_PLAYER_END_TURN,
        MessageKinds.CLOSE_INFO_DIALOGS,
        MessageKinds.ON_PLAYER_UNIT_ACTION_CLICK,
        MessageKinds.ON_CHANGE_UI_PANELS,
        MessageKinds.ON_OPEN_BOOK,
        MessageKinds.ON_ITEM_DRAG,
    };

    [Theory]
    [MemberData(nameof(InfoCloseEvents))]
    public void The_info_line_closes_on_what_moves_play_on_and_replays_its_close_while_it_fades(string name)
    {
        var rig = new InterfaceRig();
        var d = rig.Dialog<PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp);
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_MessageUp, "a chest");
        rig.Settle();
        // The drag event carries an inventory cell and the others carry nothing, so the broadcast
        // has to match the argument its listeners take.
        Action send = name == MessageKinds.ON_ITEM_DRAG ? () => Events.Broadcast(name, new Hexroad.Player.Items.Inventory_Cell(Hexroad.Player.Items.Inventory_Cell_Types.Warehouse, Hexroad.Player.Items.Inventory_Cell_Kinds.Common)) : () => Events.Broadcast(name);

        send();
        Assert.True(d.IsClosing);
        Assert.Equal(1, rig.Playing(Sounds.Close));
        // Five steps are enough for the fade to begin but not to end, so the next event meets a
        // dialog that is still closing.
        rig.Engine.Step(5);
        Assert.True(d.smoothly.transparency < 1f);

        send();
        // Playing counts the sounds still being heard, so the first close sound and its replay
        // make two; after Settle the count is back at 0.
        Assert.Equal(2, rig.Playing(Sounds.Close));
        // The second event starts the fade over from fully visible instead of letting it run on.
        Assert.Equal(1f, d.smoothly.transparency);
        Assert.True(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_MessageUp));

        rig.Settle();
        Assert.False(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_MessageUp));
        Assert.Equal(0, rig.Playing(Sounds.Close));
        // Its listeners left with it.
        send();
        Assert.Equal(0, rig.Playing(Sounds.Close));
        Assert.False(d.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_info_line_shares_the_drag_event_with_the_inventory_views()
    {
        var rig = new InterfaceRig();
        rig.Dialog<PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp);
        int dropTargetHeard = 0;
        Action<Hexroad.Player.Items.Inventory_Cell> dropTarget = _ => dropTargetHeard++;
        // A second listener with the same argument type stands in for a view that takes the
        // dragged item. One broadcast must reach both it and the info line.
        Events.AddListener(MessageKinds.ON_ITEM_DRAG, dropTarget);

        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_MessageUp, "no energy");
        rig.Settle();
        Events.Broadcast(MessageKinds.ON_ITEM_DRAG, new Hexroad.Player.Items.Inventory_Cell(Hexroad.Player.Items.Inventory_Cell_Types.Warehouse, Hexroad.Player.Items.Inventory_Cell_Kinds.Common));

        Assert.Equal(1, dropTargetHeard);
        Assert.Equal(1, rig.Playing(Sounds.Close));
    }

    [Fact]
    public void The_info_line_closes_when_tapped_and_leaves_the_map_the_rest_of_the_screen()
    {
        var rig = new InterfaceRig();
        var d = rig.Dialog<PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp);
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_MessageUp, "a chest");
        rig.Settle();
        Assert.Null(d.GameObject.FindChild("Dim"));
        rig.Tap(InterfaceRig.Find(d.GameObject, "Body"));
        Assert.True(d.IsClosing);
    }

    /// <summary>
    /// Opens the lesson "Begin" with a recording host, which is put in place before the opening so
    /// that no call is missed. It doesn't settle, because the block time runs from the opening and
    /// the tests count its steps themselves.
    /// </summary>
    static (InterfaceRig rig, PopupDialog_Game_MessageTutorial d, TutorialHost host) Tutorial(bool fromHelp)
    {
        var rig = new InterfaceRig();
        var d = rig.Dialog<PopupDialog_Game_MessageTutorial>(PopUpDialogKinds.Game_MessageTutorial);
        var host = new TutorialHost();
        d.host = host;
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_MessageTutorial, "Begin", fromHelp);
        return (rig, d, host);
    }

    [Fact]
    public void The_lesson_window_shows_its_page_and_ignores_its_buttons_for_the_block_time()
    {
        var (rig, d, host) = Tutorial(fromHelp: false);
        Assert.Equal("Begin name 0", d.tName.Text);
        Assert.Equal("Begin text 0", d.tDescr.Text);
        Assert.True(d.goVarFromTutorial.ActiveSelf);
        Assert.False(d.goVarFromHelp.ActiveSelf);

        // After 20 steps the block still holds, so neither tap may close the window, ask the
        // question or reach the host. The 50 steps that follow carry it past the end of the block.
        rig.Engine.Step(20);
        rig.TapButton(d, "Ok");
        rig.TapButton(d, "SwitchOff");
        Assert.False(d.IsClosing);
        Assert.False(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_Message_YesNo));
        Assert.Empty(host.Calls);

        rig.Engine.Step(50);
        Assert.False(d.isBlocked);
        rig.TapButton(d, "Ok");
        // Closing with Ok is reported as "close", which the host can tell from the "dropped" of
        // other ways out.
        Assert.Equal(["close Begin"], host.Calls);
        Assert.Equal(1, rig.Playing(Sounds.Close));
        Assert.True(d.IsClosing);
    }

    [Fact]
    public void Switching_the_tutorial_off_asks_first_and_only_yes_switches_it_off_without_finishing_the_lesson()
    {
        var (rig, d, host) = Tutorial(fromHelp: false);
        rig.Engine.Step(70);
        var question = rig.Dialog<PopupDialog_Game_Message_YesNo>(PopUpDialogKinds.Game_Message_YesNo);

        rig.TapButton(d, "SwitchOff");
        Assert.Equal(LSM.S(LocalStrings.Message_After_Tutorial_Cancell), question.text.Text);
        rig.Settle();
        rig.TapButton(question, "No");
        rig.Settle();
        // The answer no leaves the lesson open and tells the host nothing, so the same button can
        // ask again below.
        Assert.Empty(host.Calls);
        Assert.True(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_MessageTutorial));

        rig.TapButton(d, "SwitchOff");
        rig.Settle();
        rig.TapButton(question, "Yes");
        Assert.Equal(["off"], host.Calls);
        Assert.True(d.IsClosing);
        rig.Settle();
        Assert.False(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_MessageTutorial));
        // The list is checked again after the fade, because the end of the closing must not add a
        // "dropped" call to the "off" already sent.
        Assert.Equal(["off"], host.Calls);
    }

    [Fact]
    public void Any_other_close_of_the_lesson_window_tells_the_tutorial_once_that_the_lesson_is_no_longer_open()
    {
        var (rig, d, host) = Tutorial(fromHelp: true);
        Assert.True(d.goVarFromHelp.ActiveSelf);
        rig.Settle();
        d.Close();
        // The second Close arrives while the first is still fading and must not report the lesson
        // again.
        d.Close();
        Assert.Equal(["dropped Begin"], host.Calls);
        rig.Settle();
        Assert.Equal(["dropped Begin"], host.Calls);
    }

    [Fact]
    public void A_lesson_window_hidden_at_once_also_tells_the_tutorial()
    {
        var (rig, d, host) = Tutorial(fromHelp: false);
        rig.Settle();
        // CloseNow hides the window without a fade, so the report has to be there at once, with no
        // Settle in between.
        d.CloseNow();
        Assert.Equal(["dropped Begin"], host.Calls);
    }

    [Fact]
    public void A_lesson_window_shown_again_within_the_block_time_is_unblocked_by_the_first_timer()
    {
        var (rig, d, _) = Tutorial(fromHelp: false);
        rig.Engine.Step(30);
        d.CloseNow();
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_MessageTutorial, "Begin", false);
        Assert.True(d.isBlocked);
        // This makes 63 steps since the first opening but only 33 since the second. The timer of
        // the first opening outlives CloseNow and lifts the block of the second.
        rig.Engine.Step(33);
        Assert.False(d.isBlocked);
    }

    [Fact]
    public void The_reward_window_shows_an_item_or_a_recipe_and_nothing_for_parameters_of_the_wrong_type()
    {
        var rig = new InterfaceRig();
        var d = rig.Dialog<PopupDialog_Game_Message_Reward>(PopUpDialogKinds.Game_Message_Reward);
        var sprite = SpriteFactory.Of(rig.Engine).Circle;

        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message_Reward, 0, new RewardShown(true, "Меч", sprite, 3), "Награда");
        Assert.True(d.find.GameObject.ActiveSelf);
        Assert.False(d.recipe.GameObject.ActiveSelf);
        Assert.Equal(("Меч", "3", "Награда"), (d.find.tName.Text, d.find.tCount.Text, d.tHeader.Text));
        Assert.Same(sprite, d.find.itemImage.Sprite);

        // The first argument of RewardShown chooses the panel: true shows the find and false the
        // recipe. The window is reused without being closed, so the panel shown before has to be
        // hidden again.
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message_Reward, 0, new RewardShown(false, "Меч", sprite, 1), "Награда");
        Assert.True(d.recipe.GameObject.ActiveSelf);
        Assert.Equal("Рецепт: Меч", d.recipe.tName.Text);

        // A string in place of the reward and a number in place of the header are both ignored,
        // and what the earlier openings left behind must be cleared.
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message_Reward, 0, "no reward", 42);
        Assert.False(d.find.GameObject.ActiveSelf);
        Assert.False(d.recipe.GameObject.ActiveSelf);
        Assert.Equal("", d.tHeader.Text);
        Assert.Null(d.reward);
    }

    /// <summary>
    /// A source that knows one perk, keyed by DialogScreenKinds.Map. The key is a plain Enum, so a
    /// value of an unrelated enum will do, and any other key gives null.
    /// </summary>
    sealed class Perks : IPerkInfoSource
    {
        public PerkShown? GetPerk(Enum perkKind) => perkKind is DialogScreenKinds.Map ? new PerkShown("Рывок", "Два шага", null) : null;
    }

    [Fact]
    public void The_perk_window_shows_the_perk_of_the_kind_it_is_given()
    {
        var rig = new InterfaceRig();
        var d = rig.Dialog<PopupDialog_Game_PerkInfo>(PopUpDialogKinds.Game_PerkInfo);
        // The source is set before the opening, since the window's texts are checked right after
        // it with no step in between.
        d.source = new Perks();
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_PerkInfo, DialogScreenKinds.Map);
        Assert.Equal(DialogScreenKinds.Map, d.perkKind);
        Assert.Equal(("Рывок", "Два шага"), (d.tName.Text, d.tDescr.Text));
    }
}
