/*
 * Checks focus, typing, editing keys and the end of editing in a TextField. Field lays out one
 * field and collects its change and end-of-edit events; the tests drive it with scripted taps and
 * keys and run the frames that consume them. Focus shows both on the field and as a flag on the
 * engine's input, and several tests check the flag as well.
 */
using System.Numerics;
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Tests.Platform.UI;

public class UITextFieldTests
{
    static (UITestRig rig, TextField field, List<string> changes, List<string> ends) Field()
    {
        var rig = new UITestRig();
        var field = UIFactory.CreateTextField(rig.Canvas(), "Name", "name", 20);
        field.RectTransform.Place(100, 100, 300, 40);
        var changes = new List<string>();
        var ends = new List<string>();
        field.onValueChanged += changes.Add;
        field.onEndEdit += ends.Add;
        rig.Step();
        return (rig, field, changes, ends);
    }

    [Fact]
    public void A_tap_focuses_the_field_and_typing_goes_in()
    {
        var (rig, field, changes, _) = Field();
        // Nothing is focused yet, so this text is dropped rather than kept for the field.
        rig.Pointer.Type("x");
        rig.Step();
        Assert.Equal("", field.Text);

        rig.Tap(200, 120);
        Assert.True(field.IsFocused);
        Assert.True(rig.Engine.Input.TextFieldFocused);
        rig.Pointer.Type("Лея\t1");
        rig.Step();
        Assert.Equal("Лея1", field.Text);
        // The tab is filtered out, and the characters typed in one frame raise a single change.
        Assert.Equal(new[] { "Лея1" }, changes);
        Assert.Equal("Лея1", field.TextLabel!.Text);
        Assert.False(field.Placeholder!.Enabled);
        // The caret stands after the text: 10 units of padding, 4 letters of 11.
        Assert.Equal(110 + 44, field.Caret!.RectTransform.ScreenRect.X, 3);
    }

    [Fact]
    public void Backspace_delete_and_the_caret_keys_edit_in_place()
    {
        var (rig, field, _, _) = Field();
        field.SetTextWithoutNotify("abcd");
        field.Focus();
        // Focus leaves the caret at the end, and the keys play one a frame: abc, caret to 0, bc,
        // caret to 1. The X then goes in between b and c.
        rig.Pointer.PressKey(Key.Backspace);
        rig.Pointer.PressKey(Key.Home);
        rig.Pointer.PressKey(Key.Delete);
        rig.Pointer.PressKey(Key.Right);
        rig.Step(4);
        Assert.Equal("bc", field.Text);
        Assert.Equal(1, field.CaretPosition);
        rig.Pointer.Type("X");
        rig.Step();
        Assert.Equal("bXc", field.Text);
    }

    [Fact]
    public void The_limit_caps_typing_and_text_set_from_code()
    {
        var (rig, field, _, _) = Field();
        field.CharacterLimit = 3;
        field.Focus();
        rig.Pointer.Type("abcdef");
        rig.Step();
        Assert.Equal("abc", field.Text);
        // Setting Text cuts to the same limit, keeping the first three characters.
        field.Text = "123456";
        Assert.Equal("123", field.Text);
    }

    [Theory]
    [InlineData("enter")]
    [InlineData("outside tap")]
    [InlineData("other field")]
    public void Editing_ends_on_enter_or_a_press_elsewhere(string how)
    {
        var (rig, field, _, ends) = Field();
        var other = UIFactory.CreateTextField(rig.Canvas("Other"), "Other");
        other.RectTransform.Place(100, 300, 300, 40);
        rig.Tap(200, 120);
        rig.Pointer.Type("ok");
        rig.Step();
        // The point (500, 900) lies in neither field, while (200, 320) lies in the other one,
        // which takes the focus over, so the engine's flag stays set in that case alone.
        switch (how)
        {
            case "enter": rig.Pointer.PressKey(Key.Enter); rig.Step(); break;
            case "outside tap": rig.Tap(500, 900); break;
            case "other field": rig.Tap(200, 320); break;
        }
        Assert.False(field.IsFocused);
        Assert.Equal(new[] { "ok" }, ends);
        Assert.Equal(how == "other field", rig.Engine.Input.TextFieldFocused);
        Assert.Equal(how == "other field", other.IsFocused);
    }

    [Fact]
    public void A_press_inside_the_focused_field_keeps_the_focus()
    {
        var (rig, field, _, ends) = Field();
        rig.Tap(200, 120);
        rig.Tap(150, 110);
        Assert.True(field.IsFocused);
        Assert.Empty(ends);
        // Deactivating the object ends the edit at once: the flag and the event are checked with
        // no frame run.
        field.GameObject.SetActive(false);
        Assert.False(rig.Engine.Input.TextFieldFocused);
        Assert.Single(ends);
    }
}
