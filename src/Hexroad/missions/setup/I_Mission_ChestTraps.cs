using Hexroad.World.Map;

namespace Hexroad.Missions.Setup;

/// <summary>The running mission's chest-trap setting, as a chest opening reads it.</summary>
public interface I_Mission_ChestTraps
{
    List<PollutionKinds> pollutions { get; }

    /// <summary>In percent.</summary>
    int prob { get; }
}
