using Hexroad.Core.Sound;
using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Perks;

/// <summary>
/// The hero and the strongest enemy of the playable rows swap places, however far apart. The use ends
/// once both walkers stand on their new cells and at least a second has passed since the start,
/// whichever comes later, so the icons are computed from the swapped places and no tap can be
/// overwritten by a late placement.
/// </summary>
public sealed class PerkCheckProc_Castling : I_PerkCheckProc
{
    /// <summary>Never read.</summary>
    public static int radius = 1;

    public Walker? enemy, player;
    public Cell? cellEnemy, cellPlayer;

    // What the running use still waits for.
    bool isPlayerPlaced, isEnemyPlaced, isTimeUp;

    public PerkCheckProc_Castling() => perk = Perks_Kinds.Player_Castling;

    public override bool IsConditions() => GetCellForJump() != null;

    /// <summary>The opponent with the most Health; a tie goes to the one earlier in map order.</summary>
    public static Cell? GetCellForJump()
    {
        if (Player_Commands.GetCurWalker() is not Walker cur)
            return null;
        return GridGeometry.Cells
            .Where(c => Actions_Cell_Commands.HasAliveOpponent(c, cur) && c.comps.C_WalkPlace.Walker != null
                && Actions_Cell_Commands.IsWalkplaceAvForGameAction(c))
            .OrderByDescending(c => c.comps.C_WalkPlace.Walker!.Pars.Par_Health.value)
            .FirstOrDefault();
    }

    public override void Do()
    {
        OnStartPerk();
        Play(Sounds.PlayerSteps);
        var target = GetCellForJump();
        if (target == null || Cur is not Walker cur || cur.Cell.cell is not Cell own)
        {
            OnFinishPerk();
            return;
        }
        cellEnemy = target;
        cellPlayer = own;
        player = cur;
        enemy = target.comps.C_WalkPlace.Walker!;
        isPlayerPlaced = isEnemyPlaced = isTimeUp = false;
        // A walk may complete inside its play; the end still waits for the second to pass.
        Walker_Anim_Commands.PlayMove(player, cellEnemy, AfterJumpPlayer);
        Walker_Anim_Commands.PlayMove(enemy, cellPlayer, AfterJumpEnemy);
        Cloud(cellPlayer, BattleCloudKinds.Castling);
        Cloud(cellEnemy, BattleCloudKinds.Castling);
        Later(AfterTime, FinishDelay);
    }

    void AfterJumpPlayer()
    {
        PollutionCommands.CheckPollutionEffectAfterGo(cellEnemy!, player!);
        Walker_Commands_Place.PlaceWalker(player!, cellEnemy!, false);
        isPlayerPlaced = true;
        CheckFinish();
    }

    /// <summary>The enemy takes no pollution and springs no trap on the hero's old cell.</summary>
    void AfterJumpEnemy()
    {
        Walker_Commands_Place.PlaceWalker(enemy!, cellPlayer!, false);
        isEnemyPlaced = true;
        CheckFinish();
    }

    void AfterTime()
    {
        isTimeUp = true;
        CheckFinish();
    }

    void CheckFinish()
    {
        if (!isPlayerPlaced || !isEnemyPlaced || !isTimeUp)
            return;
        // Each step runs once per use, so the end comes once.
        isTimeUp = false;
        OnFinishPerk();
    }
}
