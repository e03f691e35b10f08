namespace Hexroad.Presentation.Animation;

/// <summary>The kinds of motion scripts; each script object's kind is set on its template.</summary>
public enum AnimScr_Kinds
{
    ChangeLookDir = 0,
    MoveTo = 1,
    Wiggle = 2,
    Action_Show = 3,
    Action_Hide = 4,
    Action_Wag = 5,
    MoveTransformTo_LP = 6,
    Building_Boom = 7,
    ClipRunner = 8,
    Card_Turn = 9,
    MoveRange = 10,
    ShowTrapLeft = 11,
    ShowTrapRight = 12,
}
