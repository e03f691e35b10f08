namespace Hexroad.Missions;

/// <summary>The screen switch the scene scripts ask for; the interface fills it in.</summary>
public interface IScenario_Screens
{
    void OpenMap();
}
