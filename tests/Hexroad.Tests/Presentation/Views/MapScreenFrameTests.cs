/*
 * Builds the whole game, opens the map screen over a sample map and checks that the map world is
 * active only with that screen. In between it lets the effects run out and then requires 120
 * frames without a single allocated byte.
 */
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Screens;
using Hexroad.Presentation.Views;

namespace Hexroad.Tests.Presentation.Views;

/// <summary>
/// Classes of one xUnit collection do not run at the same time; this one goes through the static
/// ScreenManager.I.
/// </summary>
[Collection(Serial.Name)]
public class MapScreenFrameTests
{
    [Fact]
    public void The_map_screen_shows_the_map_world_and_its_settled_frames_allocate_nothing()
    {
        var engine = TestEngine.Make(out var backend);
        var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
        Assert.True(engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, maxSeconds: 20), string.Join("\n", backend.LogLines));
        var map = MapSample.Build();
        ScreenManager.I.OpenScreen(DialogScreenKinds.Map);
        var world = ((MapScreen)ScreenManager.I.GetDialogScreen(DialogScreenKinds.Map)!).world!;
        Assert.True(world.GameObject.ActiveSelf);
        MapSample.Blow(map);
        // Warm-up: allocations of the first frames and of the effects must be over before the
        // counter is read.
        engine.Step(60 * 6);

        // The counter covers the calling thread alone, so it measures the work Step does on this
        // thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        engine.Step(120);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a hollow pass: frames that draw next to nothing would allocate nothing
        // too.
        Assert.True(((Hexroad.Platform.Graphics.WorldRenderer)engine.WorldRenderer!).DrawnLastFrame > 40);

        ScreenManager.I.OpenScreen(DialogScreenKinds.MainMenu);
        Assert.False(world.GameObject.ActiveSelf);
    }
}
