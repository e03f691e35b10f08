namespace Hexroad.Player.Actions;

/// <summary>Kept on each action record; no rule reads it.</summary>
public enum WalkerAction_Types
{
    None = 0,
    Moving = 1,
    Attack = 2,
    AutoAction = 3,
    Interaction = 4,
    Scouting = 5,
}
