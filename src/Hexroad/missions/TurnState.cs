namespace Hexroad.Missions;

/// <summary>Whose turn it is, and whether a game was ever begun.</summary>
public class TurnState
{
    public TurnStates state = TurnStates.None;
    public bool isBeginnedGame;

    public void StartTurn(TurnStates state) => this.state = state;

    public void OnResetProgress() => isBeginnedGame = false;
}
