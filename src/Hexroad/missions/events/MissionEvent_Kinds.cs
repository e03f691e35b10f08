namespace Hexroad.Missions.MissionEvents;

/// <summary>What a mission event places; events of one kind share a cooldown.</summary>
public enum MissionEvent_Kinds
{
    None = 0,
    Building = 1,
    Chest = 2,
    Den = 3,
    Dungeon = 4,
    Enemy = 5,
    Pollution = 6,
    Quest = 7,
    NPC = 8,
}
