/*
 * Builds two games one after the other on one thread and checks that the second starts with no
 * manager instance left from the first. Instances are static, so the test reads them by reflection
 * before and after the second game's start-up.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform;

namespace Hexroad.Tests.Core;

public class SecondGameTests
{
    // Every manager's static instance, read as the rules read it.
    static object? InstanceOf(IManager manager)
    {
        var type = manager.GetType();
        var holder = type == typeof(LangManager) ? type : typeof(Manager<>).MakeGenericType(type);
        return holder.GetProperty("I")!.GetValue(null);
    }

    [Fact]
    public void A_second_game_built_on_the_same_thread_keeps_nothing_of_the_first()
    {
        var firstEngine = TestEngine.Make();
        var first = Hexroad.Game.Build(firstEngine, quitOnFailure: true);
        Assert.True(firstEngine.StepUntil(() => first.MainMenu.GameObject.ActiveSelf, maxSeconds: 20));

        var engine = TestEngine.Make();
        var second = Hexroad.Game.Build(engine, quitOnFailure: true);
        var managers = second.Managers.GetComponentsInChildren<IManager>(includeInactive: true);
        Assert.Same(engine, Engine.Current);
        // Before its own start-up runs, no manager is reachable at all.
        Assert.All(managers, m => Assert.Null(InstanceOf(m)));

        Assert.True(engine.StepUntil(() => second.MainMenu.GameObject.ActiveSelf, maxSeconds: 20));
        Assert.Equal(24, managers.Count);
        Assert.All(managers, m => Assert.Same(m, InstanceOf(m)));
        Assert.Equal(0, engine.FaultCount);
    }
}
