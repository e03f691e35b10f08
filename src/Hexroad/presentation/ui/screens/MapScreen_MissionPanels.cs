using Hexroad.Missions;

namespace Hexroad.Presentation.UI.Screens;

/// <summary>The mission rules' panels, found through the map screen's interface.</summary>
public sealed class MapScreen_MissionPanels : IMission_Panels
{
    /// <summary>The loss panel's opener, given by the scene.</summary>
    public Action? showQuestLost;

    public void ShowQuestLost() => showQuestLost?.Invoke();

    public void ShowTasks() => MapScreenInterface.Tasks?.Show();
}
