namespace Hexroad.Player.Items;

/// <summary>The phase of a drag controller; CenterAtObject is never set.</summary>
public enum DragStates
{
    Touch = 0,
    Drag = 1,
    Release = 2,
    CenterAtObject = 3,
}
