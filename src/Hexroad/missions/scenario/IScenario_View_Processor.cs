namespace Hexroad.Missions.Scenario;

/// <summary>
/// The dialogue player. It shows the scene from its current line and, when the last line is done
/// or the player skips, ends it through <see cref="Scenario_Commands.FinishScene"/>.
/// </summary>
public interface IScenario_View_Processor
{
    /// <summary>A scene is being shown.</summary>
    bool isPlay { get; }

    void Show(Scenario_Scene scene);
}
