using Hexroad.Core;

namespace Hexroad.Missions;

/// <summary>Owns the tutorial lessons.</summary>
public sealed class Tutorial_Manager : Manager<Tutorial_Manager>
{}
