/*
 * Gives tests of the walker rules a running engine in a known state, with recording fakes in place
 * of the level-up panel and the walker views. The rig's constructor has to run first, because its
 * helpers reach the game through the static `I` managers and keep almost nothing in the rig
 * itself. A test then sets a mission, a hero and a turn, calls the rules, and reads the outcome
 * from the managers or from what the fakes recorded.
 */
using Hexroad.Core;
using Hexroad.Core.Texts;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Tests.World;

/// <summary>A headless engine with the managers the walker rules read, a seeded source and a fake level-up panel.</summary>
sealed class WalkersRig
{
    public readonly Engine Engine;
    public readonly FakeUpgradePanel Panel = new();

    /// <summary>
    /// Null unless withUi is true; then Engine is this rig's own engine, so both fields lead to the
    /// same one.
    /// </summary>
    public readonly Hexroad.Tests.Presentation.InterfaceRig? Ui;


    public WalkersRig(DifKinds dif = DifKinds.Norm, int seed = 1, bool withPanel = true, bool withUi = false)
    {
        if (withUi)
        {
            Ui = new Hexroad.Tests.Presentation.InterfaceRig();
            Engine = Ui.Engine;
        }
        else
        {
            Engine = TestEngine.Make();
            Engine.MakeCurrent();
            var lang = new GameObject("lang").AddComponent<LangManager>();
            lang.viewLocalizator = lang.GameObject.AddComponent<LangManagerViewLocalizator>();
            lang.viewLocalizator.parents = [];
            lang.Initialize();
        }
        // Reseeding follows both branches, so random draws made while building the engine do not
        // shift the sequence from here on.
        Engine.Random.Reseed(seed);
        TestEngine.Manager<DifManager>().Setup(dif);
        TestEngine.Manager<GameManager>();
        TestEngine.Manager<MissionsManager>();
        TestEngine.Manager<ItemsManager>();
        TestEngine.Manager<Walkers_Manager>();
        TestEngine.Manager<Player_Manager>();
        // Walkers_Manager must exist before its panel can be swapped. With withPanel false, Panel
        // is still created but is not attached.
        if (withPanel)
            Walkers_Manager.I.walkerUpgrade = Panel;
        TurnState = TurnStates.Player;
    }

    /// <summary>
    /// Reads and writes straight through to GameManager, so a turn change made by the rules shows
    /// here at once.
    /// </summary>
    public TurnStates TurnState
    {
        get => GameManager.I.turnState.state;
        set => GameManager.I.turnState.state = value;
    }

    /// <summary>The mission's turns left, with a mission of its own enemy bonuses.</summary>
    public Mission Mission(int turnsTillEnd, params Mission_Bonus_Walker[] bonuses)
    {
        var mission = new Mission(Mission_Kinds.Mission_1_1);
        mission.bonuses_Enemies.AddRange(bonuses);
        MissionsManager.I.curMission.mission = mission;
        MissionsManager.I.curMission.turnsTillEnd = turnsTillEnd;
        return mission;
    }

    /// <summary>A hero made current and listed as the player's walker.</summary>
    public Walker Hero(Walker_Kinds kind = Walker_Kinds.Player_Male_1)
    {
        // A second call adds another hero to the list and makes that one current; the first stays
        // listed.
        var hero = Walker_Commands.CreateWalker(kind);
        Player_Manager.I.walkers.collection.Add(hero);
        Player_Manager.I.curWalker.Set(hero);
        return hero;
    }

    /// <summary>
    /// The cell gets a coordinate and a walk place, but is not entered into any grid here.
    /// </summary>
    public static Cell MakeCell(int x = 0, int y = 0)
    {
        var cell = new Cell { coord = new Coord(x, y) };
        cell.comps.Add(new CellComp_WalkPlace());
        return cell;
    }

    /// <summary>Counts broadcasts of an event from now on.</summary>
    public Func<int> Counter(string eventName)
    {
        // The listener and the returned function share this n, and each call to Counter has its
        // own. After two broadcasts the returned function gives 2.
        int n = 0;
        Engine.Messenger.AddListener(eventName, () => n++);
        return () => n;
    }

    /// <summary>
    /// Takes the maxima, not the current values, in the order attack, defence, energy, health, so
    /// one tuple comparison checks all four.
    /// </summary>
    public static (int, int, int, int) Maxima(Walker w) =>
        (w.Pars.Par_Attack.maxValue, w.Pars.Par_Defence.maxValue, w.Pars.Par_Energy.maxValue, w.Pars.Par_Health.maxValue);
}

sealed class FakeUpgradePanel : IWalkerUpgrade_Panel
{
    /// <summary>
    /// Holds every Show in order; offers is the caller's own list, not a copy.
    /// </summary>
    public readonly List<(Walker walker, List<S_WalkerGrade> offers)> shown = [];
    public bool IsShown { get; set; }

    public void Show(Walker walker, List<S_WalkerGrade> offers)
    {
        shown.Add((walker, offers));
        IsShown = true;
    }

    /// <summary>The player picks a variant; the panel closes and shows the actions again.</summary>
    public void Choose(int i)
    {
        // Answers the latest Show, so it throws if nothing was shown or i is outside the offers.
        var (walker, offers) = shown[^1];
        Walker_Commands_Grade.ProcessLevelUpChoice(walker, offers[i]);
        IsShown = false;
        ActionCommands.ShowActionsForCur();
    }
}

/// <summary>A view builder that hands out fake views and takes them back, as the pool would.</summary>
sealed class FakeViewBuilder : IWalker_Constructor_View
{
    public readonly List<FakeWalkerView> pool = [];
    /// <summary>
    /// Lists each view handed out once, even when reused, so its count tells how many were really
    /// created.
    /// </summary>
    public readonly List<FakeWalkerView> made = [];

    public IWalker_View? CreateView(Walker walker)
    {
        // The view freed last is reused first: free A, then B, and the next call gives B. Remove
        // does nothing for a new view.
        var view = pool.Count > 0 ? pool[^1] : new FakeWalkerView();
        pool.Remove(view);
        if (!made.Contains(view))
            made.Add(view);
        view.walker = walker;
        return view;
    }

    public void FreeView(Walker walker)
    {
        // Needs walker.View still set to a view of this fake type, and leaves that reference on
        // the walker.
        var view = (FakeWalkerView)walker.View!;
        view.walker = null;
        pool.Add(view);
    }
}

sealed class FakeWalkerView : IWalker_View
{
    public Walker? walker { get; set; }
    public Cell? placedOn;
    public int updates;
    public Cell? lookedAt;
    /// <summary>
    /// Counts calls, so a look with a null target can be told from no look at all.
    /// </summary>
    public int looks;

    public void UpdateView() => updates++;
    public void PlaceOnCell(Cell cell) => placedOn = cell;
    public void PlayLookTo(Walker walker, Cell? target)
    {
        looks++;
        lookedAt = target;
    }
}
