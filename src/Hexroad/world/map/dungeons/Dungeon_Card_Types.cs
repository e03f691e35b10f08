/*
 * Explicitly numbered categories of dungeon cards, with None as 0 and so the default.
 */
namespace Hexroad.World.Map.Dungeons;

/// <summary>No rule reads it.</summary>
public enum Dungeon_Card_Types
{
    None = 0,
    Bonus = 1,
    Pollution = 2,
    Enemy = 3,
    Chest = 4,
    BonusConst = 5,
    LevelUp = 6,
    HealthRestore = 7,
    ChestGeneration = 8,
}
