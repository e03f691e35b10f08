namespace Hexroad.Save.Sections;

/// <summary>
/// The game and mission flow of a save, checked before anything live changes. When
/// <see cref="isRunning"/> is false no mission is rebuilt; <see cref="curMissionState"/> then says
/// whether none was ever running (None) or a bad one is closed (Finished).
/// </summary>
public sealed class Walkthrough_Restore
{
    public int gameMode;
    /// <summary>A running mission always goes on in the player's turn.</summary>
    public int turnState;
    public int curMissionState;
    public int dif;
    public int curMissionDialog;
    public bool isBeginnedGame;

    public bool isRunning;
    public int curMissionKind;
    public int curMissionTarget;
    /// <summary>At least 0; the restorer caps it at the mission's turns.</summary>
    public int turnsTillEnd;
    public int zone;
}
