using Hexroad.Missions;
using Hexroad.Platform;
using Hexroad.Platform.UI;

namespace Hexroad.Presentation.UI.Hud;

/// <summary>The tasks window's page of the current scenario point.</summary>
public sealed class IntComp_Tasks_MainTask : Behaviour
{
    public IntComp_Tasks mainDialog = null!;
    public Label tTaskDescr = null!;
    public GameObject bGo = null!;

    public void Show()
    {
        var point = MissionsManager.I != null ? Mission_Commands.GetCurScenarioPoint() : null;
        tTaskDescr.Text = point?.Descr ?? "";
        // No scenario point names a cell to go to.
        bGo.SetActive(false);
    }

    /// <summary>Closes the window; the camera stays.</summary>
    public void OnClickGo()
    {
        if (mainDialog.TakesTaps)
            mainDialog.Close();
    }
}
