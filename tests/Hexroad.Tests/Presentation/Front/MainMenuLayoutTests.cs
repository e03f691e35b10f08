/*
 * Measures the main menu in screen pixels at four window shapes, from tall and narrow to wide. The
 * first class computes where the moon painted into the background lands and compares it with the
 * window, the texts, the buttons and the upper message. The second opens one dialog after another
 * over the same menu and checks that no visible item overlaps the dialog's panel, then that the
 * menu returns after each close. Both first give the progress a passed mission and points, so that
 * the menu shows its fuller set of items.
 */
using System.Numerics;
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform;
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Tests.Presentation.Front;

/// <summary>The main menu at every window shape: its moon clear of its texts and inside the window, and the upper message clear of its title.</summary>
public class MainMenuLayoutTests
{
    /// <summary>Where a centred label's words stand on the screen, not its whole box.</summary>
    static RectF Words(Label label, float scale)
    {
        // The screen rectangle is in pixels but the preferred size is in canvas units, hence the
        // scale. Words of 100 by 20 at scale 2 take 200 by 40; centred on (270, 100) they span 170
        // to 370 across and 80 to 120 down.
        var box = label.RectTransform.ScreenRect;
        var size = label.GetPreferredSize(label.RectTransform.Size.X) * scale;
        return new RectF(box.Center.X - size.X / 2, box.Center.Y - size.Y / 2, size.X, size.Y);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(400, 700)]
    [InlineData(400, 1000)]
    public void The_moon_stands_inside_the_window_clear_of_the_texts_and_the_upper_message_clear_of_the_title(int width, int height)
    {
        var rig = new FrontRig(null, width, height);
        var menu = rig.Scene.MainMenu.GameObject;
        // A first mission passed opens the progress shop, and its points show their line.
        var progress = Hexroad.Player.Player_Progress_Commands.GetProgress();
        progress.missions.Add(Hexroad.Missions.Mission_Kinds.Mission_1_1);
        progress.progressScores = 8;
        rig.Scene.MainMenu.UpdateView();
        // The background must be ready before its sprite is measured below.
        BackgroundPictures.Of(rig.Engine).WaitForAll();
        rig.Settle();

        var picture = InterfaceRig.Find(menu, "Background").GetComponent<UIImage>()!;
        var shown = picture.RectTransform.ScreenRect;
        // Pixels per picture unit, taken from the height. The moon's centre and radius are given
        // in picture units, so both are multiplied by k, and the centre is then shifted by the
        // picture's corner on screen.
        float k = shown.Height / UiSpriteBackgrounds.Height;
        // The centre depends on half the width of the sprite in use, so it has to be read from the
        // picture shown and not assumed.
        var c = UiSpriteBackgrounds.MoonCentre(picture.Sprite!.Region.Width / 2);
        float r = UiSpriteBackgrounds.MoonRadius * k;
        // The square around the moon, so its empty corners count as moon too and the checks are
        // slightly stricter than the disc needs.
        var moon = new RectF(shown.X + c.X * k - r, shown.Y + c.Y * k - r, 2 * r, 2 * r);
        Assert.True(moon.X >= 0 && moon.Right <= width && moon.Y >= 0 && moon.Bottom <= height, $"the moon {moon} is cut by the {width}x{height} window");

        // Clear by a gap, not merely apart.
        float gap = 12 * k;
        var around = new RectF(moon.X - gap, moon.Y - gap, moon.Width + 2 * gap, moon.Height + 2 * gap);
        var title = Words(InterfaceRig.Find(InterfaceRig.Find(menu, "GameTitle"), "Text").GetComponent<Label>()!, rig.Scene.Ui.ScreensCanvas.ScaleFactor);
        var points = Words(InterfaceRig.Find(menu, "Scores").GetComponent<Label>()!, rig.Scene.Ui.ScreensCanvas.ScaleFactor);
        Assert.False(InterfaceRig.Overlap(around, title), $"the moon {moon} touches the title {title}");
        Assert.False(InterfaceRig.Overlap(around, points), $"the moon {moon} touches the points line {points}");
        foreach (var button in menu.GetComponentsInChildren<Button>())
            Assert.False(InterfaceRig.Overlap(around, button.GetComponent<RectTransform>()!.ScreenRect), $"the moon {moon} touches {button.GameObject.Name} at {button.GetComponent<RectTransform>()!.ScreenRect}");

        DialogsManager.I.OpenDialog(PopUpDialogKinds.Game_MessageUp, LSM.S(LocalStrings.Label_Chest_Map_Descr));
        rig.Settle();
        var message = InterfaceRig.Find(DialogsManager.I.container.GetDialog<IPopUpDialog>(PopUpDialogKinds.Game_MessageUp)!.GameObject, "Panel")
            .GetComponent<RectTransform>()!.ScreenRect;
        var titleBox = InterfaceRig.Find(menu, "GameTitle").GetComponent<RectTransform>()!.ScreenRect;
        // Y grows downwards, so the message must start at or below the title's bottom edge; half a
        // pixel is allowed for rounding. The title's whole box is used here, not just its words.
        Assert.True(message.Y >= titleBox.Bottom - 0.5f, $"the message {message} covers part of the title {titleBox}");
        Assert.True(message.Bottom <= height, $"the message {message} leaves the window");
    }
}

/// <summary>What a window over the main menu hides it hides whole: the menu's title, points and buttons
/// are either clear of the window or gone while it is open, and come back, taking taps, once it closes.</summary>
public class MenuUnderWindowsTests
{
    /// <summary>
    /// Opened in this order on one rig, so a dialog that failed to give the menu back would also
    /// spoil the checks of those after it.
    /// </summary>
    static readonly PopUpDialogKinds[] OverTheMenu =
    [
        PopUpDialogKinds.Game_Message, PopUpDialogKinds.Game_Settings, PopUpDialogKinds.Game_ProgressShop,
        PopUpDialogKinds.Game_ProgressShop_KnowedGoods, PopUpDialogKinds.Game_DifChose, PopUpDialogKinds.Game_Message_YesNo,
    ];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(960, 540)]
    [InlineData(400, 700)]
    [InlineData(400, 1000)]
    public void A_window_over_the_menu_leaves_none_of_the_menus_items_half_covered(int width, int height)
    {
        var rig = new FrontRig(null, width, height);
        var progress = Hexroad.Player.Player_Progress_Commands.GetProgress();
        // Inactive items are skipped in the loop below, so without a passed mission the progress
        // shop button would go unchecked.
        progress.missions.Add(Hexroad.Missions.Mission_Kinds.Mission_1_1);
        progress.progressScores = 8;
        rig.Scene.MainMenu.UpdateView();
        rig.Settle();
        var menu = rig.Scene.MainMenu;
        var items = new List<GameObject> { InterfaceRig.Find(menu.GameObject, "GameTitle"), InterfaceRig.Find(menu.GameObject, "Scores") };
        items.AddRange(menu.GameObject.GetComponentsInChildren<Button>().Select(b => b.GameObject));
        foreach (var kind in OverTheMenu)
        {
            DialogsManager.I.OpenDialog(kind, LSM.S(LocalStrings.Message_About_Authors));
            rig.Settle();
            var dialog = DialogsManager.I.container.GetDialog(kind)!;
            // The dimming layer is left out because the panel alone decides what counts as
            // covered; the first other active child is taken as that panel.
            var panel = dialog.GameObject.Children.First(c => c.Name != "Dim" && c.ActiveSelf).GetComponent<RectTransform>()!.ScreenRect;
            // Alpha above zero counts as shown, so a menu that is only partly faded still fails if
            // an item overlaps the panel.
            bool shown = menu.front.Alpha > 0;
            foreach (var item in items.Where(i => i.ActiveInHierarchy))
            {
                var r = item.GetComponent<RectTransform>()!.ScreenRect;
                Assert.True(!shown || !InterfaceRig.Overlap(r, panel), $"{kind}: {item.Name} {r} shows half under the window {panel}");
            }
            dialog.Close();
            rig.Settle();
            // Both are needed for the menu to be back: full alpha to be seen, and blocking
            // raycasts to take taps again.
            Assert.Equal(1f, menu.front.Alpha);
            Assert.True(menu.front.BlocksRaycasts);
        }

        // A scene's speech boxes over the menu leave no half of its items between them either.
        var scene = new Hexroad.Missions.Scenario.Scenario_Scene(Hexroad.Missions.Scenario.Scenario_Scene_Kinds.None)
            .Add(Hexroad.Missions.Scenario.Char_Kinds.Thill, LocalStrings.Dialog_M_1_1_D1_R1);
        Hexroad.Missions.Scenario.Scenario_Manager.I.Play(scene);
        rig.Settle();
        // No dialog is open now, so the playing scene alone must have hidden the menu.
        Assert.Equal(0f, menu.front.Alpha);
    }
}
