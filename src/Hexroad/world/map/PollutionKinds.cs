/*
 * Selects a pollution's processor and duration; PollutionCommands.IsProtectionFrom covers only
 * Poison and Fire.
 */
namespace Hexroad.World.Map;

public enum PollutionKinds
{
    None = 0,
    Poison = 1,
    Web = 2,
    Ice = 3,
    Fire = 4,
}
