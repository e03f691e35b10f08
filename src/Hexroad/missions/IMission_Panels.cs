namespace Hexroad.Missions;

/// <summary>The map-screen panels the mission rules open. The presentation fills it in; headless there is none.</summary>
public interface IMission_Panels
{
    /// <summary>The mission-lost panel.</summary>
    void ShowQuestLost();

    /// <summary>The tasks window.</summary>
    void ShowTasks();
}
