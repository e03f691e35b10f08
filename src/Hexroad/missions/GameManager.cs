using Hexroad.Core;
using Hexroad.Save;
using Hexroad.World.Characters;

namespace Hexroad.Missions;

/// <summary>Owns the game and turn flow.</summary>
public sealed class GameManager : Manager<GameManager>
{
    public GameModes gameMode = GameModes.None;
    public TurnState turnState = new();
    /// <summary>How many enemy turns have handed back since the start.</summary>
    public int enemyTurnsFinished;

    protected override void Build() => turnState = new TurnState();

    /// <summary>Ends the player's turn: the end-turn broadcast, then the enemy side's turn.</summary>
    public void FinishPlayerTurn()
    {
        SaveManager.I?.Save();
        Events.Broadcast(MessageKinds.ON_PLAYER_END_TURN);
        StartEnemyTurn();
    }

    /// <summary>
    /// The enemy side's turn, then its start broadcast. With nothing animated the whole enemy turn,
    /// its hand-back included, has run before the broadcast.
    /// </summary>
    public void StartEnemyTurn()
    {
        turnState.state = TurnStates.Enemy;
        EnemyManager.I?.ProcessTurn();
        Events.Broadcast(MessageKinds.ON_ENEMY_START_TURN);
    }

    /// <summary>Every enemy and den has acted. The row scroll and the next player turn go on from here.</summary>
    public void FinishEnemyTurn() => enemyTurnsFinished++;
}
