namespace Hexroad.Missions;

public static class Scenario_Commands
{
    /// <summary>The last step of a mission start: the start scene plays, or its script runs when it was skipped before. The scenario rules fill this in; a mission without a start scene does nothing here.</summary>
    public static void CheckScenario_OnStartMission() { }
}
