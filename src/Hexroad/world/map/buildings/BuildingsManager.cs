using Hexroad.Core;

namespace Hexroad.World.Map.Buildings;

/// <summary>Owns the building table and the building side panels.</summary>
public sealed class BuildingsManager : Manager<BuildingsManager>
{
    /// <summary>Set by the scene; without it the records have no sprites.</summary>
    public BuildingsAssets? buildingsAssets;
    public BuildingsDict buildingsDict = new(null);
    /// <summary>The workshop, airship and restore side panels, set by the scene; none without an interface.</summary>
    public IBuilding_Panels? panels;

    protected override void Build() => buildingsDict = new BuildingsDict(buildingsAssets);
}
