using Hexroad.Core;
using Hexroad.World.Characters;
using Hexroad.World.Characters.Battle;

namespace Hexroad.World.Map;

/// <summary>Fire burns when taken and at each later step, and spreads by chance at the end of the player's turn.</summary>
public sealed class Pollution_Processor_Fire : I_PollutionProcessor
{
    public static int hurt = 1;
    /// <summary>The chance in percent that a free neighbour of a burning cell catches fire, per source.</summary>
    public static int probNearFire = 30;

    public Pollution_Processor_Fire() : base(PollutionKinds.Fire) { }

    /// <summary>The burn comes first, so a walker it kills still takes the effect.</summary>
    public override void AddEffectToWalker(Walker walker)
    {
        CalcEffectToParsPerTurn(walker);
        base.AddEffectToWalker(walker);
    }

    public override void CalcEffectToParsPerTurn(Walker walker)
    {
        Walker_Commands_Battle.Hurt(walker, hurt);
        if (walker.Descr?.S.walkerType == Walker_Types.Enemy && walker.Cell.cell is Cell cell)
            Map_Effects.ShowAtCell(cell, BattleCloudKinds.Fireballs);
        Events.Broadcast(MessageKinds.ON_WALKER_CHANGED_PARS, walker);
    }

    /// <summary>
    /// The sources are taken once, so fire set now spreads only at the next turn end; each source's
    /// candidates are taken when its turn comes, so a cell an earlier source set alight is skipped.
    /// </summary>
    public static void ProcessTurnNearFire()
    {
        var sources = GridGeometry.Cells.Where(c =>
            Actions_Cell_Commands.IsWalkplaceAvForGameAction(c) && c.comps.C_Pollution?.pollutionKind == PollutionKinds.Fire).ToList();
        foreach (var source in sources)
            foreach (var candidate in GetNeibhsWithouFire(source))
                if (RandomCommands.CheckRand(probNearFire))
                    FireCell(candidate);
    }

    public static List<Cell> GetNeibhsWithouFire(Cell cell) =>
        GridGeometry.GetNeighbours(cell, 1).Where(Actions_Cell_Commands.IsCellFreeForFire).ToList();

    /// <summary>A player walker catches the fire itself and the cell stays clean; anyone else's cell burns.</summary>
    public static void FireCell(Cell cell)
    {
        var walker = cell.comps.C_WalkPlace.Walker;
        if (walker == null || walker.Descr?.S.walkerType != Walker_Types.Player)
        {
            PollutionCommands.SetupPollution(cell, PollutionKinds.Fire);
            return;
        }
        if (!Walker_Commands_Battle.IsAlive(walker))
            return;
        if (walker.State.Contains(Walker_State_Kinds.ProtectionFromFire))
            Map_Effects.ShowAtCell(cell, BattleCloudKinds.MagicFire);
        else
            PollutionCommands.AddPollutionEffect(walker, PollutionKinds.Fire);
    }
}
