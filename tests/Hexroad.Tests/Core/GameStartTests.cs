/*
 * Builds the whole game headlessly through Hexroad.Game.Build and checks what a start must leave
 * behind: managers initialised, the main menu open, renderers and links in place. Most tests step
 * the engine until the menu is active and then inspect the managers under scene.Managers. The rule
 * about who may set links is checked in two halves: ViewLinks learns from a started scene which
 * manager fields hold presentation objects, and Plantings searches source text for assignments to
 * those fields and for slot registrations.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Platform.Audio;
using Hexroad.Platform.Graphics;
using Hexroad.Platform.UI;
using Hexroad.Missions;
using Hexroad.Presentation.UI;
using Hexroad.Presentation.UI.Screens;
using Hexroad.World.Characters;
using Hexroad.Missions.Scenario;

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
        // The listener is added before the first step, so no progress message is missed. The total
        // must equal the number of managers counted above, inactive ones included.
        engine.Messenger.AddListener<int, int>(MessageKinds.UPDATE_LOADER, (i, n) => progress++);

        // StepUntil gives false when the menu is not up within the limit, and the backend's log
        // then becomes the failure message.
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
        // No step has run yet, so these two screens, in this order, and the empty dialog list are
        // the work of Build alone.
        Assert.Equal([DialogScreenKinds.Loading, DialogScreenKinds.MainMenu], screens.screens.Select(s => s.kind));
        Assert.Empty(scene.Ui.Container.dialogs);

        var initialised = new List<int>();
        engine.Messenger.AddListener<int, int>(MessageKinds.UPDATE_LOADER, (i, n) => initialised.Add(i));
        Assert.True(engine.StepUntil(() => scene.Loader.IsBuilt, maxSeconds: 5), string.Join("\n", backend.LogLines));
        // A manager that started before the loader reported IsBuilt would have left its index in
        // this list.
        Assert.Empty(initialised);
        Assert.Equal(
            [DialogScreenKinds.Loading, DialogScreenKinds.MainMenu, DialogScreenKinds.Map, DialogScreenKinds.SelectMap, DialogScreenKinds.SelectChar],
            screens.screens.Select(s => s.kind));
        // An exact count, so adding or removing a dialog in the scene means changing this number
        // too.
        Assert.Equal(23, scene.Ui.Container.dialogs.Count);
        Assert.NotNull(scene.Ui.ScenarioPlayer);
        // Same compares references: the manager must hold this very player, not another object of
        // its type.
        Assert.Same(scene.Ui.ScenarioPlayer, scene.Managers.GetComponentsInChildren<Scenario_Manager>(includeInactive: true).Single().scenario_View_Processor);
    }

    [Fact]
    public void The_game_installs_what_every_host_needs_so_headless_draws_the_same_scene()
    {
        var engine = TestEngine.Make();
        // The engine starts without a world renderer, so the one found after Build was installed
        // by Build.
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
    /// The rules open windows through the interfaces their managers hold and ask through the engine's
    /// slots, and a link left empty opens nothing without a word. The desktop builds the same scene,
    /// only keeping a failed start on screen.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_started_game_hands_every_manager_each_window_and_view_it_opens(bool quitOnFailure)
    {
        var engine = TestEngine.Make(out var backend);
        var scene = Hexroad.Game.Build(engine, quitOnFailure);
        Assert.True(engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, maxSeconds: 20), string.Join("\n", backend.LogLines));

        var empty = new List<string>();
        // Looks at each public instance field declared as an interface, so a new link of that form
        // is covered without a change here. The names are collected first, and one failure then
        // lists all the empty links.
        foreach (var manager in Managers(scene))
            foreach (var field in manager.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                if (field.FieldType.IsInterface && field.GetValue(manager) == null)
                    empty.Add(manager.GetType().Name + "." + field.Name);
        var missions = Manager<MissionsManager>(scene);
        // Links named one by one, among them static slots and a link nested inside panels, which a
        // scan of the managers' own fields does not reach. If panels is of another type, the cast
        // gives null and the link is reported as empty.
        var others = new (string Link, object? Value)[]
        {
            ("LangManager.viewLocalizator", Manager<LangManager>(scene).viewLocalizator),
            ("DialogsManager.container", Manager<DialogsManager>(scene).container),
            ("ScreenManager.scaleProcessor", Manager<ScreenManager>(scene).scaleProcessor),
            ("MissionsManager.panels.showQuestLost", (missions.panels as MapScreen_MissionPanels)?.showQuestLost),
            ("GameDialogs", GameDialogs.I),
            ("Den_EnemySide", Den_EnemySide.I),
            ("Scenario_FinishScene", Scenario_FinishScene.I),
            ("IGameSave", IGameSave.I),
        };
        empty.AddRange(others.Where(o => o.Value == null).Select(o => o.Link));
        Assert.Empty(empty);
    }

    /// <summary>
    /// Only the scene's links file puts a view into a manager or fills a slot: a view that installs
    /// itself again is found, in the game's sources and in a planted one.
    /// </summary>
    [Fact]
    public void No_source_but_the_scene_links_puts_a_view_into_a_manager_or_fills_a_slot()
    {
        var engine = TestEngine.Make(out var backend);
        var scene = Hexroad.Game.Build(engine, quitOnFailure: true);
        Assert.True(engine.StepUntil(() => scene.MainMenu.GameObject.ActiveSelf, maxSeconds: 20), string.Join("\n", backend.LogLines));
        var links = ViewLinks(scene);
        // Two known links must turn up first; with an empty list the source search below would
        // have no fields to look for.
        Assert.Contains(("MapManager", "gridRows_View"), links);
        Assert.Contains(("EnemyManager", "denInfo"), links);

        var found = Plantings(SourceTree.Game, links);
        Assert.True(found.Count == 0, string.Join("\n", found));

        using var tree = new PlantedTree();
        // Both assigns a link and registers a slot, yet must be missing from the result, because
        // the links file is exempt.
        tree.Write("SceneLinks.cs", "class L { void F() { EnemyManager.I.denInfo = x; GameDialogs.Register(e, d); } }");
        // The assignment goes through the variable m, so the manager's name and the field stand in
        // separate expressions and still have to be matched.
        tree.Write("presentation/Panel.cs", "class P { void F() { if (EnemyManager.I is { } m) m.denInfo = this; } }");
        // A field of the same name on something else, and a manager's link only read, are not plantings.
        tree.Write("presentation/Other.cs", "class O { void F() { other.denInfo = this; } } // EnemyManager");
        tree.Write("presentation/Reader.cs", "class R { bool F() => EnemyManager.I.denInfo == null; }");
        tree.Write("presentation/Menu.cs", "class M { void F() { GameDialogs.Register(Engine, this); } }");
        tree.Write("world/Enemies.cs", "class E { void F() { Den_EnemySide.Register(Engine, new S()); } }");

        // File order and path separators depend on the platform, so the findings are normalised
        // and sorted before the comparison.
        Assert.Equal(["presentation/Menu.cs: GameDialogs.Register", "presentation/Panel.cs: EnemyManager.denInfo", "world/Enemies.cs: Den_EnemySide.Register"],
            Plantings(tree.Root, [("EnemyManager", "denInfo")]).Select(f => f.Replace(Path.DirectorySeparatorChar, '/')).Order());
    }

    /// <summary>Each rule manager's field that holds, in the started game, something of the interface or the views, and the texts' refresher.</summary>
    static List<(string Manager, string Field)> ViewLinks(Hexroad.Game.Scene scene)
    {
        // Listed by hand, so it is searched for whatever namespace its object comes from.
        var links = new List<(string, string)> { ("LangManager", "viewLocalizator") };
        foreach (var manager in Managers(scene))
        {
            // Managers that belong to the presentation themselves are passed over; only links from
            // the rules to the views count.
            if (manager.GetType().Namespace!.StartsWith("Hexroad.Presentation", StringComparison.Ordinal))
                continue;
            // Goes by the type of the object held, not the declared type, so a field declared as a
            // rules interface counts once a view sits in it. A null field adds nothing, which is
            // why the scene has to be started first.
            foreach (var field in manager.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                if (field.GetValue(manager)?.GetType().Namespace?.StartsWith("Hexroad.Presentation", StringComparison.Ordinal) == true)
                    links.Add((manager.GetType().Name, field.Name));
        }
        return links;
    }

    /// <summary>
    /// Classes whose Register call fills a slot; a further one is searched for only once its name
    /// is added here.
    /// </summary>
    static readonly string[] Slots = ["GameDialogs", "Den_EnemySide", "Scenario_FinishScene"];

    /// <summary>Assignments of a link's field in a file that names its manager, and slot registrations, outside the links file.</summary>
    static List<string> Plantings(string root, IEnumerable<(string Manager, string Field)> links)
    {
        var found = new List<string>();
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(root, file);
            // The links file is exempt only directly under the root, while obj and bin are skipped
            // at any depth. The "is var parts" pattern matches every time and serves to name the
            // split path.
            if (relative == "SceneLinks.cs" || relative.Split(Path.DirectorySeparatorChar) is var parts && (parts.Contains("obj") || parts.Contains("bin")))
                continue;
            // Line comments are cut before matching, so the planted Other.cs, which names
            // EnemyManager only after the slashes, is not reported.
            var code = Regex.Replace(File.ReadAllText(file), @"//.*$", "", RegexOptions.Multiline);
            // Two separate matches over the whole file: the manager's name as a whole word, and
            // the field after a dot followed by = or ??=. The lookahead refuses a second equals
            // sign, so "m.denInfo = this" is found and "EnemyManager.I.denInfo == null" is not.
            foreach (var (manager, field) in links)
                if (Regex.IsMatch(code, $@"\b{manager}\b") && Regex.IsMatch(code, $@"\.\s*{field}\s*(\?\?)?=(?!=)"))
                    found.Add($"{relative}: {manager}.{field}");
            // Slots need no manager name: the class name followed by .Register and an opening
            // bracket is enough.
            foreach (var slot in Slots)
                if (Regex.IsMatch(code, $@"\b{slot}\.Register\s*\("))
                    found.Add($"{relative}: {slot}.Register");
        }
        return found;
    }

    static List<IManager> Managers(Hexroad.Game.Scene scene) => scene.Managers.GetComponentsInChildren<IManager>(includeInactive: true);

    static T Manager<T>(Hexroad.Game.Scene scene) where T : class => scene.Managers.GetComponentInChildren<T>(includeInactive: true)!;

    static Hexroad.Save.SaveManager SaveManagerOf(Hexroad.Game.Scene scene) =>
        scene.Managers.GetComponentInChildren<Hexroad.Save.SaveManager>(includeInactive: true)!;
}
