using Hexroad.Core;
using Hexroad.Player;

namespace Hexroad.Missions;

/// <summary>Owns the built-in missions, the running mission and its loader.</summary>
public sealed class MissionsManager : Manager<MissionsManager>
{
    public CurMission curMission = new();
    /// <summary>The one market offer store, kept for the whole run.</summary>
    public Market_SetupProcessor market_SetupProcessor = new();

    protected override void Build()
    {
        market_SetupProcessor = new Market_SetupProcessor();
        curMission = new CurMission();
    }
}
