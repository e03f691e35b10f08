/*
 * Maps each building kind to its sprites, texts and the ground its cell gets. BuildingsManager
 * first makes a table without assets, then replaces it in Build with one that uses the scene's
 * sprites, so a record fetched before Build is not the one served afterwards.
 */
using Hexroad.Core.Texts;

namespace Hexroad.World.Map.Buildings;

/// <summary>A record for every building kind, so no creation can fail on a lookup.</summary>
public sealed class BuildingsDict
{
    public readonly Dictionary<BuildingKinds, sBuilding> dict = [];

    /// <summary>
    /// With null assets each record gets null images, which sBuilding turns into an empty array.
    /// </summary>
    public BuildingsDict(BuildingsAssets? a)
    {
        // Gives lookups of None a record too, with surface None and no images.
        Add(new sBuilding(BuildingKinds.None, null, LocalStrings.None, LocalStrings.None, LocalStrings.None, SurfaceKinds.None));
        Add(new sBuilding(BuildingKinds.Market, a?.sMarket, LocalStrings.Building_Market_n, LocalStrings.Building_Market_d, LocalStrings.Building_Market_Map, SurfaceKinds.Field));
        Add(new sBuilding(BuildingKinds.WorkShop, a?.sWorkshop, LocalStrings.Building_Workshop_n, LocalStrings.Building_Workshop_d, LocalStrings.Building_Workshop_Map, SurfaceKinds.Field));
        Add(new sBuilding(BuildingKinds.Airship, a?.sAirship, LocalStrings.Building_Airship_n, LocalStrings.Building_Airship_d, LocalStrings.Building_Airship_Map, SurfaceKinds.Field));
        Add(new sBuilding(BuildingKinds.Farm, a?.sFarm, LocalStrings.Building_Farm_n, LocalStrings.Building_Farm_d, LocalStrings.Building_Farm_Map, SurfaceKinds.Field));
        // The mine alone stands on hills; the other real buildings stand on a field.
        Add(new sBuilding(BuildingKinds.Mine, a?.sMine, LocalStrings.Building_Mine_n, LocalStrings.Building_Mine_d, LocalStrings.Building_Mine_Map, SurfaceKinds.Hills));
        Add(new sBuilding(BuildingKinds.Well, a?.sWell, LocalStrings.Building_Well_n, LocalStrings.Building_Well_d, LocalStrings.Building_Well_Map, SurfaceKinds.Field));
        Add(new sBuilding(BuildingKinds.CabinPar, a?.sCabinPar, LocalStrings.Building_CabinPar_n, LocalStrings.Building_CabinPar_d, LocalStrings.Building_CabinPar_Map, SurfaceKinds.Field));
        Add(new sBuilding(BuildingKinds.University, a?.sUniversity, LocalStrings.Building_University_n, LocalStrings.Building_University_d, LocalStrings.Building_University_Map, SurfaceKinds.Field));
    }

    /// <summary>
    /// A second record for the same kind replaces the first.
    /// </summary>
    public void Add(sBuilding building) => dict[building.kind] = building;

    /// <summary>
    /// Throws KeyNotFoundException for a kind missing from the table, so a new enum value needs a
    /// record above.
    /// </summary>
    public sBuilding GetSBuilding(BuildingKinds kind) => dict[kind];
}
