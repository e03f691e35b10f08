/*
 * Checks two looks of the selection screens: the mission select's field from the moment it
 * appears, and the legibility of the hero's start values. The first test steps one frame at a
 * time, as a wrong field could show for a single frame before the background picture is ready. The
 * second reads the label colours from the open hero screen and reckons their contrast with the
 * parchment colour through Luminance and Contrast.
 */
using Hexroad.Platform.UI;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.UI.Style;

namespace Hexroad.Tests.Presentation.Front;

/// <summary>The selection screens open on their dark field at every window shape, never on a white box.</summary>
public class SelectionBackgroundTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(400, 1000)]
    [InlineData(540, 960)]
    public void The_mission_select_screen_shows_its_dark_field_from_its_first_frame(int width, int height)
    {
        var rig = new FrontRig(null, width, height);
        var screen = rig.Screen<SelectMapScreen>(DialogScreenKinds.SelectMap);
        // The tap is only queued here and no frame is stepped, so the loop below sees the screen's
        // very first frame.
        rig.Backend.ScriptedInput.Tap(InterfaceRig.Centre(InterfaceRig.Find(rig.Scene.MainMenu.GameObject, "NewGame")));
        var picture = InterfaceRig.Find(screen.GameObject, "Background").GetComponent<UIImage>()!;
        for (int frame = 0; frame < 60; frame++)
        {
            rig.Engine.Step(1);
            if (!picture.GameObject.ActiveInHierarchy)
                continue;
            Assert.True(picture.Sprite != null || picture.Color.WithAlpha(1f) == UiBackground.StandIn,
                $"frame {frame}: the field is drawn as a {picture.Color} box");
        }
        // The loop skips frames in which the field is hidden, so this makes sure that the screen
        // did open.
        Assert.Same(screen, rig.Current);
        BackgroundPictures.Of(rig.Engine).WaitForAll();
        rig.Engine.Step(2);
        Assert.NotNull(picture.Sprite);
        Assert.Equal(Hexroad.Platform.Color.White, picture.Color);
    }
}

/// <summary>The hero's start values read on the pale card by their colour alone, each still its parameter's hue.</summary>
public class StartValuesOnTheCardTests
{
    // Relative luminance and contrast as the web's accessibility guidelines reckon them.
    static double Luminance(Hexroad.Platform.Color c)
    {
        // Turns a colour byte into linear light: 10 gives 0.0392 and takes the straight branch, 11
        // gives 0.0431 and takes the curve.
        static double Channel(byte v) { double s = v / 255.0; return s <= 0.03928 ? s / 12.92 : Math.Pow((s + 0.055) / 1.055, 2.4); }
        return 0.2126 * Channel(c.R) + 0.7152 * Channel(c.G) + 0.0722 * Channel(c.B);
    }

    /// <summary>
    /// The lighter colour goes on top, so the order of the arguments does not matter. Black on
    /// white gives 1.05 / 0.05 = 21, and equal colours give 1.
    /// </summary>
    static double Contrast(Hexroad.Platform.Color a, Hexroad.Platform.Color b)
    {
        double x = Luminance(a), y = Luminance(b);
        return (Math.Max(x, y) + 0.05) / (Math.Min(x, y) + 0.05);
    }

    [Fact]
    public void Each_start_value_and_its_name_reach_large_text_contrast_on_the_parchment()
    {
        var rig = new FrontRig();
        Hexroad.Presentation.UI.ScreenManager.I.OpenScreen(Hexroad.Presentation.UI.DialogScreenKinds.SelectChar);
        rig.Settle();
        var screen = rig.Screen<Hexroad.Presentation.UI.Screens.SelectCharScreen>(Hexroad.Presentation.UI.DialogScreenKinds.SelectChar);
        var values = Hexroad.Tests.Presentation.InterfaceRig.Find(screen.GameObject, "Values");
        var labels = values.GetComponentsInChildren<Hexroad.Platform.UI.Label>();
        // Four values with a name each. The count keeps the loop from passing with labels missing.
        Assert.Equal(8, labels.Count());
        foreach (var label in labels)
        {
            var c = label.Color;
            double contrast = Contrast(c, Hexroad.Presentation.UI.Style.Palette.Parchment);
            Assert.True(contrast >= 3, $"{label.GameObject.Parent!.Name} {label.GameObject.Name} ({c.R}, {c.G}, {c.B}) reads at {contrast:0.00} on the card");
        }
    }
}
