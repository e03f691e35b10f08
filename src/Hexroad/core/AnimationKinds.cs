namespace Hexroad.Core;

/// <summary>The kinds of animations; each animation object's kind is set on its template.</summary>
public enum AnimationKinds
{
    Walker_Move = 0,
    Action_Wag = 1,
    Action_Show = 2,
    Action_Hide = 3,
    MoveTransformTo_LP = 4,
    Building_Anim_OnRestore = 5,
    Walker_Poisoned = 6,
    Card_Turn = 7,
    Walker_Reburned = 8,
    Walker_Battle = 9,
    Walker_AttackRange = 10,
    Trap_ShowHide = 11,
    Move_GridRowToNextPos = 12,
    Loader = 13,
    LookTo = 14,
    ItemUse = 15,
    ItemChange = 16,
}
