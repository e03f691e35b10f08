/*
 * Keys of DifManager's table; None has no entry there, and Setup replaces it with Norm.
 */
namespace Hexroad.Missions;

public enum DifKinds
{
    None = 0,
    Easy = 1,
    Norm = 2,
    Hard = 3,
}
