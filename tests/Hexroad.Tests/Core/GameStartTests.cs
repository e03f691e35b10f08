using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform.Audio;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Missions;
using Hexroad.Presentation.UI;

namespace Hexroad.Tests.Core;

public class GameStartTests
{
    [Theory]
    [InlineData("ru")]
    [InlineData("en")]
    public void A_fresh_start_runs_every_manager_and_opens_the_main_menu(string language)
    {
        var engine = TestEngine.Make(out var backend, language);
        var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
        int count = scene.Managers.GetComponentsInChildren<IManager>(includeInactive: true).Count;
        int progress = 0;
        engine.Messenger.AddListener<int, int>(MessageKinds.UPDATE_LOADER, (i, n) => progress++);

        Assert.True(engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, maxSeconds: 20), string.Join("\n", backend.LogLines));
        Assert.Equal(count, progress);
        Assert.False(engine.QuitRequested);
        Assert.Equal(0, engine.FaultCount);
        Assert.False(scene.Loading.GameObject.ActiveSelf);
        // Texts read Russian whatever the system says.
        Assert.Equal("Лес", LSM.S(LocalStrings.Surface_Forest_n));
    }

    [Fact]
    public void The_build_makes_the_loading_screen_and_menu_at_once_and_the_rest_of_the_scene_before_any_manager_starts()
    {
        var engine = TestEngine.Make(out var backend);
        var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
        var screens = scene.Managers.GetComponentsInChildren<ScreenManager>(includeInactive: true).Single();
        Assert.Equal([DialogScreenKinds.Loading, DialogScreenKinds.MainMenu], screens.screens.Select(s => s.kind));
        Assert.Empty(scene.Ui.Container.dialogs);

        var initialised = new List<int>();
        engine.Messenger.AddListener<int, int>(MessageKinds.UPDATE_LOADER, (i, n) => initialised.Add(i));
        Assert.True(engine.StepUntil(() => scene.Loader.IsBuilt, maxSeconds: 5), string.Join("\n", backend.LogLines));
        Assert.Empty(initialised);
        Assert.Equal(
            [DialogScreenKinds.Loading, DialogScreenKinds.MainMenu, DialogScreenKinds.Map, DialogScreenKinds.SelectMap, DialogScreenKinds.SelectChar],
            screens.screens.Select(s => s.kind));
        Assert.Equal(23, scene.Ui.Container.dialogs.Count);
        Assert.NotNull(scene.Ui.ScenarioPlayer);
        Assert.Same(scene.Ui.ScenarioPlayer, scene.Managers.GetComponentsInChildren<Scenario_Manager>(includeInactive: true).Single().scenario_View_Processor);
    }

    [Fact]
    public void The_game_installs_what_every_host_needs_so_headless_draws_the_same_scene()
    {
        var engine = TestEngine.Make();
        Assert.Null(engine.WorldRenderer);
        var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
        Assert.IsType<WorldRenderer>(engine.WorldRenderer);
        Assert.IsType<InterfaceRenderer>(engine.InterfaceRenderer);
        Assert.IsType<AudioMixer>(engine.Audio);
        Assert.Same(SaveManagerOf(scene), scene.Loader.saveLoad);
        Assert.Same(scene.Loading, scene.Loader.loadingScreen);

        // A renderer a host installed itself stays.
        var own = TestEngine.Make();
        var renderer = new WorldRenderer();
        own.WorldRenderer = renderer;
        Hexroad.Game.Build(own, quitOnFailure: true);
        Assert.Same(renderer, own.WorldRenderer);
    }

    /// <summary>
    /// The rules open windows through the interfaces their managers hold, and a seam left empty opens
    /// nothing without a word. The desktop builds the same scene.
    /// </summary>
    [Fact]
    public void The_started_game_hands_every_manager_each_window_and_view_it_opens()
    {
        var engine = TestEngine.Make(out var backend);
        var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
        Assert.True(engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, maxSeconds: 20), string.Join("\n", backend.LogLines));

        var empty = new List<string>();
        foreach (var manager in scene.Managers.GetComponentsInChildren<IManager>(includeInactive: true))
            foreach (var field in manager.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
                if (field.FieldType.IsInterface && field.GetValue(manager) == null)
                    empty.Add(manager.GetType().Name + "." + field.Name);
        Assert.Empty(empty);
    }

    static Hexroad.Save.SaveManager SaveManagerOf(Hexroad.Game.Scene scene) =>
        scene.Managers.GetComponentInChildren<Hexroad.Save.SaveManager>(includeInactive: true)!;
}
