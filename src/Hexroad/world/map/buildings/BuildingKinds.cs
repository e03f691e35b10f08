/*
 * Kinds of building; setting a cell up with None removes its building.
 */
namespace Hexroad.World.Map.Buildings;

public enum BuildingKinds
{
    None = 0,
    WorkShop = 1,
    Airship = 2,
    Farm = 3,
    Market = 4,
    Mine = 5,
    Well = 6,
    CabinPar = 7,
    University = 8,
}
