namespace Hexroad.Missions.Scenario;

/// <summary>The start and finish scenes; the key of the skipped-scenes list.</summary>
public enum Scenario_Scene_Kinds
{
    None = 0,
    M_1_1_Open = 1,
    M_1_1_Finish = 2,
    M_1_2_Open = 10,
    M_1_2_Finish = 11,
    M_1_3_Open = 20,
    M_1_3_Finish = 21,
    M_1_4_Open = 30,
    M_1_4_Finish = 31,
    M_1_5_Open = 40,
    M_1_5_Finish = 41,
}
