using Hexroad.Core;
using Hexroad.Save;

namespace Hexroad.Missions;

/// <summary>Owns the game and turn flow.</summary>
public sealed class GameManager : Manager<GameManager>
{
    public GameModes gameMode = GameModes.None;
    public TurnState turnState = new();

    protected override void Build() => turnState = new TurnState();

    /// <summary>Ends the player's turn: the end-turn broadcast, then the enemy side's turn.</summary>
    public void FinishPlayerTurn()
    {
        SaveManager.I?.Save();
        Events.Broadcast(MessageKinds.ON_PLAYER_END_TURN);
        StartEnemyTurn();
    }

    public void StartEnemyTurn()
    {
        turnState.state = TurnStates.Enemy;
        Events.Broadcast(MessageKinds.ON_ENEMY_START_TURN);
    }
}
