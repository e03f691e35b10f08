/*
 * Switches screens through an InterfaceRig and checks the order of events, the camera kept for
 * each screen, the back key and what becomes of open dialogs. Each test builds its own rig, which
 * has already passed the loading screen and stands on the Map screen. Switches take effect at
 * once, but dialogs close over several frames, so tests that depend on them let the rig settle.
 * Results are read from the current screen, the active flags, the messenger and the engine's quit
 * request.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Platform;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Screens;

namespace Hexroad.Tests.Presentation;

public class ScreensTests
{
    [Fact]
    public void A_switch_closes_the_info_popups_then_hides_the_old_screen_and_tells_the_dialogs_before_the_new_one_opens()
    {
        var rig = new InterfaceRig();
        var menu = rig.Screen(DialogScreenKinds.Map);
        var selectMap = rig.Screen(DialogScreenKinds.SelectMap);
        var log = new List<string>();
        // Each listener writes down the active flags at the moment of its broadcast, so the log
        // proves the order and not merely that both messages were sent.
        rig.Engine.Messenger.AddListener(MessageKinds.CLOSE_INFO_DIALOGS, () => log.Add("info " + menu.GameObject.ActiveSelf));
        rig.Engine.Messenger.AddListener(MessageKinds.ON_SCREEN_CHANGE,
            () => log.Add($"change {menu.GameObject.ActiveSelf} {selectMap.GameObject.ActiveSelf} {rig.Screens.currentScreen == selectMap}"));

        rig.Screens.OpenScreen(DialogScreenKinds.SelectMap);

        // The popups are told while the old screen is still active. At the change message the old
        // screen is hidden, the new one is not yet active, but currentScreen already points to it.
        Assert.Equal(["info True", "change False False True"], log);
        Assert.True(selectMap.GameObject.ActiveSelf);
        Assert.Same(menu, selectMap.dialogFrom);

        // The loading screen's way: no info-close broadcast.
        log.Clear();
        // Passing the origin explicitly takes the path that sends only the change message. The
        // last False says that currentScreen has already moved off selectMap.
        rig.Screens.OpenScreen(DialogScreenKinds.Map, selectMap);
        Assert.Equal(["change False False False"], log);
        Assert.Same(menu, rig.Screens.currentScreen);
    }

    [Fact]
    public void Each_screen_keeps_its_own_camera_and_a_new_screen_gets_the_default_one()
    {
        var rig = new InterfaceRig();
        rig.Screens.OpenScreen(DialogScreenKinds.Map);
        // Moves and zooms the camera while Map is current; leaving the screen must store these
        // values and returning must restore them exactly.
        rig.Camera.GameObject.LocalPosition = new Vector3(1.5f, -2f, -10f);
        rig.Camera.OrthographicSize = 7f;

        rig.Screens.OpenScreen(DialogScreenKinds.SelectMap);
        Assert.Equal(DialogScreen.DefaultCameraPosition, rig.Camera.GameObject.LocalPosition);
        Assert.Equal(DialogScreen.DefaultCameraSize, rig.Camera.OrthographicSize);

        rig.Screens.OpenScreen(DialogScreenKinds.Map);
        Assert.Equal(new Vector3(1.5f, -2f, -10f), rig.Camera.GameObject.LocalPosition);
        Assert.Equal(7f, rig.Camera.OrthographicSize);
    }

    [Fact]
    public void The_back_key_quits_on_the_main_menu_and_does_nothing_on_the_map()
    {
        var rig = new InterfaceRig();
        // Passing through SelectMap first gives Map a screen it was opened from, so staying put on
        // Escape shows that Map ignores the key even with somewhere to go back to.
        rig.Screens.OpenScreen(DialogScreenKinds.SelectMap);
        rig.Screens.OpenScreen(DialogScreenKinds.Map);
        rig.Engine.Step(5);
        rig.PressKey(Key.Escape);
        Assert.Same(rig.Screen(DialogScreenKinds.Map), rig.Screens.currentScreen);
        Assert.False(rig.Engine.QuitRequested);

        // The same key now requests a quit; the earlier assertion that none was requested shows
        // that it comes from this press.
        rig.Screens.OpenScreen(DialogScreenKinds.MainMenu);
        rig.Engine.Step(5);
        rig.PressKey(Key.Escape);
        Assert.True(rig.Engine.QuitRequested);
    }

    [Fact]
    public void The_back_key_on_the_loading_screen_does_nothing_even_with_an_origin()
    {
        var rig = new InterfaceRig();
        var loading = rig.Ui.Loading;
        // The origin is set by hand and the handler called directly, because the loading screen is
        // no longer the current one. If it followed its origin, the current screen would become
        // SelectMap instead of staying Map.
        loading.dialogFrom = rig.Screen(DialogScreenKinds.SelectMap);
        loading.ProcessBackButton();
        Assert.Same(rig.Screen(DialogScreenKinds.Map), rig.Screens.currentScreen);
    }

    [Fact]
    public void The_back_key_alternates_between_the_selection_screens_and_the_menu_control_leads_out()
    {
        var rig = new InterfaceRig();
        rig.Screens.OpenScreen(DialogScreenKinds.SelectMap);
        rig.Screens.OpenScreen(DialogScreenKinds.SelectChar);
        rig.Engine.Step(5);

        var seen = new List<DialogScreenKinds>();
        // Three presses are needed to show alternation: each selection screen leads to the other,
        // from SelectChar to SelectMap, back, and to SelectMap again, without ever reaching the
        // menu.
        for (int i = 0; i < 3; i++)
        {
            rig.PressKey(Key.Escape);
            seen.Add(rig.Screens.currentScreen!.kind);
        }
        Assert.Equal([DialogScreenKinds.SelectMap, DialogScreenKinds.SelectChar, DialogScreenKinds.SelectMap], seen);

        rig.Settle();
        rig.Tap(InterfaceRig.Find(rig.Screen(DialogScreenKinds.SelectMap).GameObject, "MainMenu"));
        Assert.Same(rig.Screen(DialogScreenKinds.MainMenu), rig.Screens.currentScreen);
        // One click sound shows that the button handled the tap once.
        Assert.Equal(1, rig.Playing(Hexroad.Core.Sound.Sounds.Click));
        Assert.False(rig.Engine.QuitRequested);
    }

    [Fact]
    public void A_switch_closes_the_dialogs_marked_for_it_and_leaves_the_tutorial_window_open()
    {
        var rig = new InterfaceRig();
        var host = new TutorialHost();
        var tutorial = rig.Dialog<PopupDialog_Game_MessageTutorial>(PopUpDialogKinds.Game_MessageTutorial);
        // The host is attached before the window opens, so any call the window makes during the
        // switch is recorded in its Calls.
        tutorial.host = host;
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message, "first");
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_MessageTutorial, "lesson", false);
        rig.Settle();

        rig.Screens.OpenScreen(DialogScreenKinds.Map);
        var message = rig.Dialog<IPopUpDialog>(PopUpDialogKinds.Game_Message);
        // Closing is gradual: right after the switch the message is marked as closing yet still
        // counts as open, and only after settling is it gone.
        Assert.True(message.IsClosing);
        Assert.True(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_Message));
        rig.Settle();

        Assert.False(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_Message));
        Assert.True(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_MessageTutorial));
        Assert.False(tutorial.IsClosing);
        // An empty list shows that the window neither closed its lesson nor reported it dropped
        // because of the switch.
        Assert.Empty(host.Calls);
    }

    [Fact]
    public void The_loading_screen_is_shown_once_its_switch_to_the_menu_destroys_its_picture()
    {
        // Building the rig already runs the loading screen and its switch, so the test only
        // inspects what is left: an inactive screen whose content reference and child object are
        // both gone.
        var rig = new InterfaceRig();
        var loading = rig.Ui.Loading;
        Assert.False(loading.GameObject.ActiveSelf);
        Assert.Null(loading.content);
        Assert.Null(loading.GameObject.FindChild("Content"));
    }
}
