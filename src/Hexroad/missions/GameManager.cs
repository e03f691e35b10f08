using Hexroad.Core;
using Hexroad.Core.Sound;
using Hexroad.Player;
using Hexroad.World.Characters;
using Hexroad.World.Map;
using Hexroad.Missions.MissionEvents;
using Hexroad.Missions.Quests;
using Hexroad.Missions.Tutorial;
using Hexroad.Player.Items;

namespace Hexroad.Missions;

/// <summary>
/// Owns the game mode and the turn state and drives the turn loop: player turn, enemy turn, row
/// scroll, back to the player. Every step is a plain call; where the screen must be waited for, the
/// waiting code calls back in, and with nothing to wait for the whole loop runs within one call.
/// </summary>
public sealed class GameManager : Manager<GameManager>
{
    public GameModes gameMode = GameModes.None;
    public TurnState turnState = new();
    /// <summary>How many enemy turns have handed back since the start.</summary>
    public int enemyTurnsFinished;

    protected override void Build() => turnState = new TurnState();

    static CurMission? Cur => MissionsManager.I?.curMission;

    /// <summary>The new-game resets; the turn state itself is left to the caller.</summary>
    public void StartNewGame()
    {
        Events.Broadcast(MessageKinds.ON_START_NEW_GAME);
        Walkers_Manager.I?.OnStartNewGame();
        ItemsManager.I?.OnStartNewGame();
        Quest_Manager.I?.OnStartNewGame();
        turnState.isBeginnedGame = true;
    }

    /// <summary>The save comes after the death and revival checks and before the icons show.</summary>
    public void StartPlayerTurn()
    {
        turnState.state = TurnStates.Player;
        Mission_Commands.CheckFail_QuestLost();
        Walker_State_Commands.ProcessTurn_Player();
        Player_Manager.I?.ProcessStartPlayerTurn();
        PollutionCommands.ProcessTurn_Player();
        Player_Commands.CheckDeathOnRowsMoving();
        Player_Reburn_Commands.CheckNeedForReburn();
        IGameSave.I?.Save();
        Mission_Commands.ShowMeessageAboutBlockingObjectsOnLastRowIfNeed();
        Events.Broadcast(MessageKinds.ON_PLAYER_START_TURN);
    }

    /// <summary>Every caller tests for the player's turn first; this runs a full turn end in any state.</summary>
    public void FinishPlayerTurn()
    {
        IGameSave.I?.Save();
        Mission_Commands.ProcessTurn();
        Events.Broadcast(MessageKinds.ON_PLAYER_END_TURN);
        Pollution_Processor_Fire.ProcessTurnNearFire();
        StartEnemyTurn();
    }

    /// <summary>
    /// The enemy side's turn, then its start broadcast. With nothing animated the whole enemy turn,
    /// its hand-back and the next player turn have run before the broadcast.
    /// </summary>
    public void StartEnemyTurn()
    {
        turnState.state = TurnStates.Enemy;
        if (EnemyManager.I != null)
            EnemyManager.I.ProcessTurn();
        else
            FinishEnemyTurn();
        Events.Broadcast(MessageKinds.ON_ENEMY_START_TURN);
    }

    /// <summary>
    /// Every enemy and den has acted. The map scrolls when it may; the perk step and the sound come
    /// only with a scroll, and before the rows start, so that row views which arrive at once (or no
    /// row views at all) still leave them ahead of the next player turn.
    /// </summary>
    public void FinishEnemyTurn()
    {
        enemyTurnsFinished++;
        if (!Mission_Commands.IsAvNextMapMoveOnTurn())
        {
            OnFinishEnemyTurn();
            return;
        }
        GridRows_Constructor.SetupFogOnStartRowMove();
        Walkers_Manager.I?.ProcessTurn();
        SoundCommands.Play(Sounds.MapScroll);
        // The row views rotate their rows and the model's together when the bottom row arrives;
        // without views the model scrolls at once.
        if (MapManager.I?.gridRows_View is { } view)
            view.MoveRowsToNextPos(AfterMoveRows);
        else
        {
            GridRows_Constructor.SwapOuterRaws();
            AfterMoveRows();
        }
    }

    /// <summary>The rows have scrolled: the new top row is emptied, the loop goes on.</summary>
    public static void AfterMoveRows()
    {
        Mission_Commands_NewCellsGenerator.SetupFirstRow();
        I.OnFinishMoveRows();
    }

    public void OnFinishMoveRows()
    {
        Mission_Commands_Events.ProcessTurn();
        GridRows_Constructor.SetupFogOnRowChanged();
        OnFinishEnemyTurn();
    }

    public void OnFinishEnemyTurn()
    {
        StartPlayerTurn();
        Tutorial_Commands.CheckLessonsAtFinishEnemyTurn();
        Events.Broadcast(MessageKinds.ON_AI_END_TURN);
    }

    /// <summary>A running mission in the player's or the enemies' turn; not during an action.</summary>
    public bool IsActiveGame() =>
        Cur?.state == CurMissionState.Mission && turnState.state is TurnStates.Player or TurnStates.Enemy;

    public bool IsBeginnedGame() => IsActiveGame() || turnState.isBeginnedGame;
}
