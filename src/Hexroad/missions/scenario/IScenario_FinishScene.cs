using Hexroad.Platform;

namespace Hexroad.Missions.Scenario;

/// <summary>
/// What a talk with a non-player character asks of the scenario: the running mission's finishing
/// scene, playing it, and running its finish script. The scenario rules fill it in; without them a
/// talk plays nothing.
/// </summary>
public interface IScenario_FinishScene
{
    /// <summary>The running mission's finishing scene, or None when it has none.</summary>
    Scenario_Scene_Kinds FinishScene { get; }

    /// <summary>Plays the scene in the dialogue player; nothing waits for it.</summary>
    void Play();

    /// <summary>The scene's on-finish script, when it has one.</summary>
    void DoFinishScript();
}

public static class Scenario_FinishScene
{
    sealed class Slot { public IScenario_FinishScene? scene; }

    public static IScenario_FinishScene? I => Engine.Current?.Facility<Slot>().scene;

    public static void Register(Engine engine, IScenario_FinishScene scene) => engine.Facility<Slot>().scene = scene;
}
