using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Characters.AI;

/// <summary>
/// One step of an enemy toward its target, over free cells of the latest marking, each step farther
/// from where the marking started. A step that finds no cell still costs its energy, so an enemy
/// whose target stays out of reach spends its turn.
/// </summary>
public static class AI_Path_Finder
{
    public static int baseMoveCost = 1;

    [ThreadStatic] public static AI_Target? target;
    [ThreadStatic] public static Cell? nextCell;
    [ThreadStatic] public static Cell? curWalkerCell;

    static readonly Action afterGoAnimation = AfterGoAnimation;
    [ThreadStatic] static List<Cell>? candidatesOfThread;
    static List<Cell> candidates => candidatesOfThread ??= [];

    public static void Go(AI_Target target)
    {
        AI_Path_Finder.target = target;
        curWalkerCell = target.walker.Cell.cell;
        nextCell = FindNextCell(target);
        ProcessGo();
    }

    /// <summary>Strictly nearer the target first, else no farther.</summary>
    public static Cell? FindNextCell(AI_Target target)
    {
        var cur = curWalkerCell!;
        var targetCell = target.cell!;
        int oldDist = GridGeometry.GetDistance(targetCell, cur);
        return TryGetNextCell(cur, targetCell, 0, oldDist) ?? TryGetNextCell(cur, targetCell, 1, oldDist);
    }

    public static Cell? TryGetNextCell(Cell curCell, Cell targetCell, int nTry, int oldDist)
    {
        candidates.Clear();
        int curSteps = AI_MapView_Mark_Commands.GetStepsCount(curCell);
        foreach (var cell in GridGeometry.GetNeighbours(curCell))
            if (cell.comps.C_WalkPlace.ai_mark == AI_Mark_Kinds.FreeToMove
                && GridGeometry.GetDistance(targetCell, cell) - nTry < oldDist
                && AI_MapView_Mark_Commands.GetStepsCount(cell) > curSteps)
                candidates.Add(cell);
        return candidates.Count == 0 ? null : candidates[RandomCommands.Range(0, candidates.Count)];
    }

    /// <summary>No cell, or a step from fog into fog, shows nothing and goes on at once.</summary>
    public static void ProcessGo()
    {
        var walker = target!.walker;
        if (nextCell == null || (Actions_Cell_Commands.IsFog(nextCell) && Actions_Cell_Commands.IsFog(curWalkerCell!)))
        {
            AfterGoAnimation();
            return;
        }
        SoundCommands.Play(Sounds.EnemySteps);
        Walker_Anim_Commands.PlayMove(walker, nextCell, afterGoAnimation);
    }

    // The step's own values are read first: what follows may start the next step, which overwrites them.
    public static void AfterGoAnimation()
    {
        var t = target!;
        if (nextCell is Cell next)
            Walker_Commands.PlaceWalker(t.walker, next);
        ProcessEnergy();
        Walker_Commands_Battle_AutoActions.CheckAutoActionsAfterGo(t);
    }

    /// <summary>A step costs the same on any ground.</summary>
    public static void ProcessEnergy() => target!.walker.Pars.Par_Energy.Remove(baseMoveCost);
}
