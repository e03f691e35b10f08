using Hexroad.Core;

namespace Hexroad.World.Map;

/// <summary>Owns the pollution table.</summary>
public sealed class PollutionsManager : Manager<PollutionsManager>
{
    public PollutionAssets pollutionAssets = null!;
    public PollutionsDict pollutionsDict = null!;

    protected override void Build()
    {
        // The scene sets the sprites; a bare manager makes an empty holder.
        pollutionAssets ??= GameObject.GetComponent<PollutionAssets>() ?? GameObject.AddComponent<PollutionAssets>();
        pollutionsDict = new PollutionsDict(pollutionAssets);
    }
}
