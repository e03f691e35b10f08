/*
 * Checks what the dialogs have in common: opening, fading, closing, answering a question and
 * keeping presses from what lies beneath. Each test builds its own InterfaceRig, opens dialogs by
 * kind through rig.Dialogs, and uses Settle to let fades finish or Engine.Step to stop in the
 * middle of one. A close starts a fade, during which IsClosing is true and the dialog still counts
 * as opened; many tests act within that span. Sounds, log lines and messenger events serve as the
 * evidence.
 */
using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Controls;
using Hexroad.Presentation.UI.Dialogs;
using Hexroad.Tests.Platform.UI;

namespace Hexroad.Tests.Presentation;

public class DialogsTests
{
    [Fact]
    public void Opening_sets_up_then_shows_and_a_second_opening_shows_its_own_text_fading_in_again()
    {
        var rig = new InterfaceRig();
        var d = rig.Dialog<PopupDialog_Game_Message>(PopUpDialogKinds.Game_Message);
        object[] pars = ["first"];
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message, pars);
        // An object array passed to a params parameter is taken as the list itself, so the dialog
        // must hold this very array and not a copy or a wrapper.
        Assert.Same(pars, d.pars);
        Assert.Equal("first", d.text.Text);
        Assert.True(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_Message));
        rig.Settle();
        Assert.Equal(1f, d.smoothly.transparency);

        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message, "second");
        Assert.Equal("second", d.text.Text);
        // The dialog was fully visible a moment ago, so a value of 0 right after the second
        // opening shows that the fade-in started over.
        Assert.Equal(0f, d.smoothly.transparency);
        Assert.True(d.smoothly.isOpen);
    }

    [Fact]
    public void A_dialog_reopened_during_its_fade_out_stays_open_and_keeps_its_last_opening()
    {
        var rig = new InterfaceRig();
        var d = rig.Dialog<PopupDialog_Game_Message>(PopUpDialogKinds.Game_Message);
        Action<object[]> callback = _ => { };
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message, callback, null, "text");
        rig.Settle();
        d.OnClickClose();
        // Three steps leave the dialog partly faded. Opening it now must cancel the pending close,
        // or the end of that fade would hide the dialog just reopened.
        rig.Engine.Step(3);
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message, "again");
        rig.Settle();

        Assert.True(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_Message));
        Assert.False(d.IsClosing);
        // The second opening passes no callback, and the one from the first stays in place.
        Assert.Same(callback, d.action0);

        d.OnClickClose();
        rig.Settle();
        Assert.False(d.GameObject.ActiveSelf);
        Assert.Equal("again", d.pars[0]);
    }

    /// <summary>
    /// Each row gives a dialog kind, its opening parameters and the name of the control that closes
    /// it. The question appears twice, once for each answer. The reward row passes parameters of
    /// the wrong type on purpose, as the window must close even with nothing to show.
    /// </summary>
    public static TheoryData<PopUpDialogKinds, object[], string> CloseControls => new()
    {
        { PopUpDialogKinds.Game_Message, ["text"], "Ok" },
        { PopUpDialogKinds.Game_ParInfo, ["text"], "Ok" },
        { PopUpDialogKinds.Game_PerkInfo, [DialogScreenKinds.Map], "Ok" },
        { PopUpDialogKinds.Game_Message_Reward, ["", "not a reward", 5], "Ok" },
        { PopUpDialogKinds.Game_Message_YesNo, ["question"], "Yes" },
        { PopUpDialogKinds.Game_Message_YesNo, ["question"], "No" },
        { PopUpDialogKinds.Game_Settings, [], "Close" },
        { PopUpDialogKinds.Game_DifChose, [], "Close" },
        { PopUpDialogKinds.MapConstructor_SaveLoadMap, [], "Close" },
    };

    [Theory]
    [MemberData(nameof(CloseControls))]
    public void Every_close_control_plays_the_close_sound_once_and_fades_the_dialog_out(PopUpDialogKinds kind, object[] pars, string control)
    {
        var rig = new InterfaceRig();
        var d = rig.Container.GetDialog(kind)!;
        rig.Dialogs.OpenDialog(kind, pars);
        // The fade-in is finished first, so the count of close sounds and the closing state below
        // come from the tap alone.
        rig.Settle();

        rig.TapButton(d, control);
        Assert.Equal(1, rig.Playing(Sounds.Close));
        Assert.True(d.IsClosing);
        rig.Settle();
        Assert.False(rig.Container.IsOpenedDialog(kind));
    }

    [Fact]
    public void The_question_runs_its_callback_with_the_openers_parameters_once_it_has_started_closing()
    {
        var rig = new InterfaceRig();
        var d = rig.Dialog<PopupDialog_Game_Message_YesNo>(PopUpDialogKinds.Game_Message_YesNo);
        var log = new List<string>();
        object[] pars = ["sell?", 1005];
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message_YesNo,
            p => log.Add($"yes {p[1]} {ReferenceEquals(p, pars)} closing={d.IsClosing}"),
            p => log.Add("no"), pars);
        Assert.Equal("sell?", d.text.Text);
        rig.Settle();
        rig.TapButton(d, "Yes");
        Assert.Equal(["yes 1005 True closing=True"], log);

        // No callback for no: the answer only closes.
        rig.Settle();
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message_YesNo, p => log.Add("yes"), null, "again?");
        rig.Settle();
        rig.TapButton(d, "No");
        // The log still holds just the first answer, so a null callback did nothing and the
        // earlier yes callback wasn't run again.
        Assert.Single(log);
        Assert.True(d.IsClosing);
    }

    [Fact]
    public void A_closing_dialog_takes_no_input_until_it_is_shown_again()
    {
        var rig = new InterfaceRig();
        var d = rig.Dialog<PopupDialog_Game_Message_YesNo>(PopUpDialogKinds.Game_Message_YesNo);
        int yes = 0;
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message_YesNo, _ => yes++, null, "?");
        rig.Settle();
        var yesButton = InterfaceRig.Find(d.GameObject, "Yes");
        // A second kind of button is put on the No object, so that the ignored tap is checked for
        // both kinds.
        var simple = InterfaceRig.Find(d.GameObject, "No").AddComponent<SimpleButtonEvents>();
        int simpleClicks = 0;
        simple.OnClick = () => simpleClicks++;

        rig.Tap(yesButton);
        Assert.Equal(1, yes);
        // Two steps into the fade the buttons are still on screen and can be hit, yet the taps
        // must neither run a callback nor play another close sound.
        rig.Engine.Step(2);
        rig.Tap(yesButton);
        rig.Tap(InterfaceRig.Find(d.GameObject, "No"));
        Assert.Equal(1, yes);
        Assert.Equal(0, simpleClicks);
        Assert.Equal(1, rig.Playing(Sounds.Close));

        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message_YesNo, _ => yes++, null, "?");
        rig.Settle();
        rig.Tap(yesButton);
        // The count goes from 1 to 2, which shows that reopening gives the input back.
        Assert.Equal(2, yes);
    }

    [Fact]
    public void A_press_on_a_dialog_reaches_neither_the_button_under_it_nor_the_map_also_while_it_fades_out()
    {
        var rig = new InterfaceRig();
        var map = MapProbe.In(rig.Engine);
        int under = 0;
        var button = UIFactory.CreateButton(rig.Screen(DialogScreenKinds.Map), "Under", "under");
        // The button is stretched over the whole map screen, so any press the dialog lets through
        // would hit it.
        button.RectTransform.Stretch();
        button.onClick += () => under++;
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message, "text");
        rig.Settle();
        var d = rig.Dialog<PopupDialog_Game_Message>(PopUpDialogKinds.Game_Message);
        var panelCentre = InterfaceRig.Centre(InterfaceRig.Find(d.GameObject, "Body"));

        rig.Tap(panelCentre);
        rig.Tap(new System.Numerics.Vector2(10, 10));
        d.OnClickClose();
        rig.Tap(panelCentre);
        Assert.Equal(0, under);
        Assert.Equal(0, map.Presses);
        // The three presses are one on the panel, one near the corner of the screen and one during
        // the fade-out. The probe saw each as already taken.
        Assert.Equal(3, map.TakenPresses);

        rig.Settle();
        rig.Tap(panelCentre);
        // Once the fade has ended, the same point reaches the button beneath, so it was the dialog
        // that held the earlier presses back.
        Assert.Equal(1, under);
    }

    [Fact]
    public void A_button_naming_an_unknown_handler_logs_and_does_nothing_and_a_known_name_calls_it()
    {
        var rig = new InterfaceRig();
        var d = rig.Dialog<PopupDialog_Game_Message>(PopUpDialogKinds.Game_Message);
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message, "text");
        rig.Settle();
        var ok = InterfaceRig.Find(d.GameObject, "Ok");
        // The named button takes the press before the styled one on the same object.
        var named = ok.AddComponent<SimpleButton>();
        ok.GetComponent<Button>()!.Enabled = false;
        named.objectForNotification = d.GameObject;
        named.actionName = "OnClick_NoSuchHandler";

        rig.Tap(ok);
        Assert.Contains(rig.Backend.LogLines, l => l.Contains("OnClick_NoSuchHandler"));
        Assert.False(d.IsClosing);
        Assert.Equal(0, rig.Playing(Sounds.Close));

        named.actionName = "OnClickClose";
        rig.Tap(ok);
        Assert.True(d.IsClosing);
        Assert.Equal(1, rig.Playing(Sounds.Close));
    }

    [Fact]
    public void A_base_close_closes_the_info_line_and_the_info_line_does_not_answer_its_own_close()
    {
        var rig = new InterfaceRig();
        int infoCloses = 0;
        rig.Engine.Messenger.AddListener(MessageKinds.CLOSE_INFO_DIALOGS, () => infoCloses++);
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_MessageUp, "info");
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message, "text");
        rig.Settle();

        rig.Dialog<IPopUpDialog>(PopUpDialogKinds.Game_Message).OnClickClose();
        // Closing the message broadcasts the event once. If the info line sent it too when closing
        // in answer, the count would be 2.
        Assert.Equal(1, infoCloses);
        Assert.True(rig.Dialog<IPopUpDialog>(PopUpDialogKinds.Game_MessageUp).IsClosing);
        // One close sound belongs to the message and one to the info line.
        Assert.Equal(2, rig.Playing(Sounds.Close));
    }

    [Theory]
    [InlineData("Yes")]
    [InlineData("No")]
    public void An_info_line_opened_by_an_answer_stays_open_because_the_question_closes_first(string answer)
    {
        var rig = new InterfaceRig();
        var d = rig.Dialog<PopupDialog_Game_Message_YesNo>(PopUpDialogKinds.Game_Message_YesNo);
        var line = rig.Dialog<PopupDialog_Game_MessageUp>(PopUpDialogKinds.Game_MessageUp);
        var order = new List<string>();
        rig.Engine.Messenger.AddListener(MessageKinds.CLOSE_INFO_DIALOGS, () => order.Add("info close"));
        // Serves as the callback for both answers, recording its turn in the order and then
        // opening the info line, as a refused sale would.
        void Refuse(object[] p)
        {
            order.Add("answer " + p[1]);
            rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_MessageUp, "the last item in use is not for sale");
        }
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message_YesNo, Refuse, Refuse, "sell?", 7);
        rig.Settle();

        rig.TapButton(d, answer);
        rig.Settle();
        // The closing question broadcasts the event that closes info lines. Were the answer run
        // first, that event would close the line it had just opened.
        Assert.Equal(["info close", "answer 7"], order);
        Assert.True(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_MessageUp));
        Assert.False(line.IsClosing);
        Assert.Equal("the last item in use is not for sale", line.text.Text);
        Assert.False(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_Message_YesNo));
    }

    [Fact]
    public void An_answer_that_asks_again_leaves_the_new_question_open_with_its_own_callbacks()
    {
        var rig = new InterfaceRig();
        var d = rig.Dialog<PopupDialog_Game_Message_YesNo>(PopUpDialogKinds.Game_Message_YesNo);
        var answers = new List<string>();
        // The yes callback opens the same dialog that is closing around it, so the new text and
        // callback have to win over the old question's close.
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message_YesNo,
            _ => rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message_YesNo, p => answers.Add("second " + p[0]), null, "sure?"),
            null, "first?");
        rig.Settle();
        rig.TapButton(d, "Yes");
        rig.Settle();
        Assert.True(rig.Container.IsOpenedDialog(PopUpDialogKinds.Game_Message_YesNo));
        Assert.Equal("sure?", d.text.Text);

        rig.TapButton(d, "Yes");
        // Only the second callback writes to the list, and it receives the parameters of the
        // second opening.
        Assert.Equal(["second sure?"], answers);
    }

    static readonly Color Gold = new(218, 172, 84);

    [Theory]
    [InlineData("image")]
    [InlineData("text")]
    [InlineData("named")]
    public void A_tap_that_a_closing_dialog_ignores_leaves_the_buttons_colour_as_it_was(string kind)
    {
        var rig = new InterfaceRig();
        var d = rig.Dialog<PopupDialog_Game_Message>(PopUpDialogKinds.Game_Message);
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message, "text");
        rig.Settle();
        var ok = InterfaceRig.Find(d.GameObject, "Ok");
        // The styled button is switched off so that only the button under test takes the press and
        // changes the colour.
        ok.GetComponent<Button>()!.Enabled = false;
        Graphic graphic;
        if (kind == "named")
        {
            var named = ok.AddComponent<SimpleButton>();
            graphic = named._image = ok.GetComponent<UIImage>()!;
            named.SetColorBG(Gold);
        }
        else
        {
            var events = ok.AddComponent<SimpleButtonEvents>();
            graphic = kind == "image" ? events._image = ok.GetComponent<UIImage>()! : events._text = ok.GetComponentInChildren<Label>()!;
            graphic.Color = Gold;
        }

        // The fade writes the alpha; the tint is in the colour.
        static (byte, byte, byte) Rgb(Color c) => (c.R, c.G, c.B);
        // There is no Settle between Close and the tap, so the tap lands while the dialog is
        // fading out.
        d.Close();
        rig.Tap(ok);
        Assert.Equal(Rgb(Gold), Rgb(graphic.Color));

        // A press the button takes tints it, and the release gives its colour back.
        rig.Settle();
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message, "again");
        rig.Settle();
        // The input is scripted directly and stepped one frame at a time, because the tint lasts
        // only from the press in the first step to the release in the second.
        rig.Backend.ScriptedInput.Tap(InterfaceRig.Centre(ok));
        rig.Engine.Step(1);
        Assert.Equal(Rgb(SimpleButton.PressedTint), Rgb(graphic.Color));
        rig.Engine.Step(1);
        // The named button goes to white on release, even though SetColorBG had given it Gold,
        // while the other two kinds return to the colour their graphic had.
        Assert.Equal(Rgb(kind == "named" ? Color.White : Gold), Rgb(graphic.Color));
    }

    [Theory]
    [InlineData("OnClickYes")]
    [InlineData("OnClickSwitchOff")]
    [InlineData("OnClick_OpenMainMenu")]
    public void A_named_handler_sent_to_an_object_without_it_logs_the_name_and_the_object(string handler)
    {
        var rig = new InterfaceRig();
        var d = rig.Dialog<PopupDialog_Game_Message>(PopUpDialogKinds.Game_Message);
        rig.Dialogs.OpenDialog(PopUpDialogKinds.Game_Message, "text");
        rig.Settle();

        // Invoke returns false when the object has nothing to answer the handler. The same object
        // accepts OnClickClose below, so the refusal depends on the handler and not on the object.
        Assert.False(SimpleButton_Handlers.Invoke(handler, d.GameObject));
        Assert.Contains(rig.Backend.LogLines, l => l.Contains(handler) && l.Contains(d.GameObject.Name));
        Assert.False(d.IsClosing);
        Assert.True(SimpleButton_Handlers.Invoke("OnClickClose", d.GameObject));
        Assert.True(d.IsClosing);
    }
}
