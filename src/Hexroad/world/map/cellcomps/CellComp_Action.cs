/*
 * Keeps the action shown on a cell in a pooled, non-blocking component: Set stores the action, and
 * Free returns the component for reuse.
 */
using Hexroad.Player;
using Hexroad.Player.Actions;

namespace Hexroad.World.Map.Cellcomps;

/// <summary>The action icon offered on this cell.</summary>
public class CellComp_Action : ICellComp
{
    public S_Action_Show S_Action;

    public CellComp_Action() : base(CellComp_Kinds.Action) { }

    public void Set(S_Action_Show action) => S_Action = action;

    public override bool IsBlockingComp() => false;

    public override void Free() => ReturnToPool(this);
}
