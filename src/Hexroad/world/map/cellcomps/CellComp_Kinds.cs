/*
 * Names the component kinds; CellComps uses them as keys and CellComp_Factory picks the class by
 * them.
 */
namespace Hexroad.World.Map.Cellcomps;

public enum CellComp_Kinds
{
    None = 0,
    Item = 1,
    Building = 2,
    Den = 3,
    Chest = 4,
    Pollution = 5,
    Fog = 6,
    WalkPlace = 7,
    Action = 8,
    Frame = 9,
    Quest = 10,
    Dungeon = 11,
    ResourceGenerator = 12,
    Enemy_Award = 13,
    Trap = 14,
}
