/*
 * Names the states that TurnState.StartTurn stores and TurnState_Commands.IsAvMapUI tests.
 */
namespace Hexroad.Missions;

public enum TurnStates
{
    None = 0,
    Player = 1,
    Enemy = 2,
    /// <summary>
    /// IsAvMapUI tests for Player alone, so it is false in this state.
    /// </summary>
    Player_Action = 3,
}
