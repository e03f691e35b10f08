using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Missions;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Player.Actions;
using Hexroad.Player.Items;
using Hexroad.World.Characters.Battle;

namespace Hexroad.Player;

/// <summary>Revival with Reburn items, and the Compass's move off the border row.</summary>
public static class Player_Reburn_Commands
{
    public static ItemKinds ReburnItem = ItemKinds.Reburn;
    public static int PriceBase_Reburn = 1;
    public static int GrantedReburns_First = 3;
    public static int GrantedReburns_Second = 1;

    /// <summary>The border move: placement after this, the menu after <see cref="RowMoveMenuDelay"/>.</summary>
    public static float RowMovePlaceDelay = 0.7f;
    public static float RowMoveMenuDelay = 1f;

    public static int GetReburnStocks() => Player_Warehouse_Commands.GetCount(ReburnItem);

    /// <summary>The end-turn button ends the turn only while this holds; otherwise it asks <see cref="CheckNeedForReburn"/>.</summary>
    public static bool IsAvNextTurn() => Walker_Commands_Battle.IsAlive(Player_Commands.GetCurWalker());

    public static bool IsAvReburn(Walker walker) => GetReburnStocks() >= PriceBase_Reburn;

    /// <summary>The walker's own cell on a playable row; else the free playable cell of the greatest row, map order within a row; else its own cell.</summary>
    public static Cell? GetCellForReburn(Walker walker)
    {
        var own = walker.Cell.cell;
        if (own?.comps.C_WalkPlace?.walkPlace_Kind == WalkPlace_Kinds.Player)
            return own;
        var best = GridGeometry.Cells
            .Where(c => c.comps.C_WalkPlace is { walkPlace_Kind: WalkPlace_Kinds.Player }
                && Actions_Cell_Commands.IsCellFreeForMove(c) && Actions_Cell_Commands.IsSurfaceAvForMove(walker, c))
            .OrderByDescending(c => c.comps.C_WalkPlace.row)
            .FirstOrDefault();
        return best ?? own;
    }

    public static void ProcessReburn(Walker walker)
    {
        SoundCommands.Play(Sounds.PlayerReburn);
        Player_Warehouse_Commands.RemFromCell(ReburnItem, PriceBase_Reburn);
        walker.Pollutions.Reset();
        Walker_Commands.CalcPars(walker);
        if (GetCellForReburn(walker) is Cell cell)
            Walker_Commands.PlaceWalker(walker, cell);
        Walker_Commands_Battle.HealCompletely(walker);
        Events.Broadcast(MessageKinds.ON_WALKER_REBURNED, walker);
        walker.LinkedView?.UpdateView();
        ActionCommands.ShowActionsForCur();
    }

    /// <summary>
    /// The Compass carries the walker off the border row, whether a Reburn item is left or not. The move
    /// is an action of its own: no icon shows and no tap runs until the menu comes back from the new cell.
    /// </summary>
    public static void ProcessReburnOnRowMoving(Walker walker)
    {
        ActionCommands.OnStartPlayerAction();
        ActionCommands.HideActions();
        Player_Manager.I.isReburnMovePending = true;
        Player_Warehouse_Commands.RemFromCell(ReburnItem, PriceBase_Reburn);
        Walker_Commands.CalcPars(walker);
        var cell = GetCellForReburn(walker);
        var delays = FinishCor_Manager.I;
        if (cell != null)
        {
            delays?.FinishDifWithWait(PlaceAfterRowMove, walker, cell, RowMovePlaceDelay);
            Map_Effects.ShowAtCell(cell, BattleCloudKinds.Compass);
        }
        Events.Broadcast(MessageKinds.ON_WALKER_REBURNED, walker);
        walker.LinkedView?.UpdateView();
        if (delays != null)
            delays.FinishDifWithWait(FinishRowMove, RowMoveMenuDelay);
        else
        {
            if (cell != null)
                PlaceAfterRowMove(walker, cell);
            FinishRowMove();
        }
    }

    // A new mission may have begun in the meantime: only a walker still the player's is placed.
    static void PlaceAfterRowMove(Walker walker, Cell cell)
    {
        if (Player_Manager.I?.walkers.collection.list.Contains(walker) == true)
            Walker_Commands.PlaceWalker(walker, cell);
    }

    static void FinishRowMove()
    {
        if (Player_Manager.I is { } player)
            player.isReburnMovePending = false;
        ActionCommands.ShowActionsForCur();
    }

    /// <summary>A dead current walker in a running mission gets the revival decision.</summary>
    public static void CheckNeedForReburn()
    {
        var walker = Player_Commands.GetCurWalker();
        if (walker == null || Walker_Commands_Battle.IsAlive(walker))
            return;
        if (MissionsManager.I?.curMission.state != CurMissionState.Mission)
            return;
        ShowReburnDialog(walker);
    }

    public static void ShowReburnDialog(Walker walker)
    {
        var player = Player_Manager.I;
        if (GetReburnStocks() <= 0)
            player.donationStockPanel?.Show();
        else
            player.reburnPanel?.Show(walker);
    }

    /// <summary>The revival panel's button: revive when the stock allows, else the out-of-revivals panel.</summary>
    public static void OnClick_Reburn(Walker walker)
    {
        if (IsAvReburn(walker))
            ProcessReburn(walker);
        else
            Player_Manager.I.donationStockPanel?.Show();
    }

    /// <summary>A grant button of the out-of-revivals panel: the Reburn items, then the current walker's revival.</summary>
    public static void OnClick_Grant(int count)
    {
        Player_Warehouse_Commands.AddToCell(ReburnItem, count);
        if (Player_Commands.GetCurWalker() is Walker walker)
            ProcessReburn(walker);
    }
}
