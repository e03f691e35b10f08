using Hexroad.Player;
using Hexroad.Player.Actions;

namespace Hexroad.World.Map.Cellcomps;

/// <summary>The highlight frame of an action shown on this cell.</summary>
public class CellComp_Frame : ICellComp
{
    public S_Action_Show S_Action;

    public CellComp_Frame() : base(CellComp_Kinds.Frame) { }

    public void Set(S_Action_Show action) => S_Action = action;

    public override bool IsBlockingComp() => false;

    public override void Free() => ReturnToPool(this);
}
