using Hexroad.Core;

namespace Hexroad.Missions;

/// <summary>Owns the dialogue characters and the scene player.</summary>
public sealed class Scenario_Manager : Manager<Scenario_Manager>
{}
