/*
 * Drives the main menu by taps on named controls and checks where each leads: mission select, the
 * difficulty question, the sound and music switches, settings, the progress reset, the map editor
 * and quitting. Every test builds its own FrontRig, which starts the whole game up to this menu,
 * and then reads the result from the current screen, the open dialogs and the managers'
 * singletons. A tap steps only two frames, so tests settle the engine before tapping inside a
 * dialog that has just opened.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Save;
using Hexroad.Missions.Tutorial;

namespace Hexroad.Tests.Presentation.Front;

public class MainMenuTests
{
    [Fact]
    public void A_fresh_profile_offers_new_game_only_and_new_game_goes_straight_to_mission_select_at_normal()
    {
        var rig = new FrontRig();
        var menu = rig.Scene.MainMenu;
        Assert.True(rig.Shown(menu, "NewGame"));
        foreach (var hidden in new[] { "Continue", "Restart", "NewMap", "ProgressShop" })
            Assert.False(rig.Shown(menu, hidden), hidden);
        // A level is already set at the start, which is why the tap below skips the difficulty
        // question.
        Assert.Equal(DifKinds.Norm, DifManager.I.curDifKnid);

        rig.Tap(menu, "NewGame");
        Assert.Equal(DialogScreenKinds.SelectMap, rig.Current.kind);
        Assert.False(rig.IsOpen(PopUpDialogKinds.Game_DifChose));
        // One tap must give exactly one click sound, so a control that played it twice would fail.
        Assert.Equal(1, rig.Clicks());
    }

    [Fact]
    public void Without_a_level_new_game_asks_for_one_and_the_choice_reaches_the_mission_select_chooser()
    {
        var rig = new FrontRig();
        // None is what makes new game ask for a level.
        DifManager.I.curDifKnid = DifKinds.None;
        rig.Tap(rig.Scene.MainMenu, "NewGame");
        var dialog = rig.Dialog<PopupDialog_Game_DifChose>(PopUpDialogKinds.Game_DifChose);
        Assert.True(rig.IsOpen(PopUpDialogKinds.Game_DifChose));
        // Opening the question already replaces None with Norm, before the player has chosen
        // anything.
        Assert.Equal(DifKinds.Norm, DifManager.I.curDifKnid);
        rig.Settle();

        rig.Tap(dialog, "Dif_Hard");
        // The pictures fill up to the chosen level: Hard lights all three, and Easy then leaves
        // only the first lit. Choosing alone does not leave the main menu; that takes the "Chose"
        // button.
        Assert.All(dialog.vars, v => Assert.Same(Sprite(true), v.image.Sprite));
        rig.Tap(dialog, "Dif_Easy");
        Assert.Equal([true, false, false], dialog.vars.Select(v => v.image.Sprite == Sprite(true)));
        Assert.Equal(DialogScreenKinds.MainMenu, rig.Current.kind);

        rig.Tap(dialog, "Chose");
        // The choice arrives as the preselection, which the mission-select chooser then shows as
        // its current level.
        Assert.Equal(DifKinds.Easy, DifManager.I.curDifKnid_PreSelection);
        var select = rig.Screen<SelectMapScreen>(DialogScreenKinds.SelectMap);
        Assert.Same(select, rig.Current);
        Assert.Equal(DifKinds.Easy, select.dif.CurDif());
    }

    /// <summary>
    /// Looks the sprite up at each call because the assets manager is there only once a rig has
    /// started the game. The tests compare by reference, so the very same asset must be shown.
    /// </summary>
    static Hexroad.Platform.Graphics.Sprite? Sprite(bool lit) =>
        lit ? Hexroad.Core.AssetsManager.I.assetsCommon.S_Dif_A : Hexroad.Core.AssetsManager.I.assetsCommon.S_Dif_P;

    [Fact]
    public void Closing_the_difficulty_question_otherwise_stays_on_the_main_menu()
    {
        var rig = new FrontRig();
        DifManager.I.curDifKnid = DifKinds.None;
        rig.Tap(rig.Scene.MainMenu, "NewGame");
        rig.Settle();
        rig.Tap(rig.Dialog<PopupDialog_Game_DifChose>(PopUpDialogKinds.Game_DifChose), "Close");
        rig.Settle();
        Assert.Equal(DialogScreenKinds.MainMenu, rig.Current.kind);
        Assert.False(rig.IsOpen(PopUpDialogKinds.Game_DifChose));
    }

    [Fact]
    public void The_sound_switch_clicks_only_when_turned_on_and_each_switch_saves()
    {
        var rig = new FrontRig();
        var menu = rig.Scene.MainMenu;
        var buttons = menu.buttons!;
        Assert.True(SoundManager.I.isSound);
        string path = SaveManager.I.saveProcessorNotEncr.GetDataPath();
        // Flushing first proves that starting the game leaves nothing to save, so the file found
        // at the end must come from the switches.
        SaveManager.I.Flush();
        Assert.False(File.Exists(path));

        rig.Tap(menu, "Sound");
        Assert.False(SoundManager.I.isSound);
        Assert.False(buttons.checkBox_Sound.isOn);
        // Turning sound off is silent, and turning it on is heard, so the count goes from 0 to 1
        // over the two taps.
        Assert.Equal(0, rig.Clicks());

        rig.Tap(menu, "Sound");
        Assert.True(SoundManager.I.isSound);
        Assert.Equal(1, rig.Clicks());

        rig.Tap(menu, "Music");
        Assert.False(SoundManager.I.isMusic);
        Assert.False(buttons.checkBox_Music.isOn);
        SaveManager.I.Flush();
        Assert.True(File.Exists(path));
    }

    [Fact]
    public void Settings_flip_the_tutorial_switch_and_the_sign_in_test_reports_in_the_upper_message()
    {
        var rig = new FrontRig();
        rig.Tap(rig.Scene.MainMenu, "Settings");
        var settings = rig.Dialog<PopupDialog_Game_Settings>(PopUpDialogKinds.Game_Settings);
        Assert.True(rig.IsOpen(PopUpDialogKinds.Game_Settings));
        rig.Settle();
        // The tutorial starts switched on; one tap must change both the flag and the picture.
        Assert.Same(Hexroad.Core.AssetsManager.I.assetsCommon.sRadioYes, settings.sTutorial.Sprite);

        rig.Tap(settings, "ShowTutorial");
        Assert.False(Tutorial_Manager.I.IsNeedToShowTutorial);
        Assert.Same(Hexroad.Core.AssetsManager.I.assetsCommon.sRadioNo, settings.sTutorial.Sprite);

        rig.Tap(settings, "TestAuth");
        Assert.True(rig.IsOpen(PopUpDialogKinds.Game_MessageUp));
    }

    [Fact]
    public void Yes_to_the_progress_reset_closes_the_question_and_the_settings()
    {
        var rig = new FrontRig();
        rig.Tap(rig.Scene.MainMenu, "Settings");
        rig.Settle();
        rig.Tap(rig.Dialog<PopupDialog_Game_Settings>(PopUpDialogKinds.Game_Settings), "ResetGame");
        rig.Settle();
        // The question stands over the settings, and Yes has to close both, leaving the menu's new
        // game button in view.
        rig.Tap(rig.Dialog<PopupDialog_Game_Message_YesNo>(PopUpDialogKinds.Game_Message_YesNo), "Yes");
        rig.Settle();
        Assert.False(rig.IsOpen(PopUpDialogKinds.Game_Message_YesNo));
        Assert.False(rig.IsOpen(PopUpDialogKinds.Game_Settings));
        Assert.True(rig.Shown(rig.Scene.MainMenu, "NewGame"));
    }

    [Fact]
    public void The_editor_button_switches_to_editor_mode_and_its_way_out_restores_the_mode_before()
    {
        var rig = new FrontRig();
        var buttons = rig.Scene.MainMenu.buttons!;
        // Set by hand to a mode that differs from the editor's, so that the restored value can be
        // told apart.
        GameManager.I.gameMode = GameModes.Mission;
        // The handler is called directly, which also allows the second opening while the map, not
        // the menu, is the current screen. Storing the mode again then would remember Constructor,
        // and closing would return to that instead of Mission.
        buttons.OnClickOpenMapEditor();
        Assert.Equal(GameModes.Constructor, GameManager.I.gameMode);
        Assert.Equal(DialogScreenKinds.Map, rig.Current.kind);
        // A second opening from inside keeps the mode it first came from.
        buttons.OnClickOpenMapEditor();
        buttons.CloseMapEditor();
        Assert.Equal(GameModes.Mission, GameManager.I.gameMode);
        Assert.Equal(DialogScreenKinds.MainMenu, rig.Current.kind);
    }

    [Fact]
    public void The_back_key_on_the_main_menu_leaves_the_game()
    {
        var rig = new FrontRig();
        rig.Backend.ScriptedInput.PressKey(Key.Escape);
        rig.Engine.Step(2);
        // Leaving shows up as a request flag on the engine, which the test can read after the key
        // has been handled.
        Assert.True(rig.Engine.QuitRequested);
    }
}
