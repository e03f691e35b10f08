using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.Tests.World;
using Hexroad.Tests.World.Battle;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.Quests;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.World.Map.Cellcomps;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.Player.Actions;

/// <summary>
/// A running mission on the headless map with the action menu, every cell a Field so that nothing but
/// the fixture decides what is offered. The hero stands at row 4, cell 1; its neighbours are rows 3
/// and 5 (cells 1 and 2, and 0 and 1) and cells 0 and 2 of its own row. Rows 6 and 7 are leaving
/// the map, rows 0 and 1 are fogged. With views, a walker's walks wait until <see cref="Complete"/>.
/// </summary>
sealed class ActionsRig
{
    public readonly BattleRig Battle;
    public readonly List<string> log = [];
    public readonly FakeReburnPanels Panels = new();

    public ActionsRig(int seed = 1, bool views = false)
    {
        Battle = new BattleRig(seed, views);
        TestEngine.Manager<Dungeon_Manager>();
        TestEngine.Manager<Actions_Manager>();
        TestEngine.Manager<Dungeon_Manager>();
        TestEngine.Manager<Quest_Manager>();
        // Chests open untrapped here; the trap draw has tests of its own.
        Battle.Mission.Setup_ChestTraps.pollutions.Clear();
        foreach (var cell in GridGeometry.Cells)
            SurfaceCommands.Setup(cell, SurfaceKinds.Field);
        Player_Manager.I.reburnPanel = Panels;
        Player_Manager.I.donationStockPanel = Panels;
        Engine.Random.Reseed(seed);
    }

    public Hexroad.Platform.Engine Engine => Battle.Engine;

    public static Cell At(int row, int i) => MapRig.At(row, i);

    public static Cell Home => At(4, 1);

    public static CellComp_Constructor Constructor => MapRig.Constructor;

    public TurnStates TurnState
    {
        get => GameManager.I.turnState.state;
        set => GameManager.I.turnState.state = value;
    }

    public Walker Hero(Cell? cell = null, Walker_Kinds kind = Walker_Kinds.Player_Male_1) => Battle.Hero(cell ?? Home, kind);

    public Walker On(Cell cell, Walker_Kinds kind) => Battle.On(cell, kind);

    public static int Energy(Walker w) => w.Pars.Par_Energy.value;

    /// <summary>Completes every waiting walk and fight animation, oldest first, including those the completions start.</summary>
    public void Complete()
    {
        while (Battle.Views.CompleteNext()) { }
    }

    /// <summary>Each offered action as "row,i:Kind:State", in the order offered.</summary>
    public static List<string> Icons() =>
        Actions_Show_Processor.I!.curActions.Select(a => $"{Row(a.cell!)}:{a.kind}:{a.state}").ToList();

    /// <summary>What the cells' action components hold now, as <see cref="Icons"/> gives it.</summary>
    public static List<string> IconsOnCells() =>
        GridGeometry.Cells.Where(c => c.comps.C_Action != null)
            .Select(c => $"{Row(c)}:{c.comps.C_Action!.S_Action.kind}:{c.comps.C_Action!.S_Action.state}").OrderBy(s => s).ToList();

    public static string Row(Cell cell) => $"{cell.comps.C_WalkPlace.row},{GridRows_Constructor.GridRows.GetRow(cell.comps.C_WalkPlace.row).cells.IndexOf(cell)}";

    /// <summary>Records the menu's and the walkers' broadcasts from now on, by short name, with the turn state at the menu's return.</summary>
    public void Record()
    {
        var m = Engine.Messenger;
        m.AddListener(MessageKinds.ON_PLAYER_CLOSE_ACTIONS, () => log.Add("close"));
        m.AddListener(MessageKinds.ON_PLAYER_SHOW_ACTIONS, () => log.Add("show"));
        m.AddListener(MessageKinds.ON_PLAYER_UNIT_ACTION_POINTS_CHANGED, () => log.Add("points"));
        m.AddListener<int>(MessageKinds.ON_PLAYER_UNIT_ACTION, n => log.Add($"action {n}"));
        m.AddListener<Walker, int>(MessageKinds.ON_WALKER_HURTED, (w, n) => log.Add($"hurt {w.Descr!.walkerKind} {n}"));
        m.AddListener<ItemKinds>(MessageKinds.ON_ITEM_ADDED, k => log.Add($"added {k}"));
        m.AddListener<ItemKinds>(MessageKinds.ON_ITEM_REMMED, k => log.Add($"remmed {k}"));
        m.AddListener<Walker>(MessageKinds.ON_WALKER_REBURNED, w => log.Add("reburned"));
        m.AddListener(MessageKinds.ON_PLAYER_END_TURN, () => log.Add("end turn"));
    }

    /// <summary>Fills every warehouse cell with a stack of a kind other than those given.</summary>
    public static void FillWarehouse(params ItemKinds[] except)
    {
        var kinds = ItemsManager.I.itemsDict.dict.Keys.Where(k => k != ItemKinds.None && !except.Contains(k)).ToList();
        var cells = Player_Warehouse_Commands.Get_Inventory();
        for (int i = 0; i < cells.Count; i++)
            Player_Warehouse_Commands.SetupCell(cells[i], kinds[i], 1);
    }
}

/// <summary>Both revival panels: records what was shown.</summary>
sealed class FakeReburnPanels : IWalkerReburn_Panel, IDonation_Stock_Panel
{
    public readonly List<string> shown = [];

    public void Show(Walker walker) => shown.Add("reburn");

    public void Show() => shown.Add("donation");
}
