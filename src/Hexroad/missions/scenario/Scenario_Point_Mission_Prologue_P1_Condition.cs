namespace Hexroad.Missions.Scenario;

/// <summary>The first point's condition; it never holds, so the first point stays current.</summary>
public class Scenario_Point_Mission_Prologue_P1_Condition : I_Scenario_Point_Condition { }
