using Hexroad.Missions;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>What the HUD's buttons ask of the game before they act.</summary>
public static class HudRules
{
    public static bool IsPlayerTurn => GameManager.I?.turnState.state == TurnStates.Player;

    /// <summary>A won or abandoned mission: nothing is left to play, so the way out must stay open.</summary>
    public static bool IsMissionOver => MissionsManager.I?.curMission.state == CurMissionState.Finished;

    public static bool IsConstructor => GameManager.I?.gameMode == GameModes.Constructor;

    /// <summary>Shown exactly outside the editor: the end-turn, backpack, character and tasks buttons.</summary>
    public static void ShowOutsideEditor(InterfaceComp part) => part.GameObject.SetActive(!IsConstructor);
}
