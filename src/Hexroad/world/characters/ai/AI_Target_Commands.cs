using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Characters.AI;

/// <summary>The choice of an enemy's target and its pursuit, one step or one deed at a time.</summary>
public static class AI_Target_Commands
{
    // The processors keep the search's lists and their latest target: one set per thread that plays.
    [ThreadStatic] static AI_Targets_Processor? processorsOfThread;
    public static AI_Targets_Processor processors => processorsOfThread ??= new();

    /// <summary>The first processor's target wins; an empty target when none finds one.</summary>
    public static AI_Target GetTarget(Walker walker)
    {
        foreach (var proc in processors.processors)
        {
            var target = proc.GetTarget(walker);
            if (target.kind != AI_Target_Kinds.None)
                return target;
            target.Free();
        }
        return AI_Target.Create_Empty_Target();
    }

    public static void ProcessTarget(AI_Target target)
    {
        var proc = processors.GetProc(target.kind);
        if (proc.IsTargetReachedInStep(target))
            proc.Process(target);
        else
            ProcessGoToTarget(target);
    }

    public static void ProcessGoToTarget(AI_Target target)
    {
        if (!IsWalkerHasEnergy(target))
            AI_Commands.AfterTarget(target);
        else
            AI_Path_Finder.Go(target);
    }

    /// <summary>After a step and its trap: the same target again while the enemy lives and is not there yet.</summary>
    public static void AfterCheckAutoActions(AI_Target target)
    {
        var walker = target.walker;
        if (Walker_Commands_Battle.IsAlive(walker) && walker.Cell.cell != target.cell)
            ProcessTarget(target);
        else
            AI_Commands.AfterTarget(target);
    }

    public static bool IsWalkerHasEnergy(AI_Target target) => target.walker.Pars.Par_Energy.value > 0;

    public static void AfterGoToTargetStep(AI_Target target) => Walker_Commands_Battle_AutoActions.CheckAutoActionsAfterGo(target);
}
