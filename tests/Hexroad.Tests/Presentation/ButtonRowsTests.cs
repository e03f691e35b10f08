/*
 * Measures the laid-out captions of button rows in dialogs, the revival panel and the editor bar,
 * for each window shape in LayoutChecks.Shapes. The test opens one window at a time and hands its
 * root object to AssertRow, which settles the interface, checks each button alone and then
 * compares the buttons with each other. Each dialog is closed and settled before the next opens,
 * so that a row is measured on its own.
 */
using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Panels;
using Hexroad.Presentation.UI.Style;
using Hexroad.Tests.Presentation.Hud;
using Hexroad.Tests.Presentation.Panels;

namespace Hexroad.Tests.Presentation;

/// <summary>The captions of a row of buttons are drawn at one size, each whole inside its button with a
/// margin, at every window shape: no caption shrinks under its neighbours, none breaks inside a word.</summary>
public class ButtonRowsTests
{
    /// <summary>The least room between a caption's words and its button's edge, in layout units.</summary>
    const float Margin = 14f;

    static void AssertRow(HudRig rig, GameObject root, string what, int width, int height)
    {
        rig.Settle();
        var device = rig.Backend.Graphics;
        // Hidden buttons and those with a caption of one character or none are left out. The count
        // below then guards against a row that passes because nothing was found to measure.
        var buttons = root.GetComponentsInChildren<Button>().Where(b => b.GameObject.ActiveInHierarchy
            && ButtonRowCaptions.Caption(b) is { Text.Length: > 1 }).ToList();
        Assert.True(buttons.Count >= 2, $"{what}: {buttons.Count} buttons");
        var sizes = new List<float>();
        foreach (var b in buttons)
        {
            var caption = ButtonRowCaptions.Caption(b)!;
            var box = caption.RectTransform.LocalRect;
            var laid = caption.GetLayout(device, box.Size);
            sizes.Add(laid.FontSize);
            string name = $"{what}: «{caption.Text}»";
            Assert.True(laid.FontSize >= UiStyle.SmallSize, $"{name} drawn at {laid.FontSize}");
            Assert.True(laid.Size.X <= box.Width + 0.5f && laid.Size.Y <= box.Height + 0.5f, $"{name} takes {laid.Size}, its box {box.Size}");
            // The text may break only at its spaces, so a caption of two words may take one or two
            // lines; a third line means that a word was split.
            Assert.True(laid.LineCount <= caption.Text.Split(' ').Length, $"{name} breaks inside a word: {laid.LineCount} lines at {laid.FontSize} in {box.Size}");
            var button = b.RectTransform.LocalRect.Size;
            // Half the spare width is the room on each side of a centred caption: a button 200
            // wide with words 160 wide leaves 20 and passes, while words 180 wide leave 10 and
            // fail.
            float side = (button.X - laid.Size.X) / 2;
            Assert.True(side >= Margin, $"{name} leaves {side:0.0} units to its button's edges");
            Assert.True(InterfaceRig.Inside(b.RectTransform.ScreenRect, width, height), $"{name}'s button {b.RectTransform.ScreenRect} leaves the window");
            // The frame check runs only when the root has an active direct child named Panel; a
            // row without one is held to the window bounds alone.
            if (root.Children.FirstOrDefault(c => c.Name == "Panel" && c.ActiveSelf) is { } frame)
                LayoutChecks.AssertInside(b.GameObject, frame, width, height);
        }
        // Sizes are compared over the whole row at once, with a small tolerance for floating
        // point.
        Assert.True(sizes.Max() - sizes.Min() < 0.01f, $"{what}: captions at {string.Join(", ", sizes)}");
        for (int i = 0; i < buttons.Count; i++)
            for (int j = i + 1; j < buttons.Count; j++)
                LayoutChecks.AssertApart(buttons[i].GameObject, buttons[j].GameObject);
    }

    [Theory]
    [MemberData(nameof(LayoutChecks.Shapes), MemberType = typeof(LayoutChecks))]
    public void The_windows_panels_and_the_editor_bar_draw_each_rows_captions_at_one_size_inside_their_buttons(int width, int height)
    {
        var rig = new HudRig(width: width, height: height);
        foreach (var kind in new[] { PopUpDialogKinds.Game_MissionFinished, PopUpDialogKinds.Game_MissionCheckPointsMapInfo,
                     PopUpDialogKinds.MapConstructor_SaveLoadMap, PopUpDialogKinds.MapConstructor_CellSetup,
                     PopUpDialogKinds.MapConstructor_CellBrushSetup, PopUpDialogKinds.MapConstructor_CellZonesBrushSetup })
        {
            DialogsManager.I.OpenDialog(kind, []);
            AssertRow(rig, DialogsManager.I.container.GetDialog(kind)!.GameObject, kind.ToString(), width, height);
            HudRig.CloseDialogs();
            rig.Settle();
        }

        var donation = HudRig.Part<IntComp_Donation_Stock>();
        donation.Show();
        AssertRow(rig, donation.GameObject, "out of revivals", width, height);
        donation.Close();

        GameManager.I.gameMode = GameModes.Constructor;
        var bar = HudRig.Part<Hexroad.Editor.IntComp_ConstructorButtons>();
        bar.UpdateView();
        AssertRow(rig, bar.GameObject, "editor bar", width, height);
    }
}
