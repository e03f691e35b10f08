using Hexroad.Missions;
using Hexroad.Missions.Scenario;

namespace Hexroad.Presentation.UI.Scenario;

/// <summary>The screen switch the scene scripts ask for.</summary>
public sealed class ScenarioScreens(ScreenManager screens) : IScenario_Screens
{
    public void OpenMap() => screens.OpenScreen(DialogScreenKinds.Map);
}
