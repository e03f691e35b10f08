/*
 * Do collects the burning cells, puts a cloud over each and schedules its clearing, then
 * FinishLater ends the use.
 */
using Hexroad.Core.Sound;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>Every fire on the playable rows goes out; other pollutions and fires elsewhere stay.</summary>
public sealed class PerkCheckProc_PutOutFires : I_PerkCheckProc
{
    public PerkCheckProc_PutOutFires() => perk = Perks_Kinds.Player_PutOutFires;

    /// <summary>
    /// A cell without pollution yields null, which is not equal to Fire, so it is left out.
    /// </summary>
    public static List<Cell> GetCells() =>
        GridGeometry.Cells.Where(c => Actions_Cell_Commands.IsWalkplaceAvForGameAction(c)
            && c.comps.C_Pollution?.pollutionKind == PollutionKinds.Fire).ToList();

    public override bool IsConditions() => GetCells().Count > 0;

    public override void Do()
    {
        OnStartPerk();
        Play(Sounds.Perk_Fog);
        foreach (var cell in GetCells())
        {
            Cloud(cell, BattleCloudKinds.PutOutFires);
            Later(OnFinishAnim, cell, EffectDelay);
        }
        FinishLater();
    }

    /// <summary>
    /// Clears whatever pollution the cell holds when the delay ends; the kind is not tested again.
    /// </summary>
    static void OnFinishAnim(Cell cell) => PollutionCommands.RemovePollution(cell);
}
