namespace Hexroad.Missions.Scenario;

/// <summary>The screen switch the scene scripts ask for; the interface fills it in.</summary>
public interface IScenario_Screens
{
    void OpenMap();
}
