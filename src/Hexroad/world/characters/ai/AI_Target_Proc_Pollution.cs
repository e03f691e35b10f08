/*
 * Narrows the search to the enemy's own cell, so pursuing the target needs no walk. After laying
 * the pollution and paying, control goes on through the same check as after a step.
 */
using Hexroad.Core;
using Hexroad.Player;
using Hexroad.World.Map;
using Hexroad.Player.Perks;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Characters.AI;

/// <summary>Lays web or poison on the enemy's own cell, by chance, where few pollutions lie around. Not registered.</summary>
public sealed class AI_Target_Proc_Pollution : I_AI_Target_Proc
{
    public static int PollutionProb = 50;
    public static int MaxCountWebAround = 2;
    public static int Price = 1;

    readonly List<Cell> own = [];

    public AI_Target_Proc_Pollution() : base(AI_Target_Kinds.Pollution) { }

    public override bool IsAv(Walker walker, Cell cell)
    {
        if (!walker.Perks.Contains(Perks_Kinds.Enemy_Pollution_Web) && !walker.Perks.Contains(Perks_Kinds.Enemy_Pollution_Poison))
            return false;
        // Each call rolls again, so two checks of one cell can disagree.
        if (!RandomCommands.CheckRand(PollutionProb) || Actions_Cell_Commands.IsPollution(cell))
            return false;
        int around = 0;
        foreach (var n in GridGeometry.GetNeighbours(cell))
            if (Actions_Cell_Commands.IsPollution(n))
                around++;
        // With the limit at 2, one polluted neighbour still passes and two refuse.
        return around <= MaxCountWebAround - 1;
    }

    public override List<Cell> GetNeibhs(Walker walker)
    {
        own.Clear();
        if (walker.Cell.cell is Cell cell && IsAv(walker, cell))
            own.Add(cell);
        // The same list is returned each time and cleared by the next call, so callers must not
        // keep it.
        return own;
    }

    public override void Process(AI_Target target)
    {
        base.Process(target);
        var walker = target.walker;
        // Web wins when the enemy has both perks.
        var kind = walker.Perks.Contains(Perks_Kinds.Enemy_Pollution_Web) ? PollutionKinds.Web : PollutionKinds.Poison;
        PollutionCommands.SetupPollution(target.cell!, kind);
        Spend(walker, Price);
        Walker_Commands_Battle_AutoActions.CheckAutoActionsAfterGo(target);
    }
}
