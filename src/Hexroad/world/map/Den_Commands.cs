using Hexroad.Core;
using Hexroad.Missions;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map;

/// <summary>
/// Enemy dens: their health, their destruction with its reward, and the dens' turn, in which each den
/// on the playable rows may send out one new enemy.
/// </summary>
public static class Den_Commands
{
    /// <summary>Each enemy ready to act takes this many percent off every spawn chance.</summary>
    public static int priceProbPerWalker = 5;
    /// <summary>No den spawns while this many enemies are ready to act.</summary>
    public static int MaxEnemyCount = 4;
    public static int RestoreHealthValue = 100;

    // One dens' turn runs at a time: the dens still to act and the enemy on its way out.
    [ThreadStatic] static Queue<CellComp_Den>? densQueueOfThread;
    static Queue<CellComp_Den> densQueue
    {
        get => densQueueOfThread ??= new();
        set => densQueueOfThread = value;
    }
    [ThreadStatic] static Walker? curNewWalker;
    [ThreadStatic] static Cell? curNewCell;

    static CellComp_Constructor Constructor => MapConstructorManager.I.cellComp_Constructor;

    public static sDen GetSDen(Den_Kinds kind) => EnemyManager.I.densDict.GetSDen(kind);

    /// <summary>Kind None removes the den.</summary>
    public static void CreateDen(Cell cell, Den_Kinds kind, Den_EnemyProb[] probs) =>
        Constructor.Setup_CellComp_Den(cell, kind, probs);

    public static void SetupParsForNewDen(Cell cell)
    {
        var den = cell.comps.C_Den!;
        den.healthMax = den.SDen.maxHealth;
        AddParsMissionEffects(cell);
        AddParsDifEffects(cell);
        RestoreHealth(cell);
    }

    public static void AddParsMissionEffects(Cell cell) => AddHealthBonuses(cell, Walker_Commands_Pars.GetEnemyBonuses());

    /// <summary>Unlike an enemy walker, a den takes them at any number of turns left.</summary>
    public static void AddParsDifEffects(Cell cell) => AddHealthBonuses(cell, Walker_Commands_Pars.GetEnemyDifBonuses());

    // One pair is drawn per bonus; only a Health pair counts for a den.
    static void AddHealthBonuses(Cell cell, List<Mission_Bonus_Walker> bonuses)
    {
        var den = cell.comps.C_Den!;
        foreach (var bonus in bonuses)
            if (bonus.GetParBonus() is { par: Walker_Pars_Kinds.Health } pair)
                den.healthMax += pair.value;
    }

    public static void RestoreHealth(Cell cell)
    {
        Heal(cell, RestoreHealthValue);
        Events.Broadcast(MessageKinds.ON_DEN_PARS_CHANGED, cell);
    }

    public static void Heal(Cell cell, int health)
    {
        if (cell.comps.C_Den is not CellComp_Den den)
            return;
        den.health = Math.Min(den.health + health, den.healthMax);
        Events.Broadcast(MessageKinds.ON_DEN_PARS_CHANGED, cell);
    }

    public static bool IsAlive(Cell cell) => cell.comps.C_Den is CellComp_Den den && den.health > 0;

    /// <summary>Health falls, not below 0; the blow that reaches 0 rewards the player and destroys the den, once.</summary>
    public static void Hurt(Cell cell, int n)
    {
        if (cell.comps.C_Den is not CellComp_Den den)
            return;
        den.health = Math.Max(0, den.health - n);
        Map_Effects.ShowHurtMessage(cell, n);
        Events.Broadcast(MessageKinds.ON_DEN_PARS_CHANGED, cell);
        if (!IsAlive(cell))
        {
            AddRewardToPlayerOnDestroy(cell);
            Destroy(cell);
        }
    }

    /// <summary>The current walker gains the den's experience whoever struck; a chest with fallback loot takes the den's place.</summary>
    public static void AddRewardToPlayerOnDestroy(Cell cell)
    {
        var den = cell.comps.C_Den!;
        if (Player_Commands.GetCurWalker() is Walker walker)
            Walker_Commands_Exp.ProcessExpAdd(walker, den.SDen.exp);
        var award = EnemyManager.I.awards_Enemies.GetAward(Walker_Kinds.None);
        Chest_Commands.AddChest(cell, Chest_Kinds.Item, award.item, award.count);
    }

    public static void Destroy(Cell cell)
    {
        if (cell.comps.C_Den is CellComp_Den den)
            Den_EnemySide.I?.FreeWalkers(den);
        Constructor.Setup_CellComp_Den(cell, Den_Kinds.None, []);
        Mission_Commands.CheckEndOfMission();
    }

    /// <summary>The dens of the playable rows, in map order.</summary>
    public static List<CellComp_Den> GetDensInGameZone() =>
        GridGeometry.Cells
            .Where(c => c.comps.C_Den != null && Actions_Cell_Commands.IsWalkplaceAvForGameAction(c))
            .Select(c => c.comps.C_Den!).ToList();

    // ---- The dens' turn: one den at a time, chained by the walk of each new enemy. ----

    public static void ProcessTurn()
    {
        densQueue = new Queue<CellComp_Den>(GetDensInGameZone());
        ProcessSelectNextDenForTurn();
    }

    public static void ProcessSelectNextDenForTurn()
    {
        if (densQueue.Count == 0)
            FinishTurn();
        else
            ProcessDenTurn(densQueue.Dequeue());
    }

    public static void FinishTurn() => Den_EnemySide.I?.AfterDenTurn();

    public static void ProcessDenTurn(CellComp_Den den)
    {
        var kind = GetWalkerForGeneration(den);
        if (kind == Walker_Kinds.None)
            AfterDenTurn();
        else
            GenerateWalker(den, kind);
    }

    /// <summary>The rows in a fresh random order; the first that passes its own draw gives the kind.</summary>
    public static Walker_Kinds GetWalkerForGeneration(CellComp_Den den)
    {
        foreach (var row in Shuffle_Commands.GetShuffled(den.probs))
            if (IsNeedGeneration(den, row))
                return row.kind;
        return Walker_Kinds.None;
    }

    public static bool IsNeedGeneration(CellComp_Den den, Den_EnemyProb row)
    {
        int n = Den_EnemySide.I?.GetAIWalkersReadyForActions() ?? 0;
        if (n >= MaxEnemyCount)
            return false;
        return RandomCommands.CheckRand(row.prob - n * priceProbPerWalker);
    }

    public static void GenerateWalker(CellComp_Den den, Walker_Kinds kind)
    {
        if (GetCellForNewWalker(den) is Cell cell)
            GenerateWalkerAndGoToCell(den, kind, cell);
        else
            AfterDenTurn();
    }

    /// <summary>A free neighbour of the den on the playable rows, drawn uniformly; or none.</summary>
    public static Cell? GetCellForNewWalker(CellComp_Den den)
    {
        return RandomCommands.Pick(GridGeometry.GetNeighboursWithSurface(den.cell, 1).Where(c =>
            Actions_Cell_Commands.IsWalkplaceAvForGameAction(c) && Den_EnemySide.I?.IsCellFreeForMove(c) == true).ToList());
    }

    /// <summary>The enemy appears on the den's own cell and walks out; its role waits for the next enemy turn.</summary>
    public static void GenerateWalkerAndGoToCell(CellComp_Den den, Walker_Kinds kind, Cell cell)
    {
        var walker = Den_EnemySide.I!.CreateWalker(den.cell, kind);
        curNewCell = cell;
        curNewWalker = walker;
        (walker.Core as WalkerCore_Enemy)?.SetupDen(den);
        AnimPlayer_Commands.PlayOrGoOn(walker.LinkedView?.anims, AnimationKinds.Walker_Move, AfterWalkerGoToCell, cell, walker, false);
    }

    public static void AfterWalkerGoToCell()
    {
        if (curNewWalker != null && curNewCell != null)
            Walker_Commands.PlaceWalker(curNewWalker, curNewCell);
        curNewWalker = null;
        curNewCell = null;
        AfterDenTurn();
    }

    public static void AfterDenTurn() => ProcessSelectNextDenForTurn();

    public static void ShowInfo(CellComp_Den den) => EnemyManager.I?.denInfo?.Show(den);
}
