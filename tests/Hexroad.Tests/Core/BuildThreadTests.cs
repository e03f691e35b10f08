using Hexroad.Platform;
using Hexroad.Platform.Headless;

namespace Hexroad.Tests.Core;

public class BuildThreadTests
{
    // The desktop builds the game on a thread of its own while the window opens, then runs it on the window's thread.
    [Fact]
    public void A_game_built_on_another_thread_starts_and_opens_the_main_menu_on_this_one()
    {
        Engine? engine = null;
        HeadlessBackend? backend = null;
        Hexroad.Game.Scene? scene = null;
        Exception? failure = null;
        var build = new Thread(() =>
        {
            try
            {
                engine = TestEngine.Make(out backend);
                scene = Hexroad.Game.Build(engine, quitOnFailure: true);
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        build.Start();
        build.Join();
        Assert.Null(failure);

        engine!.MakeCurrent();
        Assert.True(engine.StepUntil(() => scene!.MainMenu.GameObject.ActiveSelf, maxSeconds: 20), string.Join("\n", backend!.LogLines));
        Assert.Equal(0, engine.FaultCount);
        Assert.False(engine.QuitRequested);
    }
}
