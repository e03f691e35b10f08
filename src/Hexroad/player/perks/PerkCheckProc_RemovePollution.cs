using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>
/// No table entry names it, so no walker can own it: every pollution next to the hero on the playable
/// rows would be cleared, and the hero would gain 1 experience at once.
/// </summary>
public sealed class PerkCheckProc_RemovePollution : I_PerkCheckProc
{
    public static int radius = 1;
    public static int exp = 1;

    public PerkCheckProc_RemovePollution() => perk = Perks_Kinds.Player_RemovePollution;

    public static List<Cell> GetCells() => CurCell is Cell own
        ? GridGeometry.GetNeighbours(own, radius).Where(c => Actions_Cell_Commands.IsWalkplaceAvForGameAction(c) && c.comps.C_Pollution != null).ToList()
        : [];

    public override bool IsConditions() => GetCells().Count > 0;

    public override void Do()
    {
        OnStartPerk();
        foreach (var cell in GetCells())
        {
            Cloud(cell, BattleCloudKinds.RemovePollution);
            Later(PollutionCommands.RemovePollution, cell, EffectDelay);
        }
        if (Cur is Walker walker)
            Walker_Commands_Exp.ProcessExpAdd(walker, exp);
        FinishLater();
    }
}
