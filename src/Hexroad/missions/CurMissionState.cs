/*
 * Stages of a mission; GameManager treats a game as active only in Mission.
 */
namespace Hexroad.Missions;

public enum CurMissionState
{
    None = 0,
    ChoseUnits = 1,
    Mission = 2,
    Finished = 3,
}
