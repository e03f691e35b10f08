using Hexroad.Core;
using Hexroad.Platform.Graphics;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.World.Characters.Battle;
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.Player.Actions;

/// <summary>The action icons now shown, at most one per cell, and the execution of a tapped one.</summary>
public sealed class Actions_Show_Processor
{
    public static Actions_Show_Processor? I => Actions_Manager.I?.actions_ShowProcessor;

    public List<S_Action_Show> curActions = [];
    public int maxActionRad = 3;

    // Listens for the whole run.
    public Actions_Show_Processor()
    {
        Events.AddListener(MessageKinds.ON_PLAYER_START_TURN, OnPlayerStartTurn);
        Events.AddListener(MessageKinds.ON_PLAYER_END_TURN, OnPlayerEndTurn);
    }

    static CellComp_Constructor Constructor => MapConstructorManager.I.cellComp_Constructor;

    /// <summary>Leaves the turn state alone; <see cref="ActionCommands.ShowActionsForCur"/> also hands the turn back.</summary>
    public void ShowCurrentActionsForCurWalker()
    {
        if (Player_Commands.GetCurWalker() is not Walker walker)
            return;
        ShowCurrentActions(walker);
        Events.Broadcast(MessageKinds.ON_PLAYER_SHOW_ACTIONS);
    }

    public void ShowCurrentActions(Walker walker)
    {
        CloseCurrentActions();
        curActions = GetAvActions(walker);
        Show(curActions);
    }

    /// <summary>The cells within the scan radius that have a surface, then the walker's own cell; nothing for a dead or webbed walker.</summary>
    public List<S_Action_Show> GetAvActions(Walker walker)
    {
        var list = new List<S_Action_Show>();
        if (!Walker_Commands_Battle.IsAlive(walker) || !Actions_Cell_Commands.IsAvActionsForWalker(walker))
            return list;
        if (walker.Cell.cell is not Cell own || Actions_AvSelection_Processor.I is not { } selection)
            return list;
        var cells = GridGeometry.GetNeighboursWithSurface(own, maxActionRad);
        cells.Add(own);
        foreach (var cell in cells)
        {
            var show = selection.Get_S_Action(cell, walker);
            if (show.kind != WalkerAction_Kinds.None)
                list.Add(show);
        }
        return list;
    }

    public void Show(List<S_Action_Show> list)
    {
        foreach (var show in list)
            Constructor.Setup_CellComp_Action(show.cell!, show);
    }

    /// <summary>Every icon goes; the list keeps its entries until the next offer is computed.</summary>
    public void CloseCurrentActions()
    {
        Events.Broadcast(MessageKinds.ON_PLAYER_CLOSE_ACTIONS);
        foreach (var show in curActions)
            Constructor.Setup_CellComp_Action(show.cell!, S_Action_Show.NONE);
    }

    /// <summary>The icon has already moved the turn to Player_Action. The cost is spent once <c>Do</c> has returned.</summary>
    public void OnActionSelect(S_Action_Show action)
    {
        CloseCurrentActions();
        action.Do();
        Player_Manager.I.actionPoints.OnAction(action);
        Events.Broadcast(MessageKinds.ON_PLAYER_UNIT_ACTION, action.cost);
    }

    public Sprite? GetImage(WalkerAction_Kinds kind, Action_Show_States state)
    {
        var s = Actions_Manager.I.dict.S_Action(kind);
        return state switch
        {
            Action_Show_States.IsActive => s.image_Active,
            Action_Show_States.IsNotAv => s.image_NotAv,
            Action_Show_States.IsNoEnergy => s.image_NoEnergy,
            _ => null,
        };
    }

    /// <summary>A Compass move off the border shows its own menu when it is over.</summary>
    public void OnPlayerStartTurn()
    {
        if (Player_Manager.I is not { } player || player.isReburnMovePending)
            return;
        if (Walker_Commands_Battle.IsAlive(Player_Commands.GetCurWalker()))
            ActionCommands.ShowActionsForCur();
    }

    public void OnPlayerEndTurn() => CloseCurrentActions();
}
