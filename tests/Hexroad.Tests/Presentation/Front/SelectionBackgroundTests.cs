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
        Assert.Same(screen, rig.Current);
        BackgroundPictures.Of(rig.Engine).WaitForAll();
        rig.Engine.Step(2);
        Assert.NotNull(picture.Sprite);
        Assert.Equal(Hexroad.Platform.Color.White, picture.Color);
    }
}
