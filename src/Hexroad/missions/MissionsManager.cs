using Hexroad.Core;

namespace Hexroad.Missions;

/// <summary>Owns the built-in missions, the running mission and its loader.</summary>
public sealed class MissionsManager : Manager<MissionsManager>
{
    public CurMission curMission = new();

    protected override void Build() => curMission = new CurMission();
}
