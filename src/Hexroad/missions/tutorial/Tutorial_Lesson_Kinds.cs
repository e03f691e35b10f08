/*
 * Names the situations lessons answer to; SaveLessons uses the numbers as slots, so renumbering
 * would misread saved progress.
 */
namespace Hexroad.Missions.Tutorial;

public enum Tutorial_Lesson_Kinds
{
    None = 0,
    Inventory = 1,
    Market = 2,
    Enemy = 3,
    FightMelee = 4,
    Perks = 5,
    FightRange = 6,
    Begin = 7,
    Dungeon = 8,
    Chest = 9,
    Quest = 10,
    Book = 11,
    Pollution = 12,
    TopRow = 13,
    DeathFromMap = 14,
    CanUseItem = 15,
    CanCraftItem = 16,
    SecondMissionStart = 17,
}
