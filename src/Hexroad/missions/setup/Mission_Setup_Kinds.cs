/*
 * Tags each setup step with its sort; Mission_Setup_Drop_Step passes None.
 */
namespace Hexroad.Missions.Setup;

public enum Mission_Setup_Kinds
{
    None = 0,
    Holes = 1,
    CheckHoles = 2,
    SurfacesSetup = 3,
    RadiusCut = 4,
    EnemyAwards = 5,
    Market = 6,
    BaseItems = 7,
    ChestTraps = 8,
    Progress = 9,
    Drop = 10,
}
