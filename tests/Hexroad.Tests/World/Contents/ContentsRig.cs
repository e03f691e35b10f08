using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Player;
using Hexroad.Tests.World.Battle;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Items;
using Hexroad.World.Map.Cellcomps;
using Hexroad.World.Map.Dungeons;

namespace Hexroad.Tests.World.Contents;

/// <summary>
/// A running mission on the headless map with the fight's managers, the dungeon tables, a recorded
/// dialogs seam and a scripted enemy side, so each map content can be opened and watched.
/// </summary>
sealed class ContentsRig
{
    public readonly BattleRig Battle;
    public readonly DialogsSpy Dialogs = new();
    public readonly FakeEnemySide Enemies = new();

    public ContentsRig(int seed = 1, bool views = false)
    {
        Battle = new BattleRig(seed, views);
        TestEngine.Manager<Dungeon_Manager>();
        GameDialogs.Register(Engine, Dialogs);
        Den_EnemySide.Register(Engine, Enemies);
        // An open field: no fog, every cell walkable, so only what a test puts there stands in the way.
        foreach (var cell in GridGeometry.Cells)
        {
            MapRig.Constructor.Setup_CellComp_Fog(cell, false);
            SurfaceCommands.Setup(cell, SurfaceKinds.Field);
        }
        Engine.Random.Reseed(seed);
    }

    public Engine Engine => Battle.Engine;
    public EffectsSpy Effects => Battle.Effects;

    public static Cell At(int row, int i) => BattleRig.At(row, i);

    public Walker Hero(Cell cell) => Battle.Hero(cell);

    public TurnStates TurnState
    {
        get => Battle.TurnState;
        set => Battle.TurnState = value;
    }

    public static List<Inventory_Cell> Warehouse => Player_Manager.I.inventory.cells;

    public static (ItemKinds, int)[] Stored() => [.. Warehouse.Where(c => c.HasItem()).Select(c => (c.item, c.count))];

    /// <summary>Every warehouse cell holds one of another kind than those given.</summary>
    public static void FillWarehouseExcept(params ItemKinds[] kept)
    {
        var kinds = ItemsManager.I.itemsDict.dict.Keys.Where(k => k != ItemKinds.None && !kept.Contains(k));
        foreach (var kind in kinds.Take(Warehouse.Count))
            Player_Warehouse_Commands.AddToCell(kind, 1);
        Assert.DoesNotContain(Warehouse, c => !c.HasItem());
    }

    /// <summary>A seed whose first draw in [0, 100) is r, so a seeded chance test is exact.</summary>
    public static int SeedWithFirstPercent(int r)
    {
        for (int seed = 1; ; seed++)
            if (new RandomSource(seed).Range(0, 100) == r)
                return seed;
    }

    public void Reseed(int seed) => Engine.Random.Reseed(seed);

    public Func<int> Counter<T>(string eventName) => Battle.Counter<T>(eventName);
}

/// <summary>Records every dialog the rules open, in order.</summary>
sealed class DialogsSpy : IDialogs
{
    public readonly List<(PopUpDialogKinds kind, object[] pars)> opened = [];

    public void OpenDialog(PopUpDialogKinds kind, params object[] pars) => opened.Add((kind, pars));

    public void OpenDialog(PopUpDialogKinds kind, Action<object[]>? action0, Action<object[]>? action1, params object[] pars) =>
        opened.Add((kind, pars));

    public bool IsOpenedDialog(PopUpDialogKinds kind) => false;

    public IEnumerable<PopUpDialogKinds> Kinds => opened.Select(o => o.kind);
}

/// <summary>The enemy turn as the dens see it: enemies made with the plain walker rules, a set ready count.</summary>
sealed class FakeEnemySide : IDen_EnemySide
{
    public int ready;
    public int afterDenTurns;
    public readonly List<CellComp_Den> freed = [];
    public readonly List<(Cell cell, Walker_Kinds kind)> created = [];

    public Walker CreateWalker(Cell cell, Walker_Kinds kind)
    {
        created.Add((cell, kind));
        var walker = Walker_Commands.CreateWalker(kind);
        Walker_Commands.CreateView(walker);
        Walker_Commands.PlaceWalker(walker, cell);
        return walker;
    }

    public bool IsCellFreeForMove(Cell cell) => Actions_Cell_Commands.IsCellFreeForMove(cell);

    public int GetAIWalkersReadyForActions() => ready;

    public void FreeWalkers(CellComp_Den den) => freed.Add(den);

    public void AfterDenTurn() => afterDenTurns++;
}
