/*
 * Chooses the core class by building kind and ties the new core to its component; WorkShop,
 * Airship and None get the base core.
 */
using Hexroad.World.Map.Cellcomps;

namespace Hexroad.World.Map.Buildings;

/// <summary>Makes the core of a building component for its kind.</summary>
public static class Building_Core_Builder
{
    public static I_Building_Core Build(CellComp_Building comp)
    {
        I_Building_Core core = comp.buildingKind switch
        {
            BuildingKinds.Farm => new Building_Core_Farm(),
            BuildingKinds.Market => new Building_Core_Market(),
            BuildingKinds.Mine => new Building_Core_Mine(),
            BuildingKinds.Well => new Building_Core_Well(),
            BuildingKinds.CabinPar => new Building_Core_CabinPar(),
            BuildingKinds.University => new Building_Core_University(),
            _ => new I_Building_Core(),
        };
        // Assigned after construction, so a core's constructor cannot use cellComp.
        core.cellComp = comp;
        return core;
    }
}
