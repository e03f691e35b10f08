using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>A leap to a random free cell on a row above the hero's; the use ends when the walk does.</summary>
public sealed class PerkCheckProc_Jump : I_PerkCheckProc
{
    /// <summary>Never read.</summary>
    public static int radius = 1;

    /// <summary>The target of the running use.</summary>
    public Cell? newCell;

    public PerkCheckProc_Jump() => perk = Perks_Kinds.Player_Jump;

    public override bool IsConditions() => GetAvCells().Count > 0;

    /// <summary>Distance does not matter; a Mountain only for a walker that may climb.</summary>
    public static List<Cell> GetAvCells()
    {
        if (Player_Commands.GetCurWalker() is not Walker cur || cur.Cell.cell is not Cell own)
            return [];
        int row = own.comps.C_WalkPlace.row;
        return GridGeometry.Cells.Where(c => c.comps.C_WalkPlace.row < row && Actions_Cell_Commands.IsCellFreeForMove(c)
            && Actions_Cell_Commands.IsSurfaceAvForMove(cur, c)).ToList();
    }

    public override void Do()
    {
        OnStartPerk();
        Play(Sounds.PlayerSteps);
        newCell = PerkCheckProc_Targets.Draw(GetAvCells());
        if (newCell == null || Cur is not Walker cur)
        {
            OnFinishPerk();
            return;
        }
        Cloud(newCell, BattleCloudKinds.Jump);
        Walker_Anim_Commands.PlayMove(cur, newCell, AfterAnim);
    }

    void AfterAnim()
    {
        if (Cur is Walker cur && newCell != null)
        {
            PollutionCommands.CheckPollutionEffectAfterGo(newCell, cur);
            Walker_Commands.PlaceWalker(cur, newCell);
        }
        OnFinishPerk();
    }
}
