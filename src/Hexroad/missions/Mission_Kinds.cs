/*
 * Numbers the missions; saves store these values, so keep existing ones unchanged.
 */
namespace Hexroad.Missions;

public enum Mission_Kinds
{
    None = 0,
    Mission_1_1 = 1,
    Mission_1_2 = 2,
    Mission_1_3 = 3,
    Mission_1_4 = 4,
    Mission_1_5 = 5,
    Mission_2_1 = 101,
}
