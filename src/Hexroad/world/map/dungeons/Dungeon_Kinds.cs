namespace Hexroad.World.Map.Dungeons;

/// <summary>Value 6 is spelt with a Cyrillic es after "Divor", as its text keys are.</summary>
public enum Dungeon_Kinds
{
    None = 0,
    Cave = 1,
    Farm = 2,
    Mine = 3,
    People = 4,
    Town = 5,
    OgrsDivorсe = 6,
    WellOfTime = 7,
}
