using Hexroad.World.Characters;
using Hexroad.World.Map;

namespace Hexroad.Player.Actions;

/// <summary>One action offered on a cell; a value, copied wherever it goes.</summary>
public struct S_Action_Show
{
    public WalkerAction_Kinds kind;
    public int cost;
    public int distance;
    public Cell? cell;
    public Action_Show_States state;
    public Walker? walker;

    public static readonly S_Action_Show NONE = default;

    public readonly S_WalkerAction S => Actions_Manager.I.dict.S_Action(kind);

    /// <summary>Hands a copy to the kind's processor.</summary>
    public readonly void Do() => S.processor.Do(this);
}
